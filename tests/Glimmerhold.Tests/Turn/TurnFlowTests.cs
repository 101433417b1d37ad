/*
 * Follows a turn through the state machine: nested state changes, the bonus after a win, a skip,
 * shuffling, the move to the next section, leaving or restarting in mid move, and automatic play.
 * Most tests drag on a small sketched board, wait for a named state or condition, and then check
 * who may act and what was counted. Several set the swap flag by hand to show that it alone does
 * not let the player act. Counters such as the number of running lightnings are static, so the
 * tests of leaving and restarting check that nothing is carried over.
 */
using Glimmerhold.Game.LogicStates;

namespace Glimmerhold.Tests.Turn;

public sealed class TurnFlowTests
{
    /// <summary>
    /// Swapping the red at (2, 1) with the green above it makes RRR, which meets the goal of 3 with
    /// one of the 8 moves and leaves 7 for the bonus.
    /// </summary>
    private static LevelSketch WonInOneMove => new LevelSketch("RRG......", "BYR......", ".........").Mission(EColor.RED, 3).Moves(8);

    [Fact]
    public void A_change_from_inside_an_entry_nests_and_the_last_state_stays()
    {
        var (machine, calls) = (new StateMachine(), new List<string>());
        var last = new Probe("b", calls);
        // The first state changes the machine while its own entry is still running, before the
        // initial call has returned.
        machine.Init(new Probe("a", calls, () => machine.ChangeState(last)));
        machine.ChangeState(null);

        // The whole change to b falls between the two entries of a. There is no "exit b", so the
        // change to null did nothing.
        Assert.Equal(["enter a", "exit a", "enter b", "entered b", "entered a"], calls);
        Assert.Same(last, machine.GetCurrentState());
    }

    [Fact]
    public void A_win_fires_every_move_left_and_every_special_piece_before_the_result()
    {
        using var play = Stage.From(WonInOneMove);
        play.Drag((2, 1), EDirection.UP).Until(() => play.Rules.GameClear, within: 60);

        // 8 - 1 = 7 moves were left at the win, and all were fired. They alone pay 21,000; the
        // score must be higher, and no special piece may be left on the board.
        Assert.Equal((7, 0), (play.Rules.ClearMoveCount, play.Rules.PreMoveCount));
        Assert.True(play.Rules.PreScore > 7 * 3000);
        Assert.False(play.Blocks.IsActiveBomb());
    }

    [Fact]
    public void After_a_skip_the_machine_rests_and_fires_nothing_more()
    {
        using var play = Stage.From(WonInOneMove);
        play.Drag((2, 1), EDirection.UP).UntilState("BONUS_BOMB");
        play.Rules.SkipClearBomb();
        // The steps let the machine act on the skip before its state is noted. Whatever changes
        // after that is something still being fired.
        play.Step(2);
        var (state, moves, score) = (play.Machine.CurrentState, play.Rules.PreMoveCount, play.Rules.PreScore);
        play.Run(5);

        Assert.IsType<WaitUserInputLogic>(state);
        Assert.Equal((state, moves, score), (play.Machine.CurrentState, play.Rules.PreMoveCount, play.Rules.PreScore));
        // The machine rests in the state that waits for input, but the stage is won, so the player
        // still may not act.
        Assert.False(play.Blocks.CanPlayerAct);
    }

    [Fact]
    public void A_dead_board_is_shuffled_for_free_and_takes_no_input_meanwhile()
    {
        // The only swap is the red at (2, 1) going up; the three lower rows offer none.
        // Recolouring that gem therefore leaves the board dead.
        using var play = Stage.From(new LevelSketch("RRG", "  R", "", "BYPO", "POBY", "BYPO").WithoutRefill());
        MakeDead(play);
        Assert.True(play.Board.ShuffleOn);

        // Forced on, the flag would let a swap through if the running shuffle did not block it as
        // well.
        play.Blocks.isSwapable = true;
        Assert.False(play.Blocks.CanPlayerAct);

        play.UntilPlayable();
        Assert.Equal(20, play.Rules.PreMoveCount);
        Assert.NotNull(play.Blocks.HintCheck());
    }

    /// <summary>
    /// The special piece stands at column 4 in the first row and at column 9 in the second, just
    /// past the nine columns in view. The gold at (0, 0) keeps the first section unfinished, so the
    /// camera stays there.
    /// </summary>
    [Theory]
    [InlineData("RRG -", false)]
    [InlineData("RRG      -", true)]
    public void Only_a_special_piece_in_view_keeps_a_board_without_a_swap_from_being_shuffled(string firstRow, bool shuffled)
    {
        var level = new LevelSketch(firstRow, "  R").With(EID.GOLD, (0, 0)).Mission(EID.GOLD, 5);
        using var play = Stage.From(level.WithoutRefill()).UntilPlayable();
        MakeDead(play);

        Assert.Equal(shuffled, play.Board.ShuffleOn);
    }

    [Fact]
    public void The_next_section_opens_only_when_the_camera_has_arrived_and_the_last_one_is_played_on()
    {
        // The red match at the left clears the gold, which finishes the first section. The next
        // one starts at column 9, and its only swap is the blue at (11, 1) going up.
        var level = new LevelSketch("RRG      BBG", "  R        B").With(EID.GOLD, (0, 0)).Mission(EID.GOLD, 5);
        using var play = Stage.From(level.WithoutRefill()).UntilPlayable();
        play.Drag((2, 1), EDirection.UP).Until(() => CameraWork.IsMoving);
        play.Blocks.isSwapable = true;
        play.Until(() => play.Blocks.CanPlayerAct);

        Assert.False(CameraWork.IsMoving);
        // A hint with a blue gem shows that the search ran on the new section and not on what is
        // left of the old one.
        Assert.Equal(EColor.BLUE, ((WaitUserInputLogic)play.Machine.CurrentState!).hintInfo?.moveBlock.color);
    }

    [Fact]
    public void A_stage_left_in_mid_move_leaves_nothing_owing_to_the_next()
    {
        using var play = Stage.From(new LevelSketch("@B B B", "", "RRG", "  R").WithoutRefill());
        play.Drag((0, 0), EDirection.RIGHT).Until(() => AnimationManager.RainbowCount == 1);
        // The lightning is still running when the scene is entered again. A count left over from
        // it would keep the new stage waiting, so reaching a playable board with all 20 moves
        // shows that it was reset.
        play.Enter(SceneNames.Game);

        Assert.True(ObstacleLogic.ObstacleActive);
        Assert.Equal(20, play.UntilPlayable().Rules.PreMoveCount);
    }

    [Theory]
    [InlineData("@B B B")]
    [InlineData("ff B B")]
    public void A_test_play_stopped_in_mid_move_starts_again_clean(string row)
    {
        using var play = Stage.From(new LevelSketch(row).WithoutRefill());
        play.Drag((0, 0), EDirection.RIGHT).Run(0.35f);
        // A restart without loading the scene: rules, pieces, board, machine and animations are
        // all cleared before the machine starts again. The extra run gives anything left from the
        // stopped move time to show up, and the row must still look as it did at first.
        play.Rules.Clear();
        play.Blocks.Clear();
        play.Board.Clear();
        play.Machine.Clear();
        AnimationManager.Clear();
        play.Machine.Init();
        play.UntilPlayable().Run(3);

        Assert.Equal([row], play.Picture);
        Assert.Null(Scenes.Find<RainbowLineController>());
    }

    [Theory]
    [InlineData(2, 1)]
    [InlineData(50, 0)]
    public void Auto_mode_taps_when_it_cannot_swap_and_tallies_the_result(int wanted, int wins)
    {
        // No swap can match two reds, so automatic play has to tap the line piece, which blasts
        // both. That meets a goal of 2 but not one of 50, and the single move ends the game either
        // way.
        using var play = Stage.From(new LevelSketch("R - R").WithoutRefill().Mission(EColor.RED, wanted).Moves(1));
        EditorAutoModeControll._isAutoMode = EditorAutoModeControll._isAutoFull = true;
        play.Until(() => EditorAutoModeControll._isChallengeInfo.Count > 0);

        var record = Assert.Single(EditorAutoModeControll._isChallengeInfo);
        Assert.Equal((1, wins), (record._isChallenge_Count, record._isClearCount));
    }

    [Fact]
    public void A_board_at_rest_allocates_nothing()
    {
        using var play = Stage.From(LevelSketch.Filled());

        // The hint and the gravity arrows make their objects the first time that they show.
        play.Run(16);
        // The counter covers the current thread only, so tests running on other threads do not
        // disturb the result.
        var before = GC.GetAllocatedBytesForCurrentThread();
        play.Run(4.5f);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    /// <summary>Takes away the one move of a board that begins "RRG" over "  R", and has the turn look again.</summary>
    private static void MakeDead(Stage play)
    {
        play.PieceAt(2, 1).color = EColor.BLUE;
        // Changing the colour does not start a new search for moves; entering the waiting state
        // afresh does.
        play.Machine.ChangeLogicState(new WaitUserInputLogic());
    }

    /// <summary>
    /// Notes a line before and after the callback, so that a change made inside an entry shows up
    /// between the two.
    /// </summary>
    private sealed class Probe(string name, List<string> calls, Action? onEnter = null) : LogicState
    {
        public override void Enter()
        {
            calls.Add($"enter {name}");
            onEnter?.Invoke();
            calls.Add($"entered {name}");
        }

        public override void Update() => calls.Add($"update {name}");

        public override void Exit() => calls.Add($"exit {name}");
    }
}
