namespace Glimmerhold.Game;

/// <summary>Holds the boot scene just long enough for the window to show something.</summary>
public sealed class LoadDummy : Component
{
    protected override void OnStart() => Run(Dummy());

    private static IEnumerator<Wait> Dummy()
    {
        yield return Wait.Seconds(0.1f);
        Scenes.Load(SceneNames.Load);
    }
}
