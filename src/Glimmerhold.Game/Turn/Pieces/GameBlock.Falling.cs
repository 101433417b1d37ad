using static Glimmerhold.Game.InPlay;

namespace Glimmerhold.Game;

// Gravity moves a piece to its next cell at once and queues that cell's position; the piece then runs through the queue.
public partial class GameBlock
{
    /// <summary>How many cells upstream of its first cell a new piece appears.</summary>
    private const float EntryDistance = 0.8f;

    private const float TunnelMouthDistance = 0.5f;
    private const float TunnelFadeTime = 0.01f;
    private const float TunnelPassageTime = 0.02f;
    private const float TunnelAlpha = 0.1f;
    private const float BounceOutTime = 0.3f;
    private const float BounceBackTime = 0.2f;

    /// <summary>The positions still to fall through, the next one first.</summary>
    public readonly List<Vector2> destination = [];

    /// <summary>Board units a second.</summary>
    public float speed;

    /// <summary>The piece is fading out at a tunnel's entrance.</summary>
    public bool isTunnel;

    private PieceFall? fall;
    private Tween? dropSequence;

    /// <summary>The piece is falling.</summary>
    public bool isDropMoving
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                (fall ??= Node.Attach(new PieceFall(this))).Enabled = value;
            }
        }
    }

    /// <summary>The gravity step has marked this piece to leave its cell, so that the piece behind may follow.</summary>
    public bool IsDropped { get; set; }

    public bool IsDropAble() => property.moveProperty.Drop && tile is not null;

    /// <summary>True when the next gravity step would take this piece straight on.</summary>
    public bool CanFallNow() => property.moveProperty.Drop && tile is not null && tile.IsDropAble(tile.DropDirection);

    /// <summary>True when a piece somewhere down this one's chain can move on, so that this one will follow.</summary>
    public bool IsDropAbleMaybe()
    {
        if (!property.moveProperty.Drop || tile is not { } cell)
        {
            return false;
        }

        var board = Board;
        for (var steps = board.tileDictionary.Count; steps > 0 && cell.IsDropAble(cell.DropDirection); steps--)
        {
            if (board.GetNextTileOrNull(cell) is not { } next)
            {
                return false;
            }

            if (next.IsDroppedAble())
            {
                return true;
            }

            cell = next;
        }

        return false;
    }

    /// <summary>One gravity step. False when the piece stays where it is.</summary>
    public virtual bool Drop(GameTile targetTile)
    {
        IsDropped = false;
        return true;
    }

    /// <summary>A new piece falls in from just outside its first cell.</summary>
    public void SetStartTile(GameTile _tile)
    {
        SetTile(_tile);
        isMoving = false;
        Node.LocalPosition = Upstream(_tile, _tile.DropDirection, EntryDistance);
        FallTo(_tile);
        SetAnimTrigger("Enter");
    }

    /// <summary>Sends the piece to a distant cell. Gravity passes no directions; a conveyor passes its own.</summary>
    /// <returns>False when the piece's own layer of the exit is taken, or the piece has yet to reach the entrance.</returns>
    public bool EnterTunnel(GameTile targetTile, EDirection startDirection, EDirection endDirection)
    {
        IsDropped = false;
        if (!CanPassTo(targetTile, startDirection == EDirection.NONE && destination.Count > 0))
        {
            return false;
        }

        KillDropSequence();
        (isMoving, isTunnel) = (false, true);
        Run(PassTunnel(targetTile, endDirection == EDirection.NONE ? targetTile.DropDirection : endDirection));
        return true;
    }

    public void KillDropSequence()
    {
        dropSequence?.Kill();
        dropSequence = null;
    }

    /// <summary>One fixed step of a fall: on along the queue, and a landing when nothing below can move any more.</summary>
    protected internal virtual void StepFall()
    {
        if (destination.Count > 0 && !isMoving)
        {
            var (tuning, target) = (Tuning, destination[0]);
            speed = Math.Min(tuning.dropMaxSpeed, speed + (tuning.dropAcc * Clock.FixedDelta));
            Node.LocalPosition = Node.LocalPosition.Towards(target, speed * Clock.FixedDelta);
            if (Vector2.DistanceSquared(Node.LocalPosition, target) < tuning.movingRange)
            {
                Node.LocalPosition = target;
                destination.RemoveAt(0);
            }
        }

        if (destination.Count == 0 && !IsDropAbleMaybe())
        {
            Land();
        }
    }

    /// <summary>What <see cref="Drop"/> does for a piece that gravity really moves.</summary>
    /// <summary>Whether a fall into the cell may start now; <paramref name="isPassing"/> counts the piece as in a tunnel already.</summary>
    public bool CanFallInto(GameTile targetTile, bool isPassing = false) => targetTile.NormalBlock is null && !isMoving && !isTunnel && !isPassing;

    /// <summary>Whether a passage to the cell may start now; <paramref name="isFalling"/> counts the piece as on its way somewhere.</summary>
    public bool CanPassTo(GameTile targetTile, bool isFalling) => targetTile.GetBlockOrNULL(property.depth) is null && !isFalling;

    protected bool DropInto(GameTile targetTile)
    {
        if (!CanFallInto(targetTile))
        {
            return false;
        }

        KillDropSequence();
        SetTile(targetTile);
        FallTo(targetTile);
        return true;
    }

    private void FallTo(GameTile cell)
    {
        destination.Add(cell.GetPosition());
        if (!isDropMoving)
        {
            (isDropMoving, speed) = (true, Tuning.dropStartSpeed);
        }
    }

    private void Land()
    {
        SoundManager.GetInstance?.Play("BlockDrop");
        (isDropMoving, speed) = (false, 0);
        var heading = (tile?.DropDirection ?? EDirection.DOWN).Heading();
        PieceClips.Squash(this, heading);
        var bounce = StaticGameSettings.BounceValue;
        if (bounce > 0)
        {
            SetAnimTrigger("DropEnd");
            dropSequence = new Sequence(this)
                .Then(this.MoveLocalBy(-heading * bounce, BounceOutTime).Eased(Ease.OutQuart))
                .Then(this.MoveLocalTo(Node.LocalPosition, BounceBackTime).Eased(Ease.OutQuart));
        }
    }

    private IEnumerator<Wait> PassTunnel(GameTile exit, EDirection heading)
    {
        var entrance = tile;
        SetTile(exit);
        FallTo(exit);
        yield return Wait.For(this.FadeTo(TunnelAlpha, TunnelFadeTime));

        isTunnel = false;
        Node.LocalPosition = Upstream(exit, heading, TunnelMouthDistance);
        if (destination.Count == 0)
        {
            // An exit next to its entrance can be reached during the fade; the piece must still come in from its mouth.
            FallTo(exit);
        }

        yield return Wait.Seconds(TunnelPassageTime);

        this.FadeTo(1, TunnelFadeTime);
        if (entrance != tile)
        {
            entrance?.RemoveBlock(this);
        }
    }

    private static Vector2 Upstream(GameTile cell, EDirection heading, float cells) =>
        cell.GetPosition() - (heading.Heading() * Board.TileSize * cells);
}
