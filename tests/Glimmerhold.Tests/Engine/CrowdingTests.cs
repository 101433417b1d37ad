/*
 * Places two square controls in nine layouts and checks which overlapping pairs Crowding.Find
 * reports. The layout string picks an arm of the switch, which builds the upper control and
 * whatever lies between it and the lower one. One second of frames runs before the search, and the
 * pairs found are joined into text, so an empty string means that no pair was reported.
 */
namespace Glimmerhold.Tests.Engine;

public class CrowdingTests : EngineTest
{
    private readonly Node canvas;

    public CrowdingTests() => canvas = Scenes.Add(Node.Canvas("Canvas", Layers.Hud));

    [Theory]
    [InlineData("side by side", "")]
    [InlineData("one over the other", "upper over lower")]
    [InlineData("through a catcher that draws nothing", "upper over lower")]
    [InlineData("on a modal veil", "")]
    [InlineData("on a bar over a list", "")]
    [InlineData("over a panel that hides the lower", "")]
    [InlineData("a box on its card", "")]
    [InlineData("unseen", "")]
    [InlineData("masked off", "")]
    public void A_control_crowds_the_one_below_only_where_both_are_in_play(string layout, string crowded)
    {
        var lower = canvas.Add(Control("lower", 100).At(0, 0));
        // Nodes are placed by their centres. At x 100 two controls of 100 only share an edge,
        // while at (60, 40) they overlap by 40 by 60. In the masked case the window spans x 50 to
        // 150 and the upper control -10 to 90, so its overlap with the lower one is cut away.
        Node upper = layout switch
        {
            "side by side" => canvas.Add(Control("upper", 100).At(100, 0)),
            "one over the other" => canvas.Add(Control("upper", 100).At(60, 40)),
            "through a catcher that draws nothing" => canvas.Add(new Node("Catcher").Stretched().Blocking()).Add(Upper(60, 0)),
            "on a modal veil" => Scenes.Add(Node.Canvas("Popups", Layers.Popups)).Add(new PopupView(true, Upper(60, 0)).Node),
            "on a bar over a list" => canvas.Add(new Node("Bar").Sized(750, 120).At(0, 40).Shielding()).Add(Control("upper", 100)),
            "over a panel that hides the lower" => canvas.Add(Sprite.Of("ui/panel", 400, 400).Blocking().Node).Add(Upper(60, 0)),
            "a box on its card" => lower.Parent!.Add(Control("upper", 30).At(-20, 0)),
            "unseen" => canvas.Add(Control("upper", 100).At(60, 0).Faded(0)),
            "masked off" => canvas.Add(new Node("Window").Sized(100, 100).At(100, 0).Masking()).Add(Upper(-60, 0)),
            _ => throw new ArgumentException(layout),
        };
        Driver.Run(1);

        // Rules out an empty result that comes merely from an inactive upper control; the faded
        // one is active too.
        Assert.True(upper.IsActive);
        Assert.Equal(crowded, string.Join(", ", Crowding.Find().Select(found => $"{found.Above.Node.Name} over {found.Below.Node.Name}")));
    }

    private static Node Control(string name, float size) => new Button().Sized(size, size).Named(name).Node;

    private static Node Upper(float x, float y) => Control("upper", 100).At(x, y);
}
