namespace Glimmerhold.Game;

/// <summary>One picture on a demonstration's board.</summary>
public sealed class DemoActor(DemoPart part, Vector2 place) : Sprite(part.Picture)
{
    public DemoPart Part => part;

    /// <summary>Column and row; large things lie between cells.</summary>
    public Vector2 Place { get; set; } = place;

    /// <summary>The colour of its splinters.</summary>
    public Color Hue => PieceColors.All.Where(color => Picture?.Contains($"_{color.Name()}") == true)
        .Select(color => color.Tint()).FirstOrDefault(Palette.PaleGold);
}
