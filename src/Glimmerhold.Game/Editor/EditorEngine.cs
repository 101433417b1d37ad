namespace Glimmerhold.Game;

/// <summary>Starts the editor, once everything else in its scene has.</summary>
public sealed class EditorEngine(MapEditor editor) : Component
{
    protected override void OnStart()
    {
        DataContainer.GetInstance?.InitData();
        InPlay.Rules.Init();
        InPlay.Pool.Init();
        editor.Init();
    }
}
