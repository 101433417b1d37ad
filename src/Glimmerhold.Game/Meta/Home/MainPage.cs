/*
 * Assembles the centre page of the home screen, which HomeScreen.Build puts into the pager. The
 * class keeps no changing state: the buttons and gauges come from HomePlaces and the status
 * classes, and only their places are decided here.
 */
namespace Glimmerhold.Game;

/// <summary>The centre page: the guide's island, the day's offers at its sides, what is being saved up, and the Play button.</summary>
public static class MainPage
{
    private const float RailGap = 26;
    private const float RailMiddle = 150;

    private static readonly ParticleStyle SkyLanterns = new("home/sky_lantern")
    {
        Rate = 0.7f,
        Life = (9, 13),
        Size = (36, 70),
        Speed = (28, 50),
        Direction = (78, 100),
        Angle = (-6, 6),
        Area = new Vector2(Kit.ScreenWidth, 160),
        EndScale = 0.6f,
        Fade = (0.1f, 0.3f),
    };

    /// <summary>
    /// Unlike the veiled pages, this one is not inset between the bars, so what stands at the
    /// bottom adds TabBarHeight itself: the Play button's offset is 132 + 120 = 252.
    /// </summary>
    public static Node Build(PopupManager host) => Kit.ScreenColumn(
        new Particles(SkyLanterns).At(0, 160),
        Island().At(0, 110),
        Layout.Column(RailGap, HomePlaces.LeftRail(host)).At(Anchors.Left, 72, RailMiddle),
        Layout.Column(RailGap, HomePlaces.RightRail(host)).At(Anchors.Right, -72, RailMiddle),
        Layout.Row(16, SavingBoxStatus.Build(), new StarChestStatus(), AcornsStatus.Build())
            .At(Anchors.Bottom, 0, HomeScreen.TabBarHeight + 300),
        StageButton.Play().At(Anchors.Bottom, 0, HomeScreen.TabBarHeight + 120));

    /// <summary>
    /// The guide waves when the page is built, and the press handler holds the same guide, so a tap
    /// makes it cheer.
    /// </summary>
    private static Sprite Island()
    {
        var guide = new Guide(250);
        var greeter = Kit.Pressable(guide, () => guide.React(Mood.Cheer)).Named("Guide").At(12, 14);
        guide.React(Mood.Wave, 2.5f);
        return Sprite.Of("home/island", 620, 470).With(
            greeter,
            Sprite.Of("map/lantern", 90).At(-250, -206).Bobbing(4, 3),
            Sprite.Of("map/lantern", 90).At(236, -212).Bobbing(4, 3.7f));
    }
}
