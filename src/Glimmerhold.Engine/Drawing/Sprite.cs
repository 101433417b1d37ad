namespace Glimmerhold.Engine;

/// <summary>A picture in its node's box, on the board or on a canvas.</summary>
public class Sprite(string? picture = null) : Graphic
{
    /// <summary>The picture that is a plain white box, to be tinted.</summary>
    public const string Solid = "solid";

    /// <summary>A path under the art folder without its extension; null shows nothing.</summary>
    public string? Picture { get; set; } = picture;

    public Fit Fit { get; set; }

    public bool Additive { get; set; }

    public bool FlipX { get; set; }

    public bool FlipY { get; set; }

    public FillMode FillMode { get; set; }

    /// <summary>The share that shows, when there is a <see cref="FillMode"/>.</summary>
    public float Fill { get; set; } = 1;

    /// <summary>Animate from 0 to 1 to sweep a band of light across the picture.</summary>
    public float Shine { get; set; }

    /// <summary>A sprite on a node of its own; without a height it is square.</summary>
    public static Sprite Of(string? picture, float width, float? height = null) => new Sprite(picture).Sized(width, height ?? width);

    protected internal override void Paint(IPainter painter, in Placement placement)
    {
        var size = Node.Size;
        if (Picture == null || Tint.A <= 0 || !Rect.Around(Vector2.Zero, size).Transformed(placement.ToView).Overlaps(placement.Clip))
        {
            return;
        }

        var draw = new PictureDraw
        {
            Picture = Picture == Solid ? null : Picture,
            Transform = Matrix3x2.CreateScale(new Vector2(FlipX ? -1 : 1, FlipY ? -1 : 1) / placement.UnitSize) * placement.ToView,
            Size = size * placement.UnitSize,
            Tint = Tint.Faded(placement.Alpha),
            Fit = Fit,
            Additive = Additive,
            Grey = placement.IsGrey,
            FillMode = FillMode,
            Fill = Math.Clamp(Fill, 0, 1),
            Shine = Shine,
        };
        painter.Picture(draw);
        if (placement.Brightness > 0)
        {
            painter.Picture(draw with { Additive = true, Tint = draw.Tint.Faded(placement.Brightness), Shine = 0 });
        }
    }
}
