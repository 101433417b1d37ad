namespace Glimmerhold.Game;

// The draft holds only what the game places. A paint that would have the game leave something out is taken back, with the reason;
// what a change of the board leaves stranded, such as a large object over a new hole, is taken away, with a note.
public sealed partial class MapEditor
{
    /// <summary>While a level is being read, its sections come on one by one, and nothing is judged until all are on.</summary>
    private bool isReading;

    /// <summary>How the game would place the draft's objects, in the order of the file.</summary>
    public List<LevelPlacement.Verdict> JudgeDraft() =>
        LevelPlacement.Judge(LevelWriter.Write(Draft, StageManager.StageNumber), Draft.DepthOf, spriteContainer);

    /// <summary>Why the game would not play the draft's objects as they are, or null when it would.</summary>
    public string? FindPlacingFault() => JudgeDraft().Find(verdict => verdict.Defect is not null || verdict.IsMended) switch
    {
        { Defect: { } defect, Entry: var entry } => $"The game would leave out {Describe(entry)}: {defect}.",
        { IsMended: true, Stored: var stored } => $"The game would play {Describe(stored)} in another colour.",
        _ => null,
    };

    /// <summary>
    /// Keeps a change that places something only when the game would place everything; else puts the board back as it was and says
    /// why. Colours and hit points that a kind cannot take become its own.
    /// </summary>
    private bool KeepPlacing(LevelDraft before)
    {
        var verdicts = JudgeDraft();
        if (verdicts.Find(verdict => verdict.Defect is not null) is { Defect: { } defect } refused)
        {
            Draft.RestoreBoard(before);
            editorUI.ShowNotice(refused.Entry.ID == EID.BARRICADE && !Draft.Board.Contains(refused.Entry.Cell)
                ? "Not placed: a wall on the board's outer edge holds nothing back, and the game would leave it out."
                : $"Not placed: in play {Describe(refused.Entry)} would be left out, as {Shortly(defect)}.");
            return false;
        }

        TakeMends(verdicts);
        return true;
    }

    /// <summary>Takes away what the game would leave out after a change of the board's cells or sections, and says what.</summary>
    public void Reconcile()
    {
        if (isReading)
        {
            return;
        }

        var verdicts = JudgeDraft();
        TakeMends(verdicts);
        List<LevelObject> strays = [.. verdicts.Where(verdict => verdict.Defect is not null).Select(verdict => verdict.Stored)];
        strays.ForEach(Draft.Remove);
        ReportTakenAway(strays, verdicts.Find(verdict => verdict.Defect is not null).Defect);
        if (strays.Count > 0)
        {
            SetPreMap();
            ModifySpecialMission();
        }
    }

    /// <summary>Gives what the game places the colour and hit points with which it plays.</summary>
    private void TakeMends(List<LevelPlacement.Verdict> verdicts)
    {
        foreach (var verdict in verdicts.Where(verdict => verdict is { IsMended: true, Defect: null }))
        {
            Draft.Replace(verdict.Stored, verdict.Entry);
        }
    }

    private void ReportTakenAway(List<LevelObject> strays, string? reason)
    {
        if (strays.Count == 0)
        {
            return;
        }

        strays.ForEach(stray => Log.Info($"Taken away, as the game would leave it out: {Describe(stray)}"));
        editorUI.ShowNotice(strays.Count == 1
            ? $"Taken away: in play {Describe(strays[0])} would be left out, as {Shortly(reason)}."
            : $"Taken away {strays.Count} things that play would leave out, such as {Describe(strays[0])}.");
    }

    /// <summary>The game's reason, short enough for the notice.</summary>
    private static string? Shortly(string? defect) => defect == LevelPlacement.LayerTaken ? "its layer is taken" : defect;

    /// <summary>A thing of the level as its designer knows it: its tool's name, and its cell.</summary>
    private static string Describe(LevelObject entry)
    {
        return $"the {EditorTool.NameOf(entry.ID).ToLowerInvariant()} at x {entry.Cell.X}, y {entry.Cell.Y}";
    }
}
