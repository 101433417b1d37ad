namespace Glimmerhold.Game;

/// <summary>One object over a rectangle of cells. Each cell holds a piece without a picture that passes its hits on to it.</summary>
public class BigObject : Component
{
    protected const int Order = (int)EDepth.NORMAL;

    public Point leftTopPosition;
    public Point size = (2, 2);

    /// <summary>It has taken its hit of this pop phase.</summary>
    protected bool isDamagedOnce;

    /// <summary>False while a part is playing its damage clip; the turn waits for it.</summary>
    public bool IsEndAnim { get; protected set; }

    public EID ID { get; protected set; }

    public BigObjectSub[] subParts { get; init; } = [];

    public Point Size => size;

    public Point LeftTopPosition => leftTopPosition;

    protected bool HasParts => Array.Exists(subParts, static part => part.IsShown);

    public virtual void Setting(EColor color, Point matrix, Point cells) => (leftTopPosition, size, IsEndAnim) = (matrix, cells, true);

    /// <summary>A match beside one of its cells; the direction points from the match into that cell.</summary>
    public virtual void SidePop(EColor color, EDirection direction, Point matrix) { }

    public virtual void BombPop(Point matrix) { }

    public virtual void Damaged() { }

    public virtual void SetHighlight(bool value) { }

    public virtual void Clear() { }

    public void EndBomb() => isDamagedOnce = false;

    /// <summary>Raises the whole object over the tutorial's dimming, or puts it back.</summary>
    protected void Lift(bool isLifted) => (Node.SortingOrder, Node.IgnoresMask) = (Order + (isLifted ? BoardOrder.Lift : 0), isLifted);

    protected void ShowParticle(EColor color, int index, Node at) =>
        ParticleManager.GetInstance?.ShowParticle(ID, color, index, at.Position);

    /// <summary>An animator whose "Damage" trigger rocks the object's picture.</summary>
    protected static Animator Rocking(Sprite body) =>
        new Animator(new Clip("Idle", 0)).Triggered(ObstacleClips.Wobble("Damage", body, 0.4f));
}
