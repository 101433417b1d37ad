/*
 * Builds the controls that keep a value: switch, tick box, tab, text field and slider. The toggles
 * pass through Faced, which gives them their face, size and click sound; ShownBy then takes the
 * callback that draws the on or off state, and Changed carries a new value to the caller. Keep
 * hands out a child from the middle of a layout chain, so that those callbacks can reach it.
 */
namespace Glimmerhold.Game;

public static partial class Kit
{
    /// <summary>An on and off switch.</summary>
    public static Toggle Switch(bool isOn, Action<bool> onChange)
    {
        // Half the track less half the knob, 60 - 30, so the knob's edge meets the track's end on
        // either side.
        const float Travel = 30;
        var track = Sprite.Of("ui/switch_off", 120, 60).With(Sprite.Of("ui/knob", 60).At(isOn ? Travel : -Travel, 0).Keep(out var knob));
        var toggle = Faced(new Toggle(isOn), track).ShownBy(on =>
        {
            track.Picture = on ? "ui/switch_on" : "ui/switch_off";
            // A quick second flip can come within the 0.18 seconds of the last slide, and two
            // tweens would then pull the knob opposite ways.
            knob.KillTweens();
            knob.MoveLocalXTo(on ? Travel : -Travel, 0.18f).Eased(Ease.OutBack);
        });
        toggle.Changed += onChange;
        return toggle;
    }

    /// <summary>A box to tick, with its text to the right; both take the click.</summary>
    public static Toggle CheckBox(Phrase text, float width)
    {
        const float Box = 60;
        // With a width of 400, the box spans -200 to -140 and the text -122 to 200: a gap of 18,
        // and the text ends at the line's right edge.
        var face = new Node("Line").Sized(width, 72).With(
            Sprite.Of("ui/field", Box).At(Anchors.Left, Box / 2, 0).With(Icon("check", 58).At(3, 4).Keep(out var check)),
            new Label(text, Styles.Ink(30) with { Align = TextAlign.Left }).Sized(width - Box - 18, 72).At(Box / 2 + 9, 0));
        return Faced(new Toggle(), face).Named(text.Value).ShownBy(check.Node.SetActive);
    }

    /// <summary>One of a row of tabs, of which the group keeps one chosen.</summary>
    public static Toggle Tab(Phrase text, ToggleGroup group, Action onChosen, bool isOn = false, float width = 180, float height = 80)
    {
        var face = Sprite.Of("ui/tab_off", width, height).With(Caption(text, height * 0.38f, width - 28).Keep(out var label));
        var tab = Faced(new Toggle(isOn), face).Named(text.Value).InGroup(group).ShownBy(on =>
        {
            face.Picture = on ? "ui/tab_on" : "ui/tab_off";
            label.Faded(on ? 1 : 0.8f);
        });
        // A tab that loses its place to another also changes, to off; only the newly chosen one
        // may call onChosen.
        tab.Changed += on =>
        {
            if (on)
            {
                onChosen();
            }
        };
        return tab;
    }

    public static TextInput Field(float width, float height = 64)
    {
        var label = new Label("", Styles.Ink(height * 0.5f) with { SingleLine = true }).Stretched(14, 4);
        return Sprite.Of("ui/field", width, height).With(label).Node.Attach(new TextInput(label));
    }

    public static Slider Slider(float width, Action<float> onChange)
    {
        var (bar, knob) = (new ProgressBar(width), Sprite.Of("ui/knob", 60));
        var slider = new Slider(value =>
        {
            bar.Value = value;
            // Maps 0 to 1 onto the bar's length about its middle: at a width of 400, a value of
            // 0.25 puts the knob at -100.
            knob.At((value - 0.5f) * width, 0);
        });
        slider.Changed += onChange;
        return slider.Sized(width, 60).With(bar, knob);
    }

    /// <summary>A box that scrolls a taller node.</summary>
    public static ScrollView Scroller(float width, float height, Node content) => new ScrollView(Axis.Vertical, content).Sized(width, height);
}
