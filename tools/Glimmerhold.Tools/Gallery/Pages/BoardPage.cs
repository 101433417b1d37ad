/*
 * Builds boards from LevelSketch drawings and photographs what belongs to the board itself. Each
 * subject starts a new Stage, and the shuffle and the pans are called directly instead of being
 * earned by play. Moving subjects are caught partway, so their run times must change along with
 * the animations they film.
 */
namespace Glimmerhold.Tools;

/// <summary>The board itself: an awkward outline, every marker, the gravity arrows, a shuffle, a hint and a pan between sections.</summary>
public sealed class BoardPage : GalleryPage
{
    public override void Show(Studio studio)
    {
        // The holes at the rim and in the middle give the outline corners of both kinds.
        var outline = new LevelSketch(
            "  .. ..  ",
            " ....... ",
            ".........",
            "... . ...",
            ".... ....",
            ".........",
            " ....... ",
            ". ..... .",
            "   . .   ");
        var play = studio.Use(Stage.From(outline));
        // No move is made in this time, which is what brings up the hint.
        play.Run(3.6f);
        studio.Shot("board-outline-and-hint");

        play = studio.Use(Stage.From(Markers()));
        play.Rules.ShowReward_PlayAdButton();
        play.Run(0.6f);
        studio.Shot("board-markers");
        play.Board.ShowGravity();
        play.Run(0.7f);
        studio.Shot("board-gravity");

        // Halfway through the pieces' slide to their new cells.
        play = studio.Use(Stage.From(LevelSketch.Filled().Colors(4)));
        play.Board.ShuffleTest();
        play.Run(1.01f);
        studio.Shot("board-shuffle");

        // The 18 rows give the board a further section to pan to, and the single gold is its goal.
        play = studio.Use(Stage.From(LevelSketch.Filled(18).With(EID.GOLD, (4, 4)).Mission(EID.GOLD, 1)));
        studio.Shot("board-section");
        play.Board.GoNextMap();
        play.Run(0.5f);
        studio.Shot("board-pan");

        // Rows 2, 3, 11 and 12 are narrower: of each nine columns only the middle five remain,
        // which notches the sides of the sections.
        var rows = Enumerable.Range(0, 18).Select(row => row % 9 is 2 or 3 ? "  .....    .....  " : "..................");
        var notched = new LevelSketch([.. rows]);
        play = studio.Use(Stage.From(notched.Sections((0, 0), (1, 1)).With(EID.GOLD, (4, 4)).Mission(EID.GOLD, 1)));
        studio.Shot("board-gates");
        play.Board.GoNextMap();
        play.Run(0.45f);
        studio.Shot("board-gates-pan");
    }

    private static LevelSketch Markers()
    {
        // Rows 4 and 5 leave out columns 0, 1, 6 and 7. The loop at the end bridges these gaps,
        // with ladders on the left and tunnels on the right.
        var level = new LevelSketch([.. Enumerable.Range(0, 9).Select(row => row is 4 or 5 ? "  ....  ." : ".........")])
            .Mission(EID.DROP_RELIC1, 2)
            .With(EID.BARRICADE, (3, 2))
            .With(EID.BARRICADE, (4, 2))
            .With(EID.BARRICADE, (5, 2), etc: 1)
            .With(EID.BARRICADE, (3, 7), etc: 1);
        // Lays one special tile of each table entry along the top row, so the table must not
        // outgrow the nine columns. The results of With are dropped here because it changes the
        // sketch in place.
        for (var x = 0; x < SpecialTileItemList.TableCount; x++)
        {
            level.With(EID.SPECIAL_TILE, (x, 0), hp: x + 1, etc: x);
        }

        foreach (var x in new[] { 0, 1, 6, 7 })
        {
            level.Cell((x, 3), ETileKind.NORMAL).Cell((x, 6), ETileKind.NORMAL);
            if (x < 2)
            {
                level.Cell((x, 4), ETileKind.LADDER).Cell((x, 5), ETileKind.LADDER);
            }
            else
            {
                // The etc of a tunnel end names the cell of the other end as column times 100 plus
                // row. In column 7 the entrance at row 3 holds 706 and the exit at row 6 holds
                // 703.
                level.With(EID.TUNNEL_ENTRANCE, (x, 3), etc: x * 100 + 6).With(EID.TUNNEL_EXIT, (x, 6), etc: x * 100 + 3);
            }
        }

        return level;
    }
}
