/*
 * Keeps one post's ember marks, its four half-ropes and its links to the posts on either side.
 * SettingConnection stores the cell and shape, the links are joined next, and WrapUpConnection
 * then corrects the visible ropes. Both kinds of pop go through TakeHit, which either does
 * ordinary damage or starts the fire. The fire travels from post to post through StartChainBomb
 * and Burn.
 */
namespace Glimmerhold.Game;

/// <summary>A post in a rope. Hits light its embers one by one; a hit when all four glow burns the whole rope.</summary>
public sealed class ObConnection(Sprite[] marks, Dictionary<EDirection, Node> ropes) : ObstacleBlock, IChainLink<ObConnection>
{
    private const float BurnTime = 0.09f;

    private static readonly Vector2[] MarkPlaces = [new(-0.1f, -0.1f), new(0.1f, 0.1f), new(0.1f, -0.1f), new(-0.1f, 0.1f)];

    public ConnectionOnMatrix ConnectionProperty { get; private set; }

    public ObConnection? NextConnection { get; private set; }

    public ObConnection? PreConnection { get; private set; }

    /// <summary>The fire has reached this link.</summary>
    public bool IsChainBomb { get; private set; }

    public Point Cell => ConnectionProperty.matrix;

    public EOneWay Shape => ConnectionProperty.property.direction;

    ObConnection? IChainLink<ObConnection>.Previous { get => PreConnection; set => SetPreConnection(value); }

    ObConnection? IChainLink<ObConnection>.Next { get => NextConnection; set => SetNextConnection(value); }

    public static Node Build()
    {
        const float Half = PieceTemplates.CellSize / 2;
        // Each rope is half a cell long and centred a quarter cell out, so it reaches from the
        // middle to the edge.
        var ropes = Directions.Straight.ToArray().ToDictionary(
            side => side,
            side => Sprite.Of("obstacles/rope", Half, 0.16f).At(side.Heading() * Half / 2).Turned(side.Turn() + 90).Hidden().Node);
        var marks = Array.ConvertAll(MarkPlaces, place => Sprite.Of(null, 0.2f).At(place));
        var post = ObstacleTemplates.CellSprite().With(marks);
        return ObstacleTemplates.Dress(new ObConnection(marks, ropes) { blockRenderer = post }, [.. ropes.Values, post]);
    }

    public override void Init()
    {
        base.Init();
        // StartChainBomb ignores a link with this flag set, so a link used again could not burn
        // without the reset.
        IsChainBomb = false;
    }

    public override void Setting(EColor _color, EID _id, int _hp, int _etc)
    {
        base.Setting(_color, _id, _hp, _etc);
        SetSprite();
    }

    public override void ApplySprite()
    {
        base.ApplySprite();
        blockRenderer.Picture = "obstacles/rope_post";
    }

    /// <summary>Lights the marks from the hit points' number upwards.</summary>
    public void SetSprite()
    {
        // With hp 4 only the last mark glows, with hp 3 the last two, and with hp 1 all four.
        foreach (var (index, mark) in marks.Index())
        {
            mark.Picture = index + 1 >= hp ? "obstacles/rope_ember" : "obstacles/rope_socket";
        }
    }

    public void SettingConnection(GameTile cell, ConnectionOnMatrix data)
    {
        (tile, ConnectionProperty) = (cell, data);
        // The neighbours are not consulted here, so both sides of the shape get a rope.
        foreach (var (side, rope) in ropes)
        {
            rope.SetActive(side == Shape.Sides().Entry || side == Shape.Sides().Exit);
        }
    }

    public void SetPreConnection(ObConnection? link) => PreConnection = link;

    public void SetNextConnection(ObConnection? link) => NextConnection = link;

    /// <summary>Hides the ropes that lead to no link.</summary>
    public void WrapUpConnection()
    {
        var (entry, exit) = Shape.Sides();
        // A side that has no rope, such as NONE, gives null and is skipped.
        ropes.GetValueOrDefault(entry)?.SetActive(PreConnection != null);
        ropes.GetValueOrDefault(exit)?.SetActive(NextConnection != null);
    }

    public override void SidePop(EColor _color, EDirection _direction) => TakeHit(() => base.SidePop(_color, _direction));

    public override void BombPop() => TakeHit(base.BombPop);

    public void StartChainBomb(bool towardsNext, bool towardsPrevious)
    {
        if (IsChainBomb)
        {
            return;
        }

        // Set before the fire spreads, so that in a closed rope the two fires stop where they
        // meet.
        IsChainBomb = true;
        // An inactive link is marked but starts no routine, so the fire goes no further through
        // it.
        if (Node.IsActive)
        {
            Run(Burn(towardsNext, towardsPrevious));
        }
    }

    private void TakeHit(Action damage)
    {
        // The last hit point is not taken as damage: at 1 the hit lights the rope instead.
        if (hp != 1)
        {
            SoundManager.GetInstance?.Play("ObConnectionDestroy");
            damage();
            SetSprite();
        }
        else if (tile != null)
        {
            StartChainBomb(towardsNext: true, towardsPrevious: true);
        }
    }

    /// <summary>The turn waits for the fire, or it would leave the holes unfilled and judge the missions too early.</summary>
    private IEnumerator<Wait> Burn(bool towardsNext, bool towardsPrevious)
    {
        AnimationManager.AnimCount++;
        yield return Wait.Seconds(BurnTime);
        // Fire keeps its direction away from the link that was hit. A link two places away starts
        // to burn after about 0.18 seconds.
        if (towardsNext)
        {
            NextConnection?.StartChainBomb(towardsNext: true, towardsPrevious: false);
        }

        if (towardsPrevious)
        {
            PreConnection?.StartChainBomb(towardsNext: false, towardsPrevious: true);
        }

        AnimationManager.AnimCount--;
        // The tile is checked again because it may have gone during the wait.
        if (tile != null)
        {
            ShowParticle(EColor.NONE, 1);
            LeaveBoard();
        }
    }
}
