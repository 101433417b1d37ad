/*
 * Films blasts as short series of stills, each on a fresh board so that no blast disturbs the
 * next. Show lists the cases with their moments, Combine and Booster set one off, and Film takes
 * the pictures. The moments are game seconds counted from the call to Film, so the wait for a
 * state just before it decides what zero means.
 */
namespace Glimmerhold.Tools;

/// <summary>A few moments of a match, of every blast and of every booster.</summary>
public sealed class BlastsPage : GalleryPage
{
    /// <summary>
    /// The single bombs and the boosters go off at this cell, and the combinations are dragged into
    /// it from the right.
    /// </summary>
    private static readonly Point Middle = (4, 4);

    public override void Show(Studio studio)
    {
        var play = studio.Use(Stage.From(LevelSketch.Filled()));
        // Plays the move that the game itself would hint at, so no match has to be laid out by
        // hand.
        play.PlayHint().UntilState("POP");
        Film(studio, play, "match", 0.04f, 0.12f, 0.25f, 0.45f);

        foreach (var (name, bomb) in new[] { ("row", EID.HORIZONTAL), ("diamond", EID.RHOMBUS), ("diagonal", EID.X) })
        {
            play = studio.Use(Stage.From(LevelSketch.Filled().With(bomb, Middle, color: EColor.BLUE)));
            // Sets the bomb off directly, without a move or a match.
            play.TileAt(Middle.X, Middle.Y).BombPop();
            Film(studio, play, name, 0.06f, 0.15f, 0.26f, 0.45f);
        }

        Combine(studio, "cross", EID.HORIZONTAL, EID.VERTICAL, 0.06f, 0.15f, 0.26f, 0.45f);
        Combine(studio, "big-cross", EID.HORIZONTAL, EID.RHOMBUS, 0.06f, 0.15f, 0.26f, 0.45f);
        Combine(studio, "big-x", EID.X, EID.RHOMBUS, 0.06f, 0.15f, 0.26f, 0.45f);
        Combine(studio, "star", EID.X, EID.X, 0.06f, 0.15f, 0.26f, 0.45f);
        // The moments differ between the combinations because the blasts unfold at different
        // speeds; this one is not filmed until half a second in.
        Combine(studio, "great-bomb", EID.RHOMBUS, EID.RHOMBUS, 0.5f, 0.82f, 0.95f, 1.2f);
        Combine(studio, "prisms", EID.COLOR_BOMB, EID.COLOR_BOMB, 0.3f, 1, 1.42f, 1.7f);
        Combine(studio, "asterisk", EID.HORIZONTAL, EID.X, 0.06f, 0.15f, 0.26f, 0.45f);

        // Lightning: a bolt to each piece of a colour, which turns into the partner's kind before all of them go off.
        Combine(studio, "prism-gem", EID.COLOR_BOMB, EID.NONE, 0.2f, 0.6f, 1.05f, 1.3f);
        Combine(studio, "prism-row", EID.COLOR_BOMB, EID.HORIZONTAL, 0.3f, 0.8f, 1.2f, 1.45f);
        Combine(studio, "prism-diamond", EID.COLOR_BOMB, EID.RHOMBUS, 0.3f, 0.8f, 1.2f, 1.45f);
        Combine(studio, "prism-diagonal", EID.COLOR_BOMB, EID.X, 0.3f, 0.8f, 1.2f, 1.45f);
        Combine(studio, "prism-butterfly", EID.COLOR_BOMB, EID.FISH, 0.3f, 0.8f, 1.2f, 1.6f);

        // A butterfly flies off with its partner's blast and sets it off where it lands.
        Combine(studio, "butterfly-row", EID.FISH, EID.HORIZONTAL, 0.15f, 0.6f, 1.2f, 1.35f);
        Combine(studio, "butterfly-diamond", EID.FISH, EID.RHOMBUS, 0.15f, 0.6f, 1.2f, 1.35f);
        Combine(studio, "butterfly-diagonal", EID.FISH, EID.X, 0.15f, 0.6f, 1.2f, 1.35f);
        Combine(studio, "butterflies", EID.FISH, EID.FISH, 0.15f, 0.6f, 1.2f, 1.35f);

        // A booster's moments count from the click, with no state to wait for.
        Booster(studio, EUseItem.HAMMER, 0.2f, 0.38f, 0.5f, 0.62f);
        Booster(studio, EUseItem.CROSS, 0.15f, 0.35f, 0.58f, 0.75f);
        Booster(studio, EUseItem.BOMB, 0.1f, 0.3f, 0.6f, 1.45f);
        Booster(studio, EUseItem.COLOR, 0.3f, 0.65f, 1.2f, 1.8f);
    }

    /// <summary>
    /// Puts the first piece at (5, 4) and the second at (4, 4), then drags the first one left onto
    /// the second. Filming starts when the board reports the COMBINE state, so the time of the swap
    /// itself is not counted.
    /// </summary>
    private static void Combine(Studio studio, string name, EID first, EID second, params float[] moments)
    {
        // NONE leaves the plain gem that the filled board has there.
        var level = LevelSketch.Filled().With(first, Middle + (1, 0), color: Tinted(first, EColor.PURPLE));
        level = second == EID.NONE ? level : level.With(second, Middle, color: Tinted(second, EColor.GREEN));
        var play = studio.Use(Stage.From(level));
        play.Drag(Middle + (1, 0), EDirection.LEFT).UntilState("COMBINE");
        Film(studio, play, name, moments);
    }

    /// <summary>A colour bomb has no colour of its own; other pieces take the one given.</summary>
    private static EColor Tinted(EID kind, EColor color) => kind == EID.COLOR_BOMB ? EColor.NONE : color;

    private static void Booster(Studio studio, EUseItem booster, params float[] moments)
    {
        var play = studio.Use(Stage.From(LevelSketch.Filled()));
        // Arms the booster in the rules directly, which needs neither stock nor its button; the
        // click then uses it on the cell.
        play.Rules.SelectItem = booster;
        play.Click(Middle);
        Film(studio, play, $"booster-{booster.ToString().ToLowerInvariant()}", moments);
    }

    /// <summary>
    /// The moments must rise, because they are measured from one start and not from each other.
    /// With 0.06 and 0.15 the second wait lasts about 0.09 seconds. A moment already past is
    /// photographed at once, and the pictures are numbered from 1.
    /// </summary>
    private static void Film(Studio studio, Stage play, string name, params float[] moments)
    {
        var start = Clock.Time;
        foreach (var (index, moment) in moments.Index())
        {
            // The clock moves in steps and may jump over the exact moment, hence at least and not
            // equal.
            play.Until(() => Clock.Time - start >= moment);
            studio.Shot($"blast-{name}-{index + 1}");
        }
    }
}
