namespace Glimmerhold.Game;

/// <summary>One removable part of a <see cref="BigObject"/>: a lemon, a potion or a lock.</summary>
public sealed class BigObjectSub(Sprite subRenderer) : Component
{
    public Animator? animator { get; init; }

    /// <summary>The part's cell, counted from the object's left-top one.</summary>
    public Point Matrix { get; init; }

    /// <summary>The way from the cell whose match takes this part into the part's own.</summary>
    public EDirection Direction { get; init; } = EDirection.NONE;

    /// <summary>Hit, and about to be hidden by its damage clip.</summary>
    public bool Damaged { get; set; }

    public EColor Color { get; set; }

    public bool IsShown
    {
        get => Node.IsActiveSelf;
        set => Node.SetActive(value);
    }

    /// <summary>A part that is only a picture, and vanishes when it is taken.</summary>
    public static BigObjectSub Of(Sprite picture) => picture.Node.Attach(new BigObjectSub(picture));

    public void SetSprite(string? sprite) => subRenderer.Picture = sprite;
}
