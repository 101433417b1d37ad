/*
 * Builds the view of the weekly trail and the animation of its arrow. The constructor makes the
 * buttons, two of them without captions until SetCaptions runs, and Trail lays moles, chest and
 * arrow over the meadow by the shared list Stops. OnPopupSetting writes two counts and a flag to
 * the animator; Walk reads the counts at each step. With the flag off the arrow stands at its
 * goal, and with it on the "Walk" clip carries it there.
 */
namespace Glimmerhold.Game;

public sealed partial class EventLevelPopup
{
    private const string WonParameter = "ClearStage";
    private const string WonBeforeParameter = "BeforeClearStage";
    private const string WalkFlag = "On";
    private const float PointerHeight = 92;
    /// <summary>
    /// The hop fills the 0.6 seconds from here to WalkEnd.
    /// </summary>
    private const float WalkStart = 1.1f;
    private const float WalkEnd = 1.7f;

    /// <summary>Where the five molehills and the chest stand on the picture of the meadow.</summary>
    private static readonly Vector2[] Stops = [new(-180, -150), new(0, -150), new(180, -110), new(20, 12), new(-160, 40), new(128, 142)];

    /// <summary>
    /// Leaves out the last stop, the chest. A marker's index is its level less one, which
    /// SetEClearventStage relies on.
    /// </summary>
    private readonly EventLevelMoleController[] eventLevelEntitys =
        [.. Stops[..^1].Select((stop, index) => new EventLevelMoleController(index + 1).At(stop))];

    private readonly Sprite chest = Kit.Icon("chest_closed", 124);
    private readonly Guide guide = new(250, Mood.Wave);
    private readonly Label txtExplain = Kit.Body("", height: 120, size: 31).Named("Explain");
    private readonly Button NObtn;
    private readonly Button OKbtn;
    private readonly Node AllClear;
    private readonly Animator animator;

    private EventLevelPopup()
    {
        NObtn = Kit.Secondary("", OffPopupSetting, 224).Named("Event.Leave");
        OKbtn = Kit.Primary("", StartEventLevel, 300).Named("Event.Start");
        // Hidden until AllclearCheck swaps it in for the other two.
        AllClear = Kit.Primary(Term("Event.AllClear"), PressBackKey_AllClear, 460).Hidden().Node;
        animator = Trail();
    }

    public static INodeHolder Build()
    {
        var popup = new EventLevelPopup();
        return PopupView.Framed(Term("Event.Title"), Hue.Purple, null,
            popup.animator,
            popup.txtExplain,
            Layout.Row(16, popup.NObtn, popup.OKbtn, popup.AllClear))
            .Crowned(popup.guide)
            .Guarded()
            .Having(popup);
    }

    /// <summary>The meadow, over which an arrow hops from the level that was due last time to the one that is due now.</summary>
    private Animator Trail()
    {
        var pointer = new Node("Pointer").With(Sprite.Of("event/pointer", 52).Bobbing(6, 0.9f));
        var meadow = Sprite.Of("event/meadow", Kit.ContentWidth, 460)
            .With(new Node("Chest").At(Stops[^1]).With(
                Flourishes.Glow(240, Palette.Gold.Faded(0.7f)),
                chest,
                Flourishes.Sparkles(150, 110)))
            .With(eventLevelEntitys.Reverse())
            .With(pointer);
        var trail = meadow.Node.Attach(new Animator());
        return trail
            .Add(new Clip("Stand", 0).Track(_ => Walk(1)))
            .Add(new Clip("Walk", WalkEnd).Value(Walk, (WalkStart, 0), (WalkEnd, 1)))
            .When(state => state.GetBool(WalkFlag), "Walk", from: "Stand");

        // With 1 level won before and 2 now, progress 0.5 lies midway between (0, -150) and (180,
        // -110), at (90, -130); raised by 92 + 60, the arrow is at (90, 22).
        void Walk(float progress)
        {
            // Used as an index into Stops, so it must lie between 0 and 5.
            var to = trail.GetInt(WonParameter);
            // An earlier count above the present one is cut down to it, and then the arrow stays
            // put.
            var from = Math.Clamp(trail.GetInt(WonBeforeParameter), 0, to);
            var hop = from == to ? 0 : 60 * float.SinPi(progress);
            pointer.At(Vector2.Lerp(Stops[from], Stops[to], progress) + new Vector2(0, PointerHeight + hop));
            pointer.Faded(to < EventLevelSystem.PickRandomCount ? 1 : 0);
        }
    }
}
