/*
 * Builds the two shapes of StageButton. ForMap fills in the star and mission pictures and Play
 * leaves them null, which is how the rest of the class tells the Play button from a medallion.
 * Both make the face pressable first, then attach the component to the resulting node, where the
 * Button property looks it up.
 */
namespace Glimmerhold.Game;

public sealed partial class StageButton
{
    public const float Diameter = 108;
    public const string LockedPicture = "map/stage_locked";
    public const string CurrentPicture = "map/stage_current";
    public const string PassedPicture = "map/stage_passed";

    private const float MissionBox = 25;

    /// <summary>
    /// Indexed by the stars won minus one; the length is also the upper limit to which Show clamps
    /// them.
    /// </summary>
    private static readonly string[] StarImage = ["map/stars_1", "map/stars_2", "map/stars_3"];

    public Button Button => Node.Require<Button>();

    /// <summary>A medallion for a map. A tap enters its stage, unless the map takes the tap itself.</summary>
    public static StageButton ForMap(Action? onTap = null)
    {
        var button = new StageButton
        {
            _childStars = Sprite.Of(null, 120, 52).Named("Stars").At(0, -46),
            _childMission = Sprite.Of(null, MissionBox).Named("Mission"),
        };
        // The mission must stay directly inside the knob, which starts hidden: SetMission shows
        // and hides the mission's parent.
        var face = button.Picture.With(
            button.GetShadow.At(0, 3),
            button.GetText.At(0, 6),
            button._childStars,
            Sprite.Of("ui/knob", 34).Scaled(1.5f).At(-44, 42).With(button._childMission.At(0, 1)).Hidden());
        // A given onTap replaces StageStart, and with it the logging and the handling of automatic
        // tests.
        return Kit.Pressable(face, onTap ?? button.StageStart).Node.Attach(button);
    }

    public static StageButton Play()
    {
        var button = new StageButton { startStage = Kit.Caption("", 30, 300, Palette.DarkGreen).At(0, -32) };
        var face = Sprite.Of("ui/button_green", 430, 156).Shining()
            .With(Kit.Caption(Term("Home.Play"), 68, 340, Palette.DarkGreen).At(0, 24), button.startStage);
        return Kit.Pressable(face.Breathing(0.025f), button.StageStart).Named("Home.Play").Node.Attach(button);
    }

    /// <summary>The gift on a stage whose first clear draws an extra reward.</summary>
    public static Node NewRewardBox() =>
        new Node("RewardBox").With(Flourishes.Glow(110, Palette.Gold.Faded(0.7f)), Kit.Icon("gift", 64).Bobbing(4));

    /// <summary>
    /// The style's own shadow is off because a second such label, GetShadow, serves as one, in a
    /// colour that Show sets by state.
    /// </summary>
    private static Label NumberLabel() => new Label("", Styles.Outlined(40) with { SingleLine = true, Shadow = 0 }).Sized(76, 56);
}
