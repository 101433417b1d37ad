/*
 * Builds the nodes that mark cells and places them on the board. Templates pairs each name with a
 * factory, and Attach and ShowGravityArrow ask the object pool for nodes by those names. Walls and
 * tunnel mouths carry a Highlight for lessons, while generators and relic exits carry an
 * EdgeMarker that handles their fading and masking.
 */
namespace Glimmerhold.Game;

/// <summary>The things that mark cells: walls, tunnel mouths, generators, relic exits and the arrows that trace gravity.</summary>
public static class BoardMarkers
{
    public static readonly Template[] Templates =
    [
        new("BarricadeObj", () => Liftable(Sprite.Of("board/wall", 0.32f, 1.04f).Ordered(BoardOrder.Wall))),
        new("TunnelEntrance", () => TunnelMouth("board/tunnel_entrance", Palette.Blue, motesFrom: 0.1f)),
        new("TunnelExit", () => TunnelMouth("board/tunnel_exit", Palette.Orange, motesFrom: 0.18f)),
        new("SpecialTile", () => Sprite.Of(null, 0.84f, 0.76f).Ordered(BoardOrder.Generator).Shining(4).Having(new EdgeMarker())),
        new("Arrow", () => new Arrow().Ordered(BoardOrder.Marker)
            .With(Sprite.Of("board/relic_exit", 0.52f, 0.44f).At(0, -0.05f).Bobbing(0.04f, 0.9f))),
        new("GravityObj", GravityArrow),
    ];

    /// <summary>The markers' rows of the sprite table.</summary>
    public static readonly BlockSpriteInfo[] Pictures =
    [
        BlockSpriteInfo.Plain(EID.SPECIAL_TILE, "board/generator", SpecialTileItemList.TableCount),
        BlockSpriteInfo.Plain(EID.BLANK, "board/cell_void"),
        BlockSpriteInfo.Plain(EID.TARGET_RELIC, "board/relic_exit"),
        BlockSpriteInfo.Plain(EID.BARRICADE, "board/wall"),
        BlockSpriteInfo.Plain(EID.TUNNEL_ENTRANCE, "board/tunnel_entrance"),
        BlockSpriteInfo.Plain(EID.TUNNEL_EXIT, "board/tunnel_exit"),
    ];

    /// <summary>Fixes a new copy of a template to a cell, turned with the cell's gravity and moved some way along it.</summary>
    public static Node? Attach(string template, GameTile tile, float downstream)
    {
        var marker = DynamicObjectPool.GetInstance?.GetObjectForType(template, onlyPooled: false);
        marker?.SetParent(tile.Node);
        // A cell whose gravity is not straight leaves its marker unturned and unshifted. Otherwise
        // a negative downstream moves the marker against gravity. Without a pool the result is
        // null.
        return tile.DropDirection.IsStraight()
            ? marker?.At(tile.DropDirection.Heading() * downstream).Turned(tile.DropDirection.Turn())
                : marker;
    }

    public static void ShowGravityArrow(GameTile tile) =>
        DynamicObjectPool.GetInstance?.GetObjectForType("GravityObj", onlyPooled: true)
            ?.At(tile.GetPosition()).Turned(tile.DropDirection.Turn());

    /// <summary>
    /// Highlight adds its depth to the recorded sorting order. The default counts as 0 here, so a
    /// wall goes back to BoardOrder.Wall itself, not to that order plus EDepth.NORMAL.
    /// </summary>
    private static Sprite Liftable(Sprite picture) => picture.Having(new Highlight(picture) { depth = default });

    /// <summary>A ring with motes of light drifting downstream from <paramref name="motesFrom"/>.</summary>
    private static Sprite TunnelMouth(string picture, Color light, float motesFrom)
    {
        // At 6 motes a second, each living 0.5 to 0.7 seconds, about three or four are alive at
        // once. They travel between 17.5 (35 x 0.5) and 38.5 (55 x 0.7) units.
        var motes = new ParticleStyle("fx/dot")
        {
            Rate = 6,
            Life = (0.5f, 0.7f),
            Size = (6, 11),
            Speed = (35, 55),
            Direction = (270, 270),
            Area = new Vector2(56, 6),
            Fade = (0.3f, 0.4f),
            Colors = [Color.White, light],
            Additive = true,
        };
        return Liftable(Sprite.Of(picture, 0.88f, 0.68f).Ordered(BoardOrder.Marker).With(new Particles(motes).At(0, motesFrom)));
    }

    private static Node GravityArrow()
    {
        // One length serves both the clip and the ParticleUnit timer, so the arrow has just faded
        // to nothing when its time is up. The picture slides 0.45 down inside a root that
        // ShowGravityArrow turns, which makes the slide follow the cell's gravity.
        const float Life = 0.6f;
        var arrow = Sprite.Of("board/flow_arrow", 0.6f);
        var drift = new Clip("Drift", Life)
            .Y(arrow, (0, 0.2f), (Life, -0.25f, Ease.Linear))
            .Alpha(arrow, (0, 0), (0.15f, 0.9f), (Life, 0, Ease.InQuad));
        return new Node().Ordered(BoardOrder.Hint).With(arrow)
            .Having(new Animator(drift)).Having(new ParticleUnit { Timer = Life, IsPooled = true });
    }
}
