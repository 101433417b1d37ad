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

    /// <summary>The two ends of the drag to make (one place, for a click), or word that the stage has ended.</summary>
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

        return (InPlay.Rules.IsTutorialActive() ? LessonMove() : HintedMove(rest)) is var (from, to)
            ? [Place("Hint.From", from), Place("Hint.To", to)]
            : [];
    }

    private static (Vector2, Vector2)? HintedMove(WaitUserInputLogic rest) =>
        InPlay.Blocks.CanPlayerAct && (rest.hintInfo?.moveBlock ?? InPlay.Blocks.GetTappableBlockOrNull()) is { } from
            ? (from.Node.Position, (rest.hintInfo?.centerBlock ?? from).Node.Position)
            : null;

    /// <summary>The one swap that a lesson allows or, while it allows none, a click on the screen to read on.</summary>
    private static (Vector2, Vector2) LessonMove()
    {
        var swaps =
            from tile in InPlay.Board.tileDictionary.Values
            from side in Directions.Straight.ToArray()
            where InPlay.Rules.IsSwapAbleInTuto(tile.Matrix, side)
            select (tile.GetWorldPosition(), tile.GetWorldPosition() + side.Heading() * InPlay.Board.TileSize);
        var middle = View.ToWorld(Vector2.Zero);
        return swaps.FirstOrDefault((middle, middle));
    }

    private static string Place(string name, Vector2 world)
    {
        var pixel = View.ToWindow(View.FromWorld(world));
        return $"{name}@{(int)pixel.X},{(int)pixel.Y}";
    }
}
