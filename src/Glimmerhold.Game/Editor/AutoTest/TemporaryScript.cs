/*
 * Builds a toggle and a label in the corner of the home screen. A click flips the shared auto mode
 * flag and shows or hides the label, while OnUpdate watches the shared stage list, which other
 * code fills, and prints it.
 */
namespace Glimmerhold.Game;

/// <summary>The developer's button at home. While it is on, a click on a stage lists it, and Play lets the game play the list.</summary>
public sealed class TemporaryScript : Component
{
    private const string Caption = "Auto ";

    private readonly Label text = Kit.Caption(Caption, 28, 520).Named("AutoList");
    private readonly Toggle button;
    private int Count;

    private TemporaryScript()
    {
        var face = Sprite.Of(null, 132, 60).With(Kit.Caption("Auto", 26, 100).At(0, 3));
        button = Kit.Faced(new Toggle(EditorAutoModeControll._isAutoMode), face).Named("Auto")
            .ShownBy(isOn => face.Picture = isOn ? "ui/button_green" : "ui/button_grey");
        button.Clicked += OnClickAuto;
        text.Style = text.Style with { Align = TextAlign.Right };
        this.With(button, text.At(-336, 2).Hidden());
    }

    public static Node Build() =>
        Node.Canvas("AutoCanvas", Layers.OverHud)
            .With(Kit.ScreenColumn(new TemporaryScript().At(Anchors.BottomRight, -80, HomeScreen.TabBarHeight + 50)));

    public void OnClickAuto()
    {
        var isOn = EditorAutoModeControll._isAutoMode = !EditorAutoModeControll._isAutoMode;
        button.SetSilently(isOn);
        text.Node.SetActive(isOn);
    }

    /// <summary>
    /// The list is static state that outlives the scene, so each new home screen has to empty it.
    /// </summary>
    protected override void OnStart() => EditorAutoModeControll.TestStageList.Clear();

    protected override void OnUpdate()
    {
        // The text is rebuilt just when the length of the list changes; picking 3 and then 7 gives
        // "Auto 3, 7".
        if (Count != EditorAutoModeControll.TestStageList.Count)
        {
            Count = EditorAutoModeControll.TestStageList.Count;
            text.Text = Caption + string.Join(", ", EditorAutoModeControll.TestStageList);
        }
    }
}
