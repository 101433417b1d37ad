using Glimmerhold.Game;
using Glimmerhold.Game.LogicStates;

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
            select Place(target.Node.Name, target.Node.Position);
        Log.Info($"Clickable in {Scenes.ActiveName}: {string.Join(' ', places.Concat(Turn()))}");
    }

    /// <summary>The two ends of the hinted drag (one place, for a click), or word that the stage has ended.</summary>
    private static string[] Turn()
    {
        if (LogicManager.GetInstance?.CurrentState is not WaitUserInputLogic rest)
        {
            return [];
        }

        if (InPlay.Rules.GameClear || InPlay.Rules.IsGameOver || (rest.AwaitsPlayer && InPlay.Rules.PreMoveCount == 0))
        {
            return ["Stage.Over"];
        }

        var from = rest.hintInfo?.moveBlock ?? InPlay.Blocks.GetTappableBlockOrNull();
        return InPlay.Blocks.CanPlayerAct && from is not null
            ? [Place("Hint.From", from.Node.Position), Place("Hint.To", (rest.hintInfo?.centerBlock ?? from).Node.Position)]
            : [];
    }

    private static string Place(string name, Vector2 world)
    {
        var pixel = View.ToWindow(View.FromWorld(world));
        return $"{name}@{(int)pixel.X},{(int)pixel.Y}";
    }
}
