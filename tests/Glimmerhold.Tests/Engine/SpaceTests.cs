/*
 * Checks the geometry that canvases, the camera, masks and rows agree on. Positions are compared
 * in world units or, through View.FromWorld, in window pixels, while rows are measured in layout
 * units.
 */
namespace Glimmerhold.Tests.Engine;

public class SpaceTests : EngineTest
{
    [Fact]
    public void CanvasesShareTheWorldAndFollowTheCamera()
    {
        var corner = Scenes.Add(Node.Canvas("Canvas", 0)).Add(new Node().At(Anchors.TopRight, -75, -67));
        Assert.Equal(0, Vector2.Distance(new Vector2(3, 6), corner.Position), 0.001f);

        Camera.Node.At(10, 0);
        View.WindowSize = new Vector2(875, 667);
        // A window 667 high shows the same 13.34 world units, so 875 pixels show 17.5. The right
        // edge is at 10 + 8.75 = 18.75, less the 0.75 of the corner.
        Assert.Equal(0, Vector2.Distance(new Vector2(18, 6), corner.Position), 0.001f);
        corner.Position = new Vector2(10, 1);
        Assert.Equal(0, Vector2.Distance(new Vector2(0, 100), View.FromWorld(corner.Position)), 0.01f);
    }

    [Fact]
    public void PicturesAreDrawnByOrderThenByTreeAndOnlyInsideTheirMask()
    {
        var section = Scenes.Add(new Node().Sized(4, 4).Masking().With(
            Sprite.Of("lifted", 1).Ordered(5), Sprite.Of("removed", 1).Keep(out var removed), Sprite.Of("a", 1), Sprite.Of("outside", 1).At(3, 0)));
        removed.Node.Destroy();
        Driver.Step();
        section.With(Sprite.Of("b", 1), Sprite.Of("hidden", 1).Hidden());
        View.WindowSize = new Vector2(4000, 1000);

        Driver.App.Draw(new PictureList(Calls));

        // The mask reaches 2 units from its centre, so the picture at x 3 is left out. The order
        // of 5 puts "lifted" last, although it comes first in the tree.
        Assert.Equal("a b lifted", Happened());
    }

    [Fact]
    public void ARowClosesUpWhenAChildIsHidden()
    {
        var row = Layout.Row(10, Kit.Space(100).Keep(out var first), Kit.Space(50).Keep(out var second), Kit.Space(100));
        // The width is 100 + 50 + 100 and two gaps of 10. The row is centred, so the first child
        // lies at -135 + 50 = -85. Hiding the second takes away its 50 and one gap.
        Assert.Equal((270, -85), (row.Size.X, first.LocalPosition.X));
        second.SetActive(false);
        Assert.Equal((210, -55), (row.Size.X, first.LocalPosition.X));
    }

    private sealed class PictureList(List<string> drawn) : IPainter
    {
        /// <summary>
        /// Ignored, so a masked picture must be dropped before it gets to the painter.
        /// </summary>
        public void Clip(Rect area) { }

        public void Picture(in PictureDraw draw) => drawn.Add(draw.Picture!);

        public void Text(in TextDraw draw) { }

        public void Strip(string? picture, ReadOnlySpan<StripPoint> points, bool additive) { }
    }
}
