/*
 * Builds the node tree of the HUD in one pass, catching the parts that change during play in out
 * variables. Build gives those parts to a new GameUI, stores it on the stage, and attaches it to
 * the column that holds the ledge, plates, bar and skip hint. The buttons that call GameUI are
 * added last, because they need the finished object. Afterwards GameUI calls back into the two Fit
 * methods as goals appear and the stage number changes.
 */
namespace Glimmerhold.Game;

/// <summary>Builds the HUD around the board, which reaches from 260 units above the screen's middle to 460 below it.</summary>
public static class HudView
{
    /// <summary>
    /// GameUI.StarOn looks up the lit star by this name under the parent of its dark cover, so the
    /// two must stay siblings.
    /// </summary>
    internal const string LitStar = "Lit";

    internal static readonly Color Alarm = Color.Hex(0xFF7C96);

    internal const int GoalSlots = 4;
    private const float PlateWidth = 300;
    private const float PlateHeight = 132;
    private const float PlateX = 218;
    private const float GoalWidth = 78;
    /// <summary>
    /// Three goals take 3 * 78 = 234 units and keep full size. Four take 312, so FitGoals scales
    /// the row to 240 / 312, about 0.77.
    /// </summary>
    private const float GoalsRoom = 240;
    private const float GaugeWidth = 340;
    private const float TagRoom = 156;
    /// <summary>
    /// FitStageNumber allows one digit more than the text has, so "12" gets 3 * 15 = 45 units. A
    /// term, as event levels show, gets the whole TagRoom instead.
    /// </summary>
    private const float DigitWidth = 15;

    /// <summary>The height of the plates' middles: under the banner ad or, once ads are removed, in its place.</summary>
    private const float AtTop = 576, UnderBanner = AtTop - AdBanner.Height;

    /// <summary>Where the three stars stand along the gauge.</summary>
    private static readonly float[] StarShares = [0.25f, 0.5f, 1];

    /// <summary>Makes the HUD's canvas and hands the HUD to the stage rules.</summary>
    public static Node Build(StageManager stage, PopupManager popups)
    {
        // The array matters: goals is read several times below, and a lazy sequence would build
        // new nodes on each read, leaving GameUI with parts that are not on screen.
        var goals = Enumerable.Range(0, GoalSlots).Select(_ => Goal()).ToArray();
        // These are the dark covers; Gauge puts a hidden lit star beside each.
        var stars = StarShares.Select(_ => Kit.Icon("star_empty", 56).Node).ToArray();
        var boosters = new ItemGroup(stage.ClickItemButton);
        // With no ad manager the comparison is false, so the plates leave room for the banner.
        var platesY = ADManager.GetInstance?.IsAdsFree() == true ? AtTop : UnderBanner;

        var plates = new Node("Plates").At(0, platesY).With(
            Plate(-PlateX, Tag(Kit.Caption(Term("Hud.Goal"), 25, TagRoom)), Layout.Row(0, goals.Select(goal => goal.Slot)).At(-14, -4))
                .Keep(out var goalPlate),
            Plate(
                PlateX,
                Tag(Layout.Row(
                    0,
                    Kit.Caption(Term("Hud.Stage"), 25, 84).Keep(out var stageCaption),
                    Kit.Caption("", 25, DigitWidth).Keep(out var stageNumber))),
                Kit.Body(Term("Hud.Score"), 200, 30, 22).At(14, 22),
                Kit.Figure("0", 46, 220).At(14, -16).Keep(out var score)),
            Sprite.Of("hud/crest", 196, 196).Named("Image - Move").At(0, -8).Keep(out var crest).With(
                Kit.Caption("", 76, 124, Palette.Midnight).Named("Text - Count").Tinted(Palette.MoveCount).At(0, 14).Keep(out var moves),
                Kit.Caption(Term("Hud.Moves"), 23, 104, Palette.Midnight).Tinted(Palette.PaleGold).At(0, -38)));

        // Averaging the two heights makes the ledge rise by only half the banner's height when the
        // plates move up by all of it.
        var ledge = new Node("Ledge").At(0, (platesY + UnderBanner) / 2 - 152).With(
            new Node("Perch").At(-282, 0).PivotedAt(0, 84).Having(new MarkerClearance(180, 0.68f))
                .With(Sprite.Of("hud/perch", 200, 80).At(0, -62), new Guide(144).At(10, 8).Keep(out var guide)),
            Gauge(stars, out var gauge).At(10, -6),
            new Node("Offer").At(296, 0).PivotedAt(0, 84).Having(new MarkerClearance(100, 0.8f)).Keep(out var offerPlace)
                .With(new PlaySceneReward().Keep(out var offer)));

        // The bar and the skip hint share one place. The hint starts hidden, and GameUI fades the
        // bar out when the stage is won.
        var bar = new Node("Bar").At(0, -570).With(Sprite.Of("hud/tray", 540, 104).At(0, -14), boosters);
        var skip = Kit.Caption(Term("Hud.Skip"), 38, 640).Named("SkipHint").At(0, -570).Breathing().Hidden();

        // The mission arrays all come from goals in the same order, which keeps their indexes in
        // step. The booster arrays follow the order of itemList, which SetItemCount relies on when
        // it writes hammer, cross, bomb and color to slots 0 to 3.
        var hud = stage.gameUI = new GameUI
        {
            popupManager = popups,
            moveCount = crest.Node,
            goalPlate = goalPlate.Node,
            moveCountText = moves,
            stageCaption = stageCaption,
            stageNumberText = stageNumber,
            scoreText = score,
            scoreBar = gauge,
            stars = stars,
            missionContainer = [.. goals.Select(goal => goal.Slot)],
            missionImages = [.. goals.Select(goal => goal.Image)],
            missionCounts = [.. goals.Select(goal => goal.Count)],
            missionChecks = [.. goals.Select(goal => goal.Check)],
            itemGroup = boosters,
            itemCounts = [.. boosters.itemList.Values.Select(button => button.itemCount.Label())],
            itemOutlines = [.. boosters.itemList.Values.Select(button => button.outline)],
            reward_PlayItemObj = offer,
            skelGameInfoChar = guide,
            fadeoutWhenGameClear = [bar, offerPlace],
            skipTextObject = skip.Node,
        };
        var hasHelp = !PlayMode.IsEventLevel && HelpPage.NumberFor(StageManager.StageNumber) != null;
        bar.With(
            hasHelp ? Kit.GlyphButton("help", Hue.Purple, hud.ShowHelp, 84).At(-320, -8).Breathing() : null,
            Kit.GlyphButton("pause", Hue.Blue, hud.ShowPause, 84).At(320, -8));

        return Node.Canvas("UICanvas", Layers.Hud).With(Kit.ScreenColumn(ledge, plates, bar, skip).Having(hud));
    }

    /// <summary>Shrinks the row of goals when it would outgrow its plate.</summary>
    internal static void FitGoals(Node[] slots) =>
        slots[0].Parent?.Scaled(Math.Min(1, GoalsRoom / (slots.Count(slot => slot.IsActiveSelf) * GoalWidth)));

    /// <summary>Gives the stage's number just the room that it needs, so that it stays beside its caption.</summary>
    internal static void FitStageNumber(Label number) =>
        number.Sized(number.Text.IsTerm ? TagRoom : DigitWidth * (number.Shown.Length + 1), number.Node.Size.Y);

    /// <summary>
    /// The sign of x pushes the tag 14 units outward, away from the crest: left on the left plate,
    /// right on the right one.
    /// </summary>
    private static Sprite Plate(float x, Sprite tag, params IEnumerable<INodeHolder> content) =>
        Sprite.Of("hud/plate", PlateWidth, PlateHeight).At(x, -6).With(content).With(tag.At(Anchors.Top, Math.Sign(x) * 14, -4));

    private static Sprite Tag(INodeHolder text) => Sprite.Of("hud/tag", TagRoom + 36, 44).With(text.At(0, 2));

    /// <summary>
    /// The slot starts hidden and appears with its first count, so unused slots take no part in
    /// FitGoals.
    /// </summary>
    private static (Node Slot, Sprite Image, Label Count, Node Check) Goal()
    {
        var slot = new Node("Goal").Sized(GoalWidth, 90).Hidden().With(
            Sprite.Of(null, 62).At(0, 13).Keep(out var image),
            Kit.Caption("", 32, GoalWidth).At(0, -21).Keep(out var count),
            Kit.Icon("check", 44).At(12, -16).Hidden().Keep(out var check));
        return (slot, image, count, check.Node);
    }

    /// <summary>
    /// A share is measured from the gauge's middle: 0.25 lands at -85, 0.5 at 0 and 1 at 170, the
    /// right end. There must be no more covers than StarShares has entries.
    /// </summary>
    private static Node Gauge(Node[] covers, out ProgressBar bar) => new Node("Gauge")
        .With(new ProgressBar(GaugeWidth, 32, Hue.Green).Keep(out bar))
        .With(covers.Select((cover, i) => new Node("Star")
            .At((StarShares[i] - 0.5f) * GaugeWidth, 2)
            .With(cover, new Node(LitStar).Hidden().With(Flourishes.Glow(110, Palette.Gold.Faded(0.6f)), Kit.Icon("star", 60)))));
}
