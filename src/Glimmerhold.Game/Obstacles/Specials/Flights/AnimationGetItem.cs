namespace Glimmerhold.Game;

/// <summary>Shows what a spin of the roulette has won. Its clip tells the roulette when the showing is over.</summary>
public sealed class AnimationGetItem(Sprite mImage, Label mText) : Component
{
    /// <summary>The roulette's popup.</summary>
    public Node? ParentObject;

    /// <summary>Shows a prize; with <paramref name="rect"/>, at that node's size.</summary>
    public void ChangeItem(string? sprite, int intValue, Node? rect)
    {
        mImage.Picture = sprite;
        mText.Text = $"x {intValue}";
        mImage.Node.Size = (rect ?? mImage.Node).Size;
        Node.SetActive(true);
    }

    public void AnimationControlEnd() => ParentObject?.Get<WheelPopup>()?.GetItemAnimationEnd();

    public void AnimationControlActive() => ParentObject?.Get<WheelPopup>()?.GetItemAnimaion_Off_End();
}
