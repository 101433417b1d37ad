/*
 * Drives the pointer, wheel and keyboard through the engine and compares the events that controls
 * raise with an expected text. Handlers add words to the inherited Calls list, and Happened joins
 * and empties it, so each check sees only what came since the last one. Nodes added to Scenes
 * directly are sized in world units, and those on the canvas in canvas units, 100 to a world unit
 * in the window used here.
 */
namespace Glimmerhold.Tests.Engine;

public class InputTests : EngineTest
{
    private readonly Node canvas;

    public InputTests() => canvas = Scenes.Add(Node.Canvas("Canvas", Layers.Hud));

    [Fact]
    public void ADragStaysWithTheNodeThatWasPressed()
    {
        var (left, right) = (Target("left", -1), Target("right", 1));
        Driver.Drag(left.Position, right.Position);
        // Distinct folds the repeated drag events into one. The right target is entered but gets
        // no press, drag or release, because these stay with the left one.
        Assert.Equal("left.enter left.press left.drag left.leave right.enter left.release", string.Join(' ', Calls.Distinct()));
    }

    [Fact]
    public void ClicksQueuedInOneFrameAllArrive()
    {
        canvas.Add(new Button(Note("click")).Sized(100, 100));
        for (var i = 0; i < 3; i++)
        {
            // No frame runs between these calls, so three presses and three releases are waiting
            // when Step begins.
            Input.Press(Vector2.Zero);
            Input.Release(Vector2.Zero);
        }

        Driver.Step(6);
        Assert.Equal("click click click", Happened());
    }

    [Theory]
    [InlineData(true, "")]
    [InlineData(false, "hud board")]
    public void AModalPopupBlocksTheHudAndTheBoard(bool modal, string clicked)
    {
        Scenes.Add(Node.Canvas("Popups", Layers.Popups)).With(new PopupView(modal));
        // 500 canvas units up keeps this button clear of the board button at the origin, so each
        // click can reach only one of them.
        var hud = canvas.Add(new Button(Note("hud")).Sized(100, 100).At(0, 500));
        var board = Scenes.Add(new Button(Note("board")).Sized(1, 1));
        Driver.Click(hud.Node);
        Driver.Click(board.Node);
        Assert.Equal(clicked, Happened());
    }

    [Fact]
    public void NestedScrollViewsTakeTheirOwnAxisAndCancelTheClick()
    {
        var list = new ScrollView(Axis.Vertical, new Button(Note("click")).Sized(600, 3000).Node).Sized(600, 600);
        var pager = canvas.Add(new ScrollView(Axis.Horizontal, new Node().Sized(1000, 600).With(list)).Sized(600, 600));
        // Two world units upwards are 200 canvas units along the list's axis, so the list must
        // move and the pager must not. The next drag goes 100 units sideways and moves the pager
        // instead. The button under both drags must not count either as a click.
        Driver.Drag(Vector2.UnitX, new Vector2(1, 2));
        Assert.True(list.Offset > 150 && pager.Offset == 0);
        Driver.Drag(Vector2.UnitX, Vector2.Zero);
        Assert.True(pager.Offset > 50);
        Assert.Empty(Calls);

        Driver.Run(3);
        // The wheel turns over the pager, yet the vertical list inside it answers. 99 notches are
        // far more than the way back, so the offset must stop at 0.
        Driver.Wheel(pager.Node, 99);
        Driver.Run(1);
        Assert.Equal(0, list.Offset);
        Driver.Click(Vector2.Zero);
        Assert.Equal("click", Happened());
    }

    [Fact]
    public void ALongListKeepsOnlyTheRowsInView()
    {
        var list = canvas.Add(new RecyclingList<Node>(100, () => new Node(), (row, index) => row.Name = $"Row {index}").Sized(500, 500));
        list.Count = 1000;
        list.Offset = list.OffsetCentring(700);
        Driver.Step();
        Assert.Equal(0, Driver.Find("Row 700").Position.Y, 0.01f);
        // Five rows of 100 fill the height of 500; the range leaves room for a few spare ones at
        // the edges.
        Assert.InRange(list.Content.Children.Count, 5, 9);
    }

    [Fact]
    public void TogglesTellOfChangesUnlessSetSilently()
    {
        var group = new ToggleGroup();
        var (a, b) = (Choice("a", -100), Choice("b", 100));
        a.IsOn = true;
        Driver.Click(b.Node);
        Driver.Click(b.Node);
        // The click on b turns a off before b reports itself on. The second click changes nothing,
        // since the chosen toggle of a group stays on.
        Assert.Equal("a=True a=False b=True", Happened());
        a.SetSilently(true);
        // The silent change still moves the group's choice and turns b off, but neither toggle
        // raises Changed.
        Assert.Equal((a, false, ""), (group.Chosen, b.IsOn, Happened()));

        Toggle Choice(string name, float x)
        {
            var toggle = canvas.Add(new Toggle().InGroup(group).Sized(100, 100).At(x, 0));
            toggle.Changed += on => Calls.Add($"{name}={on}");
            return toggle;
        }
    }

    [Fact]
    public void AFieldEditsAtItsCaretAndEndsOnAPressElsewhere()
    {
        var field = canvas.Add(Kit.Field(200));
        field.Ended += Calls.Add;
        Driver.Click(field.Node);
        Driver.Type("1x3");
        // The caret goes from the end to between x and 3, so Backspace removes the x and the 2
        // lands in its place: 1x3, 13, 123. The click at (0, 5) ends the editing, and the 4 typed
        // after it is lost.
        Driver.Tap(Key.Left);
        Driver.Tap(Key.Backspace);
        Driver.Type("2");
        Driver.Click(new Vector2(0, 5));
        Driver.Type("4");
        Assert.Equal(("123", "123"), (field.Text, Happened()));
    }

    private Node Target(string name, float x)
    {
        // Two world units wide and centred at -1 and 1, the two targets meet at x 0, so a drag
        // passes straight from one to the other.
        var target = Scenes.Add(new PointerTarget().Sized(2, 2).At(x, 0));
        target.Entered += _ => Calls.Add($"{name}.enter");
        target.Left += _ => Calls.Add($"{name}.leave");
        target.Pressed += _ => Calls.Add($"{name}.press");
        target.Dragged += _ => Calls.Add($"{name}.drag");
        target.Released += _ => Calls.Add($"{name}.release");
        target.Clicked += Note($"{name}.click");
        return target.Node;
    }
}
