namespace Glimmerhold.Game;

/// <summary>The stage map's page: a sea that takes the colour of the waters in view, and a way back to the current stage.</summary>
public sealed class StageMapPage : Component
{
    /// <summary>The room above the first row, for the harbour.</summary>
    private const float HarbourRoom = 470;

    /// <summary>The list ends above the tab bar and the dock on it, so that no stage ever passes under the dock's buttons.</summary>
    private const float Floor = HomeScreen.TabBarHeight + HomeScreen.DockHeight;

    /// <summary>The room below the last row, for the mist of what is to come.</summary>
    private const float ClosingRoom = 60;

    /// <summary>Keeps the banner clear of the guide's ears.</summary>
    private const float BannerLift = 52;
    private const float TintFollow = 0.05f;

    private readonly Sprite sea = new Sprite("map/sea") { Fit = Fit.Stretch }.Stretched(-40, -8);
    private readonly StageScrollController map = new(new Node("Banner").With(WatersBanner.Build(500, 112).At(0, BannerLift)), ComingSoon());

    public StageMapPage()
    {
        BackToCurrent = Kit.SocketButton("map", () => map.GlideToStage(map.MyLevel), Term("Map.Here")).Named("Map.Here").Hidden();
        sea.Tint = Waters.Of(Math.Max(StageButton.FirstUncleared, 1)).Sea;
        map.scroller.Padding = (HarbourRoom, ClosingRoom);
        map.scroller.CoveredTop = HomeScreen.TopBarHeight;
        map.scroller.Content.With(Sprite.Of("map/harbour", 620, 330).At(Anchors.Top, 0, -262));
        this.Stretched().With(
            sea,
            map.scroller.Named("Stage Scroll").Stretched().Sized(0, -Floor).At(0, Floor / 2).Having(map));
    }

    /// <summary>Shown while the current stage is far from view; the home screen gives it its place.</summary>
    public Button BackToCurrent { get; }

    protected override void OnUpdate()
    {
        var list = map.scroller;
        var middleRow = list.RowAt(list.Offset + list.Node.Size.Y / 2);
        var stage = Math.Min(middleRow * StageScrollController.numberOfCellsPerRow + 1, StaticGameSettings.TotalStage);
        sea.Tint = Color.Lerp(sea.Tint, Waters.Of(stage).Sea, TintFollow);
        BackToCurrent.Node.SetActive(Math.Abs(list.Offset - list.OffsetStarting(map.CurrentRow)) > list.Node.Size.Y / 2);
    }

    private static Node ComingSoon() => new Node("ComingSoon").With(
        Sprite.Of("map/mist", 750, 260).At(0, -150).Bobbing(6, 5),
        Kit.Ribbon(Term("Map.ComingSoon"), 660, Hue.Purple).At(0, -170));
}
