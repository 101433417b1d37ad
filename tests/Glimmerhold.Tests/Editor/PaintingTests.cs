/*
 * Drives the level editor through its palette and board as a user would, and checks what the
 * presses leave in the draft. A test selects a category and a tool with `Press`, then applies it
 * to cells with `Paint` or `Stroke`. The calls chain on one driver, and the chosen tool and its
 * values carry over from call to call, so their order is part of what is tested. Results are read
 * from `game.Draft`, from the goals in the hub and from the text on screen.
 */
namespace Glimmerhold.Tests.Editor;

public sealed class PaintingTests
{
    [Fact]
    public void AStrokePaintsEveryCellOnceAndPaintingTheSameThingAgainRemovesIt()
    {
        using var game = EditorDriver.Open();

        // A stroke includes both of its ends, so x 0 to 8 gives nine objects.
        game.Press("Layers", "Ice").Stroke((0, 2), (8, 2));
        Assert.Equal(9, game.Draft.Objects.Count());

        // Ice starts at one hit point. The second paint of (0, 2) matches what is there and
        // removes it. With HP 2 chosen, (1, 2) differs and becomes 2, while (2, 2) becomes 2 and
        // is then removed by the repeat. Cell (3, 2) keeps its 1.
        game.Paint((0, 2)).Press("HP 2").Paint((1, 2), (2, 2), (2, 2));
        Assert.Equal([null, 2, null, 1], Enumerable.Range(0, 4).Select(x => game.Draft[(x, 2)].GetObjectOrNull(EDepth.TOP)?.HP));
    }

    [Fact]
    public void EveryToolPaintsSomethingThatTheGamePlaysWithoutComplaint()
    {
        using var game = EditorDriver.Open();
        var stage = EditorDriver.NewStage;
        foreach (var (category, tools) in EditorTool.Categories)
        {
            // The tunnel exit is left out because it cannot be painted without an entrance; it is
            // covered together with the entrance below.
            foreach (var tool in tools.Where(tool => tool is { Kind: ToggleStatus.StatusKinds.EID, Value: not (int)EID.TUNNEL_EXIT }))
            {
                // The stage goes up before use, so no two tools share a board and the last object
                // in the map data is the one just painted.
                game.GoTo(++stage).Press(category, tool.Name).Paint((3, 3));
                if (tool.Value == (int)EID.TUNNEL_ENTRANCE)
                {
                    game.Press("Tunnel out").Paint((5, 5));
                }

                game.Press("Test").Until(() => InPlay.Blocks.CanPlayerAct);
                Assert.Equal((EID)tool.Value, LevelObject.AllOf(game.Editor.preMapdata).Last().ID);
            }
        }

        Assert.Empty(game.Logged.Errors);
    }

    /// <summary>
    /// The extra value stays with the next tool, as its field shows, except where the game would read it as something else:
    /// a bomb's countdown, a gear's turn and a candle's group each start from nought when the value was set for another of them.
    /// </summary>
    [Fact]
    public void AnExtraValueGoesOnToTheNextToolUnlessItWouldMeanSomethingElseThere()
    {
        using var game = EditorDriver.Open();

        game.Press("Gems", "Ice bomb").Fill("Countdown", "2").Paint((0, 0)).Press("Lava bomb");
        Assert.Equal("2", game.TextOf("Countdown"));
        // The jellyfish takes the bombs' 2 along, but the candles start from 0.
        game.Paint((1, 0)).Press("Prizes", "Jellyfish").Paint((2, 0)).Press("Candles").Paint((3, 0));
        // The 2 now counts as set for candles, so it survives the jellyfish in between and is
        // still there when candles are chosen again.
        game.Press("Group 2").Paint((4, 0)).Press("Jellyfish").Paint((5, 0)).Press("Candles").Paint((6, 0));
        Assert.True(game.Find("Group 2").Get<TogglesStatus>()!.IsOn);
        game.Press("Gems", "Ice bomb");
        Assert.Equal("0", game.TextOf("Countdown"));
        game.Paint((7, 0));

        Assert.Equal(
            [
                (EID.TIMEBOMB_ICE, 2), (EID.TIMEBOMB_LAVA, 2), (EID.DOUBLE, 2), (EID.FACTION, 0),
                (EID.FACTION, 2), (EID.DOUBLE, 2), (EID.FACTION, 2), (EID.TIMEBOMB_ICE, 0),
            ],
            game.Draft.Objects.Select(entry => (entry.Info.ID, entry.Info.ETC)));

        // Gears cover three by three cells, so columns 0, 3 and 6 leave room for all of them. The
        // rail in between does not reset the turn.
        game.Press("Movers", "Gear", "Anticlockwise").Paint((0, 3)).Press("Rail").Press("Gear").Paint((3, 3));
        Assert.True(game.Find("Anticlockwise").Get<TogglesStatus>()!.IsOn);
        // The 4 was set for a bomb, so the third gear gets 0 and not the earlier turn of 1.
        game.Press("Gems", "Lava bomb").Fill("Countdown", "4").Press("Movers", "Gear").Paint((6, 3));
        Assert.Equal([1, 1, 0], game.Draft.bigObjMatrixDictionary.Values.Select(gear => gear.ETC));
    }

    /// <summary>Opened again, the palette shows the kind last chosen, but the brush holds the smallest until a kind or a turn is chosen.</summary>
    [Fact]
    public void TheTabletPaletteReopensOnItsLastKindWhileTheBrushStartsOnTheSmallest()
    {
        using var game = EditorDriver.Open();

        game.Press("Layers", "Tablet", "Tablet 3", "Turn 1").Paint((0, 0)).Press("Sand").Paint((8, 8)).Press("Tablet");
        Assert.Equal(3, game.Hub.TabletController.kind);
        Assert.True(game.Find("Tablet 3").Get<TogglesStatus>()!.IsOn);
        Assert.Equal((EID.TABLET, 0, 1), (game.Editor.PreID, game.Editor.BlockINFO.HP, game.Editor.BlockINFO.ETC));

        // The first paint uses the brush as reopened, giving kind 0 with turn 1. Choosing a turn
        // also puts the kind shown by the palette into the brush, so the second gives kind 3 with
        // turn 3.
        game.Paint((5, 0)).Press("Turn 3").Paint((0, 5));

        Assert.Equal(
            [((0, 0), 3, 1), ((5, 0), 0, 1), ((0, 5), 3, 3)],
            game.Draft.bigObjMatrixDictionary.Select(entry => (entry.Key, entry.Value.HP, entry.Value.ETC)));
    }

    [Fact]
    public void FloorsAndRailsRefuseEachOtherButALevelThatHasBothKeepsBoth()
    {
        using var game = EditorDriver.Open();
        // The floor at (1, 1) makes the rail skip that cell, and the rail at (2, 1) then keeps the
        // floor out.
        game.Press("Layers").Paint((1, 1)).Press("Movers", "Rail").Paint((1, 1), (2, 1)).Press("Layers").Paint((2, 1));

        Assert.Equal(new Point(1, 1), Assert.Single(game.Draft.Objects).Cell);
        Assert.Equal(new Point(2, 1), Assert.Single(game.Draft.railOnMatrices).matrix);
        Assert.Equal("A floor cannot lie on a rail.", game.TextOf("Notice"));

        // A loaded level may hold both on one cell, and painting a gem there must not strip the
        // floor.
        game.Load(LevelSketch.Filled().With(EID.GOLD, (2, 1)).With(EID.RAIL, (2, 1), color: EColor.YELLOW, etc: 10).ToRecord());
        game.Press("Gems").Paint((2, 1));
        Assert.Equal([EID.GOLD, EID.NORMAL], game.Draft.Objects.Select(entry => entry.Info.ID));
    }

    [Fact]
    public void ATunnelsEndsGoTogetherAndAHoleWipesAllButWalls()
    {
        using var game = EditorDriver.Open();
        // An exit needs an entrance waiting for it, so here nothing is placed.
        game.Press("Movers", "Tunnel out").Paint((0, 0));
        Assert.Empty(game.Draft.tunnelExits);

        // Exits join entrances in the order these were painted: (0, 8) gets (5, 0), (1, 8) gets
        // (6, 0), and (2, 8) stays alone.
        game.Press("Tunnel in").Paint((0, 8), (1, 8), (2, 8)).Press("Tunnel out").Paint((5, 0), (6, 0)).Press("Rail").Paint((0, 8));
        game.Press("Blockers").Paint((0, 8)).Press("Board", "Wall").Paint((0, 8)).Press("Hole").Paint((0, 8)).Press("Gems").Paint((0, 8));

        // The hole removed the entrance at (0, 8) and its exit at (5, 0) with it, which leaves two
        // entrances and one exit, hence three markers.
        Assert.Equal([(6, 0), null], game.Draft.tunnelEntrances.Select(end => end.OppenentTunnel?.Matrix));
        Assert.Equal(["0", "0", "1"], Scenes.FindAll<EditorTunnelCount>().Select(marker => marker.Label().Shown).Order());
        Assert.Empty(game.Draft.railOnMatrices);
        Assert.Empty(game.Draft.Objects);
        Assert.Single(game.Draft.barricadesHorizontal);
    }

    [Fact]
    public void ALargeObjectGoesWhereItFitsAndAPressWhereItDoesNotRemovesWhatIsInTheWay()
    {
        using var game = EditorDriver.Open();

        // Potions cover two by two cells, so those at (8, 4) would pass the rim and are not
        // placed.
        game.Press("Prizes", "Potions").Paint((0, 0), (2, 0), (8, 4)).Press("Movers", "Gear").Paint((1, 1));
        Assert.Equal(9, Scenes.AllNodes().Count(node => node is { IsActive: true, Name: "Fits" }));
        Assert.Equal([(0, 0), (2, 0), (1, 1)], game.Draft.bigObjMatrixDictionary.Keys);
        // A potions object adds 5 to its goal, so two give 10.
        Assert.Contains(new MissionInfo(EID.BIG_SIDE_COLOR, EColor.NONE, 10), game.Hub.GetMissions());

        game.Press("Blockers").Paint((1, 1));
        Assert.Empty(game.Draft[(1, 1)].Layers);

        // Cell (3, 1) lies under both the potions at (2, 0) and the gear at (1, 1). After two
        // presses neither is left, nor are any lemons placed.
        game.Press("Prizes", "Lemons").Paint((3, 1), (3, 1));
        Assert.Equal([(0, 0)], game.Draft.bigObjMatrixDictionary.Keys);
        Assert.Contains(new MissionInfo(EID.BIG_SIDE_COLOR, EColor.NONE, 5), game.Hub.GetMissions());
    }

    [Fact]
    public void TheGrassGoalFollowsTheBoard()
    {
        using var game = EditorDriver.Open();

        game.Press("Layers", "Grass").Paint((0, 8), (1, 8)).Press("Board", "Hole").Paint((0, 0));
        // The board has 81 cells; two already have grass and one is a hole, which leaves 78.
        Assert.Equal(new MissionInfo(EID.JAM, EColor.NONE, 78), game.Hub.GetMissions()[^1]);

        // The hole tool is still chosen, so this wipes the grass, and its goal goes too. The goal
        // a new level starts with remains.
        game.Paint((0, 8), (1, 8));
        Assert.Single(game.Hub.GetMissions());
    }
}
