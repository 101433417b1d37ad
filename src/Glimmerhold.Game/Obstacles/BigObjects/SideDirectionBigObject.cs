namespace Glimmerhold.Game;

/// <summary>A rainbow lamp with a lock on each outer side of its cells. When the last lock is gone it floods the section.</summary>
public sealed class SideDirectionBigObject(Animator animator) : BigObject
{
    private const float CellCentre = 36;
    private const float LockReach = 26;

    private bool isQueued;

    public static Node Build()
    {
        Point[] cells = [(0, 0), (1, 0), (0, 1), (1, 1)];
        BigObjectSub[] locks = [.. cells.SelectMany(cell => new[]
        {
            Lock(cell, cell.X == 0 ? EDirection.RIGHT : EDirection.LEFT),
            Lock(cell, cell.Y == 0 ? EDirection.DOWN : EDirection.UP),
        })];
        var glow = Flourishes.Glow(90, Palette.Gold.Faded(0.35f)).At(0, -8).Breathing(0.15f, 2);
        var lamp = Sprite.Of("obstacles/lamp", 160).With([glow, .. locks]);
        var animator = Rocking(lamp);
        return new Node().In(Units.Ui).Ordered(Order).With(lamp).Having(animator)
            .Having(new SideDirectionBigObject(animator) { subParts = locks });
    }

    public override void Setting(EColor color, Point matrix, Point cells)
    {
        base.Setting(color, matrix, cells);
        ID = EID.BIG_SIDE_DIRECTION;
    }

    public override void SidePop(EColor color, EDirection direction, Point matrix) => Unlock(matrix, part => part.Direction == direction);

    public override void BombPop(Point matrix) => Unlock(matrix, _ => true);

    public override void Damaged()
    {
        if (!HasParts)
        {
            Clear();
        }
    }

    /// <summary>Lifts the lamp over a lesson's dimming, so that the locks it points at can be seen.</summary>
    public override void SetHighlight(bool value) => Lift(value);

    /// <summary>Queues the lamp, once: it stays on the board, and within reach of further hits, until the cascade is over.</summary>
    public override void Clear()
    {
        if (!isQueued)
        {
            isQueued = true;
            InPlay.Blocks.AddRainbowBox(this);
        }
    }

    private static BigObjectSub Lock(Point cell, EDirection inwards)
    {
        var centre = new Vector2(2 * cell.X - 1, 1 - 2 * cell.Y) * CellCentre;
        var picture = Sprite.Of("obstacles/lamp_lock", 34, 37).At(centre - inwards.Heading() * LockReach);
        return picture.Node.Attach(new BigObjectSub(picture) { Matrix = cell, Direction = inwards });
    }

    private void Unlock(Point cell, Predicate<BigObjectSub> fits)
    {
        foreach (var part in Array.FindAll(subParts, part => part.IsShown && leftTopPosition + part.Matrix == cell && fits(part)))
        {
            part.IsShown = false;
            ShowParticle(EColor.NONE, 0, part.Node);
            animator.SetTrigger("Damage");
        }

        Damaged();
    }
}
