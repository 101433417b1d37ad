/*
 * Plays up to 12 turns on a random level for each seed from 0 to 7. Each turn waits for control,
 * audits the board, takes a hinted move or uses a booster, and then drags and clicks at random
 * while the board may still be moving. The stage may end early, and no error may have been logged
 * by then.
 */
namespace Glimmerhold.Tests.Turn;

/// <summary>The auto-player only ever makes the hinted move. This player spends boosters, takes gifts and fidgets meanwhile.</summary>
public sealed class RecklessPlayTests
{
    private const int Turns = 12;

    public static TheoryData<int> Seeds => [.. Enumerable.Range(0, 8)];

    [Theory]
    [MemberData(nameof(Seeds))]
    public void The_board_is_in_order_after_every_turn(int seed)
    {
        // All choices are drawn from this one generator, so adding or reordering a draw changes
        // every later turn of that seed.
        var luck = new Random(seed);
        using var play = Stage.From(RandomMix.Level((ulong)seed).Moves(99), (ulong)seed);

        for (var turn = 0; turn < Turns && IsPlayersTurn(play); turn++)
        {
            BoardAudit.Check();
            Act(play, luck);
            for (var fidgets = luck.Next(4); fidgets > 0; fidgets--)
            {
                play.Step(luck.Next(1, 40));
                play.Drag(AnyCell(luck), Directions.Straight[luck.Next(4)]).Click(AnyCell(luck));
            }
        }

        Assert.Empty(play.Logged.Errors);
    }

    private static void Act(Stage play, Random luck)
    {
        if (luck.Next(3) == 0)
        {
            play.Blocks.AddStartItem(luck.Next(4));
            play.Step(luck.Next(120));
        }

        if (luck.Next(3) == 0)
        {
            play.PlayHint();
            return;
        }

        // Next leaves out its upper bound, so this gives 1 to 4 and never NONE. The stock is added
        // first so that the booster can be paid for, and CancelItem clears a selection that the
        // click did not use up.
        var booster = (EUseItem)luck.Next(1, 5);
        play.Player.AddStock(booster, 1);
        play.Rules.SelectItem = play.Rules.SelectItemAgo = booster;
        play.Click(AnyCell(luck));
        play.Rules.CancelItem();
    }

    /// <summary>Waits until the player may move again; false when the stage has ended instead.</summary>
    private static bool IsPlayersTurn(Stage play)
    {
        play.Until(() => play.Blocks.CanPlayerAct || play.Rules.VictoryLogicShow || play.Rules.IsGameOver, within: 60);
        return play.Blocks.CanPlayerAct;
    }

    private static Point AnyCell(Random luck) => new(luck.Next(TileManager.SectionSize), luck.Next(TileManager.SectionSize));
}
