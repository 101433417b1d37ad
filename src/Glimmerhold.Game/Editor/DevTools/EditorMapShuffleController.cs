/*
 * Reads every level file in the range into memory, moves them all aside under "_move" names, and
 * then writes each back under the number of a randomly chosen partner. Every completed step pushes
 * its reverse onto the undo stack. An IOException at any point ends the run and sends control to
 * RollBack, which takes the steps back from the newest to the oldest.
 */
using System.Text.Json;

namespace Glimmerhold.Game;

/// <summary>Swaps the level files of a range of stages in random pairs. It does all of that, or none.</summary>
public sealed class EditorMapShuffleController : Component
{
    public readonly TextInput inputMapIndexMin = EditorKit.NumberField("ShuffleFrom", 110, onChange: null, stored: null);
    public readonly TextInput inputMapIndexMax = EditorKit.NumberField("ShuffleTo", 110, onChange: null, stored: null);

    private readonly Label outcome = Kit.Body("", 620, 50, 20).Named("ShuffleOutcome");

    /// <summary>How to take back each step made so far.</summary>
    private readonly Stack<Action> undo = [];

    public EditorMapShuffleController()
    {
        this.With(
            Layout.Row(
                14,
                EditorKit.Labelled("From", 60, inputMapIndexMin),
                EditorKit.Labelled("to", 28, inputMapIndexMax),
                EditorKit.Button("ShuffleMapData", Hue.Red, ShuffleMapData, 240)),
            outcome);
        Node.Layout = new Layout(1, new Vector2(0, 4));
    }

    private static ITextFiles Files => Platform.Files;

    public void ShuffleMapData()
    {
        var (first, last) = (TypedNumber.Amount(inputMapIndexMin.Text), TypedNumber.Amount(inputMapIndexMax.Text));
        // A successful run leaves its steps on the stack; kept, they would be undone by a later
        // run that fails.
        undo.Clear();
        try
        {
            // The list is filled before the first move, so an unreadable level stops the run with
            // nothing touched. From 5 to 8 tries four numbers and skips those without a file; a
            // reversed range gives none.
            List<MapMoveData> levels = [.. Enumerable.Range(first, Math.Max(last - first + 1, 0)).Where(HasFile).Select(Read)];
            // All files step aside first, which frees every name that ExchangeInPairs is going to
            // hand out.
            levels.ForEach(level => Move(PathOf(level.level), level.movedPath));
            outcome.Text = $"Level files shuffled: {levels.Count}";
            ExchangeInPairs(levels);
        }
        catch (IOException failure)
        {
            var report = RollBack() ? $"Nothing was changed: {failure.Message}" : $"Not every file could be put back: {failure.Message}";
            Log.Error(report);
            outcome.Text = report;
        }
    }

    private static string PathOf(int level, string suffix = "") => $"{Files.StreamingAssetsPath}/MapData/{level:D4}{suffix}.json";

    private static bool HasFile(int level) => Files.Exists(PathOf(level));

    private static MapMoveData Read(int level)
    {
        var (path, movedPath) = (PathOf(level), PathOf(level, "_move"));
        try
        {
            return Files.Exists(movedPath)
                ? throw new IOException($"{movedPath} is in the way.")
                : new MapMoveData(level, movedPath, Files.ReadBytes(path), Json.Read<StageMapData>(Files.ReadText(path)));
        }
        catch (JsonException malformed)
        {
            // Rethrown as an IOException because that is the type ShuffleMapData catches and
            // reports.
            throw new IOException($"{path} is not a level.", malformed);
        }
    }

    private void ExchangeInPairs(List<MapMoveData> waiting)
    {
        while (waiting is [var one, ..])
        {
            waiting.Remove(one);
            // With an odd number, the last level is its own partner: of 5, 6 and 7, if 5 draws 7,
            // then 6 goes back to its own name. The Remove below then finds nothing, so it is not
            // written twice.
            var other = waiting.Count == 0 ? one : Dice.Rules.Pick(waiting);
            ExchangeMapData(one, other);
            if (waiting.Remove(other))
            {
                ExchangeMapData(other, one);
            }
        }
    }

    private void ExchangeMapData(MapMoveData source, MapMoveData destination)
    {
        // The number inside the record has to follow the file name it is about to get.
        source.Record.stageNum = destination.level;
        Files.WriteUtf16Line(source.movedPath, Json.Write(source.Record));
        undo.Push(() => Files.WriteBytes(source.movedPath, source.Original));
        Move(source.movedPath, PathOf(destination.level));
    }

    private void Move(string from, string to)
    {
        Files.Move(from, to);
        // Recorded only after the move has succeeded, so a move that failed is not reversed.
        undo.Push(() => Files.Move(to, from));
    }

    private bool RollBack()
    {
        var isWhole = true;
        // For level 5 sent to 8, this moves 0008.json back to 0005_move.json, restores the
        // original bytes and at last renames it 0005.json. A step that fails is logged and the
        // rest still run.
        while (undo.TryPop(out var step))
        {
            try
            {
                step();
            }
            catch (IOException failure)
            {
                Log.Error(failure.Message);
                isWhole = false;
            }
        }

        return isWhole;
    }

    /// <param name="movedPath">Where the file waits while its own name is given to another.</param>
    private sealed record MapMoveData(int level, string movedPath, byte[] Original, StageMapData Record);
}
