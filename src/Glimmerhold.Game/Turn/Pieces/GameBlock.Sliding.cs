using static Glimmerhold.Game.InPlay;

namespace Glimmerhold.Game;

// Moves of a fixed length: the swap, a conveyor's step, the shuffle.
public partial class GameBlock
{
    private const float ConveyTime = 0.09f;
    private const float ConveyFadeTime = 0.02f;
    private const float ConveyAlpha = 0.5f;
    private const float ShuffleTime = 0.22f;

    /// <summary>The piece is being carried, shuffled or merged. A fall pauses meanwhile. A swap does not count.</summary>
    public bool isMoving;

    private bool isSwapping;
    private Node? trail;

    public bool IsMoving => isMoving;

    /// <summary>Glides to another cell, which becomes this piece's own on arrival.</summary>
    public virtual void Swap(GameTile? _tile)
    {
        Blocks.StartBlockSwap();
        isSwapping = true;
        StartTrail();
        this.MoveLocalTo(_tile?.GetPosition() ?? Vector2.Zero, Tuning.swapSpeed).OnComplete(() =>
        {
            SetTile(_tile);
            EndSwap();
        });
    }

    /// <summary>One step of a conveyor or a gear. False when the piece stays where it is.</summary>
    public virtual bool Move(GameTile targetTile)
    {
        IsDropped = false;
        return true;
    }

    /// <summary>Glides to the cell that a shuffle chose; the shuffle itself gives the piece that cell.</summary>
    public void MoveShuffle(GameTile tile) => SlideTo(tile, ShuffleTime);

    /// <summary>What <see cref="Move"/> does for a piece that can really be carried.</summary>
    protected bool MoveInto(GameTile targetTile)
    {
        if (isMoving)
        {
            return false;
        }

        SetTile(targetTile);
        SlideTo(targetTile, ConveyTime);
        this.Faded(ConveyAlpha).FadeTo(1, ConveyFadeTime);
        return true;
    }

    private Tween SlideTo(GameTile cell, float seconds)
    {
        isMoving = true;
        return this.MoveLocalTo(cell.GetPosition(), seconds).Eased(Ease.Linear).OnComplete(() => isMoving = false);
    }

    private void EndSwap()
    {
        EndTrail();
        if (isSwapping)
        {
            isSwapping = false;
            Blocks.EndBlockSwap();
        }
    }

    private void StartTrail() => trail ??= Wear(Pool.GetObjectForType("Particle_GemMove", onlyPooled: true));

    private void EndTrail()
    {
        if (trail is not null)
        {
            // The pool must not hold a child of a piece that may yet be destroyed.
            Pool.PoolObject(trail, onlyPooled: true);
            trail.SetParent(Pool.Node);
            trail = null;
        }
    }

    private void StopMotion()
    {
        this.KillTweens();
        KillDropSequence();
        StopRoutines();
        EndSwap();
        destination.Clear();
        isMoving = isDropMoving = isTunnel = false;
        Node.Alpha = 1;
    }
}
