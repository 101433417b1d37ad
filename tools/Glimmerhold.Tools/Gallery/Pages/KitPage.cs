/*
 * Builds three sheets of interface parts in code and photographs each as a scene of its own. Show
 * keeps one plain driver for them all, and its local Shoot registers a scene, loads it and takes
 * the picture. Controls and Popup lay out ready-made parts, while Painting sets sprites, labels
 * and lines directly to reach the drawing modes. Most buttons get a null or empty action, since
 * nothing here is clicked.
 */
namespace Glimmerhold.Tools;

/// <summary>The parts that screens are built from, and every way in which the painter can draw a picture.</summary>
public sealed class KitPage : GalleryPage
{
    public override void Show(Studio studio)
    {
        var driver = studio.Use(new Driver());
        Shoot("kit-controls", Controls);
        Shoot("kit-popup", Popup);
        Shoot("kit-painter", Painting);

        // The scene and the picture share one name, so each name must be unique. The builder is
        // called inside the scene's own factory, so the nodes are made when the scene is built and
        // not when Shoot is called. The second of running time lets the scene settle before the
        // shot.
        void Shoot(string name, Func<INodeHolder> build)
        {
            Scenes.Register(new Scene(name, () => [Kit.Backdrop("home"), Node.Canvas("Kit", Layers.Hud).With(build())]));
            Scenes.Load(name);
            driver.Run(1);
            studio.Shot(name);
        }
    }

    private static Node Controls()
    {
        // The three tabs must be given this same group, which is what ties them together as one
        // choice; only the first starts switched on.
        var tabs = new ToggleGroup();
        var unavailable = Kit.Primary("Locked", null, 280);
        unavailable.SetAvailable(false);
        var counters = Layout.Row(60, Kit.CounterPill("coin", out var gold, () => { }), Kit.CounterPill("star", out var stars));
        (gold.Text, stars.Text) = ("2,480", "13 / 20");
        return Layout.Column(
            24,
            counters,
            Kit.Ribbon("Stage 214 clear!"),
            Kit.Panel(700, 700).With(Layout.Column(
                18,
                Layout.Row(
                    8,
                    Kit.Tab("Coins", tabs, () => { }, isOn: true),
                    Kit.Tab("Boosters", tabs, () => { }),
                    Kit.Tab("Offers", tabs, () => { })),
                Layout.Row(20, Kit.Primary("Play", null, 280), Kit.TextButton("900", Hue.Gold, null, 280, picture: "icons/coin")),
                Layout.Row(20, Kit.Secondary("Later", null, 280), unavailable),
                Layout.Row(30, Kit.Switch(true, _ => { }), Kit.Switch(false, _ => { }), Kit.Field(240)),
                new ProgressBar(540) { Value = 0.6f },
                Kit.Slider(500, _ => { }))),
            Layout.Row(
                24,
                Kit.SocketButton("hammer", null).With(Kit.Badge("3").At(40, -40)),
                Kit.SocketButton("gift", null, "Daily gift"),
                Kit.GlyphButton("pause", Hue.Blue, null),
                Kit.GlyphButton("gear", Hue.Purple, null),
                Kit.CloseButton(() => { })));
    }

    private static PopupView Popup() => PopupView.Framed(
        "Stage 214 clear!",
        () => { },
        Layout.Row(10, Kit.Icon("star", 140).Turned(12), Kit.Icon("star", 190), Kit.Icon("star_empty", 140).Turned(-12)),
        Kit.Figure("31,850", 76),
        Kit.Body("The lanterns of the keep burn a little brighter tonight."),
        Kit.Well(500, 170).With(Layout.Row(60, Kit.Prize("coin", "+20"), Kit.Prize("hammer", "+1"))),
        Kit.Primary("Next", null)).Crowned(new Guide());

    private static Node Painting()
    {
        // Grey is set on the node, so it needs a variable here, while the coloured, shining and
        // faded gifts beside it are made in place.
        var grey = Kit.Icon("gift", 150);
        grey.Node.IsGrey = true;
        // The pose depends on the letter's index alone and ignores the second argument, so the
        // wave stands still and the picture is repeatable. Letter 0 has offset 0 and scale 1;
        // letter 1 has an offset of about 13.5 and scale 1.15, as odd letters are drawn larger.
        var wave = new Label("Wonderful!", Styles.Outlined(84, fill: Palette.PaleGold))
        {
            Motion = (index, _) => new CharacterPose(new Vector2(0, 16 * MathF.Sin(index)), 1 + index % 2 * 0.15f),
        };
        var ribbon = new Line("fx/beam") { Width = 60, Repeats = 3, Additive = true, Gradient = [Palette.Blue, Palette.Gold] };
        // Makes 31 points for i from -15 to 15, so x runs from -3.3 to 3.3 in steps of 0.22, and y
        // swings by 0.4 around -5.7. These are far smaller numbers than the sizes in the layout,
        // so do not mix the two scales.
        ribbon.Points.AddRange(Enumerable.Range(-15, 31).Select(i => new Vector2(i * 0.22f, -5.7f + 0.4f * MathF.Sin(i * 0.3f))));
        return new Node("Painting").Stretched().With(
            Kit.Dim(),
            Layout.Column(
                24,
                Layout.Row(
                    20,
                    Filled(FillMode.FromLeft, 0.6f),
                    Filled(FillMode.FromBottom, 0.6f),
                    Filled(FillMode.Radial, 0.3f),
                    Filled(FillMode.Radial, 0.85f)),
                Layout.Row(
                    20,
                    grey,
                    new Sprite("icons/gift") { Shine = 0.45f }.Sized(150, 150),
                    Kit.Icon("gift", 150).Faded(0.5f),
                    Flourishes.Glow(150, Palette.Gold)),
                Layout.Row(20, Fitted("icons/star", Fit.Tile), Fitted("icons/star", Fit.Stretch), Fitted("backdrop/home", Fit.Cover)),
                Layout.Row(
                    20,
                    Kit.Icon("crown", 24),
                    Kit.Icon("crown", 48),
                    Kit.Icon("crown", 300),
                    new Node("Mask").Sized(120, 120).Masking().With(Kit.Icon("crown", 200))),
                wave.Sized(700, 130)).At(0, 70),
            ribbon);

        // Fill is the share of the picture to draw, so 0.3 and 0.85 in radial mode show one sweep
        // short of half and one past it.
        static Sprite Filled(FillMode mode, float fill) => new Sprite("icons/coin") { FillMode = mode, Fill = fill }.Sized(150, 150);

        // The frame of 220 by 170 is deliberately not square, so tiling, stretching and covering
        // give visibly different results.
        static Sprite Fitted(string picture, Fit fit) => new Sprite(picture) { Fit = fit }.Sized(220, 170);
    }
}
