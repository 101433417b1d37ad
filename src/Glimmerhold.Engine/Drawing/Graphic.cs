namespace Glimmerhold.Engine;

/// <summary>A component that draws.</summary>
public abstract class Graphic : Component
{
    public Color Tint { get; set; } = Color.White;

    /// <summary>Draws the graphic; it must change nothing that the game can notice.</summary>
    protected internal abstract void Paint(IPainter painter, in Placement placement);
}

public static class GraphicBuilding
{
    public static T Tinted<T>(this T self, Color tint) where T : Graphic
    {
        self.Tint = tint;
        return self;
    }
}
