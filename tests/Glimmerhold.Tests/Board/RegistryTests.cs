/*
 * Checks three small services apart from any level: the object pool, the choice of pictures and
 * the flipping of animation frames. The pool and the animation need a Driver, which supplies the
 * scene, the clock and the log; the picture lookup runs without one.
 */
namespace Glimmerhold.Tests.Board;

public sealed class RegistryTests
{
    [Fact]
    public void ThePoolHandsOutEachLivingCopyOnceOldestFirst()
    {
        using var driver = new Driver();
        var pool = Scenes.Add(new DynamicObjectPool());
        pool.Register(new Template("Spark", () => new Node()), pool.Node, amountToBuffer: 2);
        pool.Init();
        var (first, second) = (pool.Node.Children[0], pool.Node.Children[1]);

        // With onlyPooled false the pool gives a copy from outside its buffer; with true it takes
        // the oldest one waiting there.
        Assert.DoesNotContain(pool.GetObjectForType("Spark", onlyPooled: false), new[] { first, second });
        Assert.Same(first, pool.GetObjectForType("Spark", onlyPooled: true));
        // The same copy is returned twice and the other is destroyed. The pool must then hand out
        // the first only once and pass over the dead one.
        pool.PoolObject(first, onlyPooled: true);
        pool.PoolObject(first, onlyPooled: true);
        second.Destroy();

        Assert.Same(first, pool.GetObjectForType("Spark", onlyPooled: true));
        Assert.DoesNotContain(pool.GetObjectForType("Spark", onlyPooled: true), new[] { first, second });
        // Copies are matched to their template by name, so a renamed one is refused.
        Assert.False(pool.PoolObject(first.Named("Renamed"), onlyPooled: true));
        Assert.Null(pool.GetObjectForType("Smoke", onlyPooled: true));
        Assert.Equal(["Not Set Smoke"], driver.Logged.Errors);
    }

    [Theory]
    [InlineData(EID.BOX, EColor.BLUE, 2, "box_blue_2")]
    [InlineData(EID.BOX, EColor.BLUE, 4, "box_red_1")]
    [InlineData(EID.BOX, EColor.BLUE, 0, "box_red_1")]
    [InlineData(EID.BOX, EColor.NONE, 2, "box_red_1")]
    [InlineData(EID.ICE, EColor.BLUE, 1, null)]
    public void AMissingPictureFallsBackToTheKindsFirst(EID id, EColor color, int hp, string? picture)
    {
        // Only BOX is listed, with 3 hit points. Hit points of 4 or 0, or no colour, fall back to
        // box_red_1, while a kind that is not listed gives null.
        var sprites = new SpriteContainer { list = [BlockSpriteInfo.Coloured(EID.BOX, "box", hitPoints: 3)] };

        Assert.Equal(picture, sprites.GetSpriteOrNull(id, color, hp));
    }

    [Theory]
    [InlineData(false, false, "01222222")]
    [InlineData(false, true, "01201201")]
    [InlineData(true, true, "01221001")]
    public void PicturesFlipInTheirOrder(bool isYoyo, bool loop, string shown)
    {
        using var driver = new Driver();
        var flipper = new SpriteAnimationCustom { frames = [new("0", "1", "2")], frameDelay = 0.1f, isYoyo = isYoyo, loop = loop };
        var sprite = Scenes.Add(new Sprite().Having(flipper));

        flipper.Play();

        // Each picture is checked before the clock moves, so character n is what shows after n
        // tenths of a second. Without a loop the last picture stays; with yoyo and loop each end
        // shows twice, as in 0, 1, 2, 2, 1, 0, 0, 1.
        foreach (var picture in shown)
        {
            Assert.Equal(picture.ToString(), sprite.Picture);
            driver.Run(0.1f);
        }
    }
}
