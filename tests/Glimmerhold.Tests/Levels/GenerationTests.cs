using Glimmerhold.Tools;

namespace Glimmerhold.Tests;

public sealed class GenerationTests
{
    [Fact]
    public void NeighboursFeatureDifferentMechanicsButForPractice()
    {
        var stages = StagePlan.Campaign().Values.Where(plan => plan.Id is { IsHard: false, Stage: > Difficulty.LastOpeningStage }).ToList();
        Assert.All(stages, plan => Assert.True(plan.Feature.Debut <= plan.Id.Stage));
        Assert.DoesNotContain(stages.Zip(stages.Skip(1)), pair => pair.First.Feature == pair.Second.Feature && !pair.Second.IsPractice);
    }

    [Fact]
    public void EveryBoardIsSoundAndEveryMotifFitsTheFullBoard()
    {
        foreach (var board in Pattern.Boards.SelectMany(family => family))
        {
            var level = StageText.Compile(board.Text).Finish();
            Assert.Empty(GravityCheck.Defects(level).Select(defect => $"{board.Name}: {defect}"));
        }

        var square = Pattern.Boards[Pattern.Plain].MaxBy(board => board.Area)!;
        foreach (var motif in Pattern.Motifs.SelectMany(family => family))
        {
            var level = StageText.Compile([.. square.Text, .. motif.Text]).Finish();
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
        level.Moves = trial.MovesFor(0.5f);

        var record = LevelWriter.Write(level, id.Stage);
        var wins = Enumerable.Range(0, Games).Count(game => new AutoPlayer().Play(record, Trial.FirstSeed + (ulong)game).Won);
        Assert.InRange(wins, 1, Games - 1);
        Assert.Equal(wins / (float)Games, trial.WinRate(level.Moves));
    }
}
