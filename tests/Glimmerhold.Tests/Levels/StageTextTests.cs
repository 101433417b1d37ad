/*
 * Tests the text form of a level: StageText compiles it to a draft, LevelWriter turns the draft
 * into a record, and LevelCheck names the defects of either. Workshop is one level that uses many
 * features at once, and it serves the tests for reading, turning and saving. The short inline
 * cases write a semicolon for a line break, which Compile puts back. Fingerprint reduces a draft
 * to a string, so that two levels can be compared as a whole.
 */
using Glimmerhold.Tools;

namespace Glimmerhold.Tests;

public sealed class StageTextTests
{
    /// <summary>
    /// The grids under tunnels, belt and rope lie over the board from its top left cell, so the
    /// leading dots only count rows and columns. The tunnel's entrance is at (0, 7), its exit at
    /// (8, 0), and the rope covers columns 5 to 7 of the bottom row. Moving a board row means
    /// moving the marks in those grids too.
    /// </summary>
    private const string Workshop = """
        colors 4
        goal blue 20, CONNECTION
        spawn OAK 6
        board
          . . . . - . . . .
          . . . . - . . . .
          . = . . - . . . .
          . . . w - g g g .
          . . . . - g g g .
          . t t t - g g g .
          . t t t - . . . .
          . . . . - . . . .
        tunnels
          . . . . . . . . A
          .
          .
          .
          .
          .
          .
          a
        belt 2
          .
          . . . . . > > v
          . . . . . ^ < <
        rope 3
          .
          .
          .
          .
          .
          .
          .
          . . . . . < < <
        w = WALL right down + red
        g = GEAR counter
        t = TABLET 3x2 + TABLET_FLOOR
        """;

    /// <summary>
    /// Late enough for the kinds in Workshop to have been introduced; an earlier stage could add
    /// defects of its own.
    /// </summary>
    private static readonly LevelId Late = new(1300);

    [Fact]
    public void ATextBecomesTheBoardThatItDraws()
    {
        var record = LevelWriter.Write(Compile(Workshop), Late.Stage);
        Assert.Empty(LevelCheck.Defects(record, Late));
        // An entry is the amount times 10000 plus a code: OAK 6 becomes 6 * 10000 + 96.
        Assert.Equal([230000, 230001, 230002, 230003, 60096], record.basicBlocks);
        // CONNECTION has no number in the goal line and gets 3 from the rope's links; the third
        // mission is not in that line at all and comes from the board.
        Assert.Equal([200003, 30526, 10436], record.missions);

        using var play = Stage.From(record);
        Assert.Equal(play.TileAt(8, 0), play.TileAt(0, 7).ExitTile);
        // The tunnel joins the first column to the last, so its two mouths are NORMAL, and only
        // the outer ends are START and END.
        Assert.Equal([ETileKind.START, ETileKind.NORMAL, ETileKind.NORMAL, ETileKind.END], new Point[] { (0, 0), (0, 7), (8, 0), (8, 7) }
            .Select(cell => play.TileAt(cell.X, cell.Y).TileKind));
        Assert.True(play.Board.CheckBarricade((3, 3), EDirection.DOWN));
        Assert.Equal((true, 2, 6), play.Board.railUnions.Select(belt => (belt.isCircle, belt.Power, belt.rails.Count)).Single());
        Assert.Equal(3, play.Board.connectionUnions.Single().connections.Count);
        Assert.False(play.Board.gears.Single().isClockwise);
        // This is the far corner of the 3x2 tablet that begins at (1, 5): a covered cell must find
        // it too.
        Assert.Equal(EID.TABLET, play.PieceAt(3, 6, EDepth.TABLET).ID);
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 0)]
    [InlineData(true, 3)]
    public void ATurnedLevelIsStillSoundAndTurnsBack(bool isMirrored, int quarters)
    {
        var there = Turn(Compile(Workshop), new(isMirrored, quarters));
        // A mirrored turn undoes itself, while a plain one needs the rest of the circle: 1
        // quarter, then 3.
        var back = Turn(there, new(isMirrored, isMirrored ? quarters : 4 - quarters));
        Assert.Empty(LevelCheck.Defects(there, Late));
        // Without this, a turn that did nothing would pass the other two checks.
        Assert.NotEqual(Fingerprint(Compile(Workshop)), Fingerprint(there));
        Assert.Equal(Fingerprint(Compile(Workshop)), Fingerprint(back));
    }

    [Theory]
    [InlineData("board;  ...;  .q.", "test:1: 'q' at (1, 1) has no key")]
    [InlineData("colors 4;board;  .x.;x = CRATE", "test:4: there is no kind called 'CRATE'")]
    [InlineData("board;  ...;tunnels;  a.a", "test:3: tunnel 'a' needs one small letter, its entrance, and one capital, its exit")]
    public void AMistakeNamesItsLine(string text, string message) =>
        Assert.Equal(message, Assert.Throws<FormatException>(() => Compile(text)).Message);

    /// <summary>
    /// Each addition spoils the sound level in one way: in the first, the box at (1, 1) blocks the
    /// START cell (1, 0) above it.
    /// </summary>
    [Theory]
    [InlineData("layer;  .;  .x;x = BOX", "(1, 0) is a START cell with a wall or a fixed piece right under it")]
    [InlineData("layer;  .;  .;  .;  ._", "(1, 2) holds a piece that would fall into an empty cell")]
    [InlineData("gravity;  .;  .>v;  .^<", "(1, 1) falls round in a circle")]
    [InlineData("layer;  .;  .;  .;  x;x = PLAIN", "(0, 3) falls into a hole or off the board")]
    [InlineData("layer;  .;  .RR;  .RR", "the fixed colours make a match at (1, 1)")]
    [InlineData("layer;  .;  .;  x;x = CLAM 1", "CLAM at (0, 2) has 1 hit points")]
    [InlineData("layer;  .;  .;  x;x = GLASS_COLOR orange", "GLASS_COLOR at (0, 2) is ORANGE")]
    [InlineData("layer;  .;  .;  x;x = TABLET 1x1", "TABLET at (0, 2) has no sand")]
    [InlineData("layer;  .;  .;  x;belt;  .;  .;  >>;x = GOLD", "GOLD at (0, 2) is a floor under a belt")]
    [InlineData("layer;  jx;j = JAM;x = GOLD", "JAM shares the stage")]
    [InlineData("goal BOX 2;layer;  .;  .;  x;x = BOX", "asks for 2 of BOX, but there are only 1")]
    [InlineData("goal GOLD 1;layer;  xx;x = GOLD", "the board makes the mission for GOLD 2")]
    [InlineData("goal DROP_RELIC3 1", "asks for 1 of DROP_RELIC3")]
    [InlineData("board;  ---------...;  ---------...", "with several sections the first mission must be")]
    [InlineData("layer;  .;  .;  x;x = CLIMBER_NEST", "CLIMBER_NEST is not introduced until stage 1201")]
    public void TheCheckNamesWhatIsWrongAndWhere(string addition, string defect)
    {
        const string Sound = "goal red 9;board;  ....;  ....;  ....;  ....;";
        // The base must be clean by itself, or a defect found below might not come from the
        // addition. Stage 1200 is the last before CLIMBER_NEST is introduced.
        Assert.Empty(LevelCheck.Defects(Compile(Sound), new(1200)));
        Assert.Contains(LevelCheck.Defects(Compile(Sound + addition), new(1200)), found => found.Contains(defect));
    }

    [Fact]
    public void AFileThatTheEditorWouldChangeIsADefect()
    {
        var record = LevelWriter.Write(Compile(Workshop), Late.Stage);
        // Raises the first spawn amount from 23 to 24, which is still readable but not what the
        // writer produces.
        record.basicBlocks[0] += 10000;
        Assert.Contains("the editor would save it differently", Assert.Single(LevelCheck.Defects(record, Late)));
    }

    private static LevelDraft Compile(string text) => StageText.Compile(Paragraph.Read(text.Replace(';', '\n'), "test")).Finish();

    private static LevelDraft Turn(LevelDraft level, Orientation orientation)
    {
        var builder = new LevelBuilder();
        orientation.Copy(level, builder, section: default);
        return builder.Finish();
    }

    /// <summary>
    /// Both drafts are written under the same stage number, so that only their content can differ.
    /// </summary>
    private static string Fingerprint(LevelDraft level) => CampaignCheck.Fingerprint(LevelWriter.Write(level, Late.Stage));
}
