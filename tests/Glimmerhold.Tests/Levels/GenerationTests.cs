/*
 * Tests the tools that plan, check and measure the campaign's levels. Small levels are written as
 * text, compiled by StageText and, where a check wants the stored form, turned into a record by
 * LevelWriter. The checks return their findings as sentences, so a sound level gives an empty list
 * and a failed test prints what is wrong. The last test ties the long trial's estimate to games
 * that are really played.
 */
using Glimmerhold.Tools;

namespace Glimmerhold.Tests;

public sealed class GenerationTests
{
    [Fact]
    public void NeighboursFeatureDifferentMechanicsButForPractice()
    {
        var stages = StagePlan.Campaign().Values.Where(plan => plan.Id is { IsHard: false, Stage: > Difficulty.LastOpeningStage }).ToList();
        Assert.All(stages, plan => Assert.True(plan.Feature.Debut <= plan.Id.Stage));
        // Zipping the list with itself shifted by one gives the neighbouring pairs; a repeated
        // feature passes only if the later stage is a practice one.
        Assert.DoesNotContain(stages.Zip(stages.Skip(1)), pair => pair.First.Feature == pair.Second.Feature && !pair.Second.IsPractice);
    }

    [Fact]
    public void TheCampaignCheckNamesTwinsAndNeighboursAlikeButLetsADebutBePractised()
    {
        (LevelId, StageMapData) Stage(int number, string goal, string obstacle, int width)
        {
            // The obstacle fills the first column of eight rows, so the width alone decides the
            // outline.
            var row = "\n x" + new string('.', width - 1);
            var text = $"goal {goal}\nboard{string.Concat(Enumerable.Repeat(row, 8))}\nx = {obstacle}";
            return (new LevelId(number), LevelWriter.Write(StageText.Compile(Paragraph.Read(text, "test")).Finish(), number));
        }

        // Stages 203 and 204 share only the width 6, while 205 and 206 agree in everything and so
        // turn up under cells, outline and feature alike.
        var defects = CampaignCheck.Defects([
            Stage(201, "ICE", "ICE", 8), Stage(202, "red 20", "ICE", 7), Stage(203, "ICE", "ICE", 6),
            Stage(204, "BOX", "BOX", 6), Stage(205, "BOX", "BOX", 7), Stage(206, "BOX", "BOX", 7)]).ToList();

        Assert.Equal(["stage 205 and stage 206 have the same cells and objects", "stage 203 and stage 204 have the same outline", "stage 205 and stage 206 have the same outline",
            "stage 204 and stage 205 both feature BOX, and neither practises its debut",
            "stage 205 and stage 206 both feature BOX, and neither practises its debut"], defects.Where(defect => defect.StartsWith("stage 2")));
    }

    [Fact]
    public void TheCurveReadsWhatMeasuringWritesAndNamesABadLine()
    {
        var path = Path.GetTempFileName();
        Measured[] levels = [new(new(50, IsHard: true), 22, 25, 40, [1, 2, 3], 0, 0, 19), new(new(7), 24, 90, 40, [0, 0, 0], 1, 0, 0)];
        File.WriteAllLines(path, [Measured.Header, .. levels.Select(level => $"{level}")]);
        Assert.Equal(levels.Select(level => $"{level}"), Measured.Read(path).Select(level => $"{level}"));
        // 6 wins in 40 games make 0.15.
        Assert.Equal((6, 0.15f), (levels[0].Wins, levels[0].WinRate));

        File.AppendAllLines(path, ["stage 8,24,90,40,,0,0,0,0,0,0"]);
        Assert.Contains("line 4", Assert.Throws<FormatException>(() => Measured.Read(path)).Message);
        File.Delete(path);
    }

    [Fact]
    public void EveryBoardIsSoundAndEveryMotifFitsTheFullBoard()
    {
        foreach (var board in Pattern.Boards.SelectMany(family => family))
        {
            var level = StageText.Compile(board.Text).Finish();
            Assert.Empty(GravityCheck.Defects(level).Select(defect => $"{board.Name}: {defect}"));
        }

        // The largest plain board gives a motif the most room, so what is reported comes from the
        // motif and not from a cut-off edge.
        var square = Pattern.Boards[Pattern.Plain].MaxBy(board => board.Area)!;
        foreach (var motif in Pattern.Motifs.SelectMany(family => family))
        {
            var level = StageText.Compile([.. square.Text, .. motif.Text]).Finish();
            // A motif may hold a tablet without its sand, so that one finding is let through.
            var defects = GravityCheck.Defects(level).Concat(PieceCheck.Defects(level)).Where(defect => !defect.Contains("no sand"));
            Assert.Empty(defects.Select(defect => $"{motif.Name}: {defect}"));
        }
    }

    [Fact]
    public void OneLongTrialTellsTheWinRateOfAShorterGame()
    {
        const int Games = 12;
        var id = new LevelId(7);
        var text = "goal red 25\nboard" + string.Concat(Enumerable.Repeat("\n .......", 7));
        var level = StageText.Compile(Paragraph.Read(text, "test")).Finish();
        var trial = new Trial(level, id).PlayUpTo(Games);
        // The limit must be set before the level is written, as the games below play the record.
        level.Moves = trial.MovesFor(0.5f);

        var record = LevelWriter.Write(level, id.Stage);
        // Counting up from the trial's first seed lets the short games repeat those of the trial.
        var wins = Enumerable.Range(0, Games).Count(game => new AutoPlayer().Play(record, Trial.FirstSeed + (ulong)game).Won);
        // With no win or only wins, the rates could agree even if the move limit were ignored.
        Assert.InRange(wins, 1, Games - 1);
        Assert.Equal(wins / (float)Games, trial.WinRate(level.Moves));
    }
}
