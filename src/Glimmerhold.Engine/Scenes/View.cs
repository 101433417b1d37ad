namespace Glimmerhold.Engine;

/// <summary>The window as the game sees it. View space is in UI units, with the origin in the middle and y up.</summary>
public static class View
{
    public static readonly Vector2 Portrait = new(750, 1334);

    /// <summary>In pixels; the host keeps it up to date.</summary>
    public static Vector2 WindowSize { get => Data.WindowSize; set => Data.WindowSize = Vector2.Max(value, Vector2.One); }

    public static Vector2 DesignSize { get => Data.DesignSize; set => Data.DesignSize = value; }

    public static float PixelsPerUnit => Math.Min(WindowSize.X / DesignSize.X, WindowSize.Y / DesignSize.Y);

    /// <summary>The design size, grown on one axis to the window's shape.</summary>
    public static Vector2 Size => WindowSize / PixelsPerUnit;

    internal static Matrix3x2 WorldToView
    {
        get
        {
            Matrix3x2.Invert(Camera.Node.ToParent, out var inverse);
            return inverse * Matrix3x2.CreateScale(Node.UiPerBoardUnit);
        }
    }

    private static State Data => AppLocal<State>.Value;

    /// <summary>A pixel of the window, counted from its top-left corner, in view space.</summary>
    public static Vector2 FromWindow(Vector2 pixel) => (pixel - WindowSize / 2) * new Vector2(1, -1) / PixelsPerUnit;

    public static Vector2 ToWindow(Vector2 view) => view * PixelsPerUnit * new Vector2(1, -1) + WindowSize / 2;

    public static Vector2 FromWorld(Vector2 world) => Vector2.Transform(world, WorldToView);

    public static Vector2 ToWorld(Vector2 view) => Vector2.Transform(view / Node.UiPerBoardUnit, Camera.Node.ToParent);

    private sealed class State
    {
        public Vector2 WindowSize = Portrait;
        public Vector2 DesignSize = Portrait;
    }
}
