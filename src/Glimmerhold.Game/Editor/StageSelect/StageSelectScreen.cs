/*
 * Builds the stage picker as a recycling list whose rows each hold eight stage cards, with tabs
 * that switch between normal and hard stages. The stage numbers are gathered once in Build, and
 * Fill deals each row its slice of them as the row comes into use. Changing the mode therefore
 * reloads the whole scene, so that Build runs again with the other list.
 */
namespace Glimmerhold.Game;

/// <summary>Every stage at a glance, to pick the one to edit.</summary>
public static class StageSelectScreen
{
    private const int Columns = 8;
    private const float Gap = 10;

    public static Node Build()
    {
        var stages = Stages();
        var list = new RecyclingList<Node>(
            StageCard.Height + Gap,
            () => Layout.Row(Gap, Enumerable.Range(0, Columns).Select(_ => new StageCard())),
            (row, index) => Fill(row, stages.Skip(index * Columns))).Sized(1580, 846);
        // Rounds up, so a part-filled last row still counts: 17 stages give (17 + 7) / 8 = 3 rows.
        list.Count = (stages.Count + Columns - 1) / Columns;
        // The row comes from the stage's position in the list, since hard mode can skip numbers. A
        // stage that is not listed gives -1, which becomes the first row.
        list.Offset = list.OffsetCentring(Math.Max(stages.IndexOf(StageManager.StageNumber), 0) / Columns);

        var modes = new ToggleGroup();
        return Node.Canvas("StageSelect", Layers.Hud).With(
            Kit.Panel(1656, 930).At(0, -42).With(list.At(0, 2), new ScrollThumb(list).At(788, 2)),
            Kit.Ribbon("Pick a stage", 620, Hue.Purple).At(0, 456),
            Layout.Row(
                10,
                EditorKit.Button("Back", Hue.Blue, () => MapEditor.OpenStage(StageManager.StageNumber), 150, 66, "back"),
                Kit.Tab("Stages", modes, () => SetHardMode(false), !PlayMode.IsChallengeStage, 150, 62),
                PlayMode.HasChallenges ? Kit.Tab("Hard mode", modes, () => SetHardMode(true), PlayMode.IsChallengeStage, 170, 62) : null)
                .At(-576, 474),
            Layout.Row(10, Kit.Caption("Any stage, or a new one", 24, 290), EditorScreen.StageJump(Open)).At(570, 474));
    }

    private static List<int> Stages() =>
    [
        .. Enumerable.Range(1, StaticGameSettings.TotalStage)
            .Where(stage => !PlayMode.IsChallengeStage || ChallengeSystem.HasHardMode(stage)),
    ];

    private static void Fill(Node row, IEnumerable<int> stages)
    {
        foreach (var (index, card) in row.GetAllBelow<StageCard>().Index())
        {
            // The cast makes a missing stage null instead of 0, so spare cards in the last row are
            // told they have none.
            card.Show(stages.Cast<int?>().ElementAtOrDefault(index));
        }
    }

    private static void Open(string text) => MapEditor.OpenStage(MapEditor.StageIn(text) ?? -1);

    private static void SetHardMode(bool isOn)
    {
        ChallengeSystem.GetInstance?.IsChallengeStage = isOn;
        Scenes.Load(SceneNames.EditorStageSelect);
    }
}
