namespace Glimmerhold.Game;

/// <summary>Plays one gesture of the cut-out character on its node.</summary>
public sealed class SpineCharacterController(string active1) : Component
{
    public void ShowAnim() => Node.Get<Animator>()?.Play(active1);
}

/// <summary>Sets the sky off when a stage is won.</summary>
public sealed class AddAnimation(Animator SkyAnimator) : Component
{
    public void SkyAnimationStart() => SkyAnimator.SetTrigger("ClearAnim");
}

/// <summary>Switches a scene's weather layer on when the scene starts.</summary>
public sealed class FogController(Node weatherCamera) : Component
{
    protected override void OnStart() => weatherCamera.SetActive(true);
}
