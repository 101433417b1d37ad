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

    public void AnimationControlEnd()
    {
        // PENDING(RoulettePopup): GetItemAnimationEnd() on ParentObject's RoulettePopup, or else on its RoulettePopup_Dotween
    }

    public void AnimationControlActive()
    {
        // PENDING(RoulettePopup): GetItemAnimaion_Off_End() on ParentObject's RoulettePopup, or else on its RoulettePopup_Dotween
    }
}
