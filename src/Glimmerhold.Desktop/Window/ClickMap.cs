namespace Glimmerhold.Desktop;

/// <summary>Logs all that can be clicked as "name@x,y" in pixels, so that a script can use the window by names.</summary>
internal static class ClickMap
{
    public static void Write()
    {
        var places =
            from target in Scenes.FindAll<PointerTarget>()
            let middle = View.FromWorld(target.Node.Position)
            where Input.Pointer.TargetAt(middle) == target
            let pixel = View.ToWindow(middle)
            select $"{target.Node.Name}@{(int)pixel.X},{(int)pixel.Y}";
        Log.Info($"Clickable in {Scenes.ActiveName}: {string.Join(' ', places)}");
    }
}
