/*
 * Handles hits on a lemon crate and its removal. SidePop and BombPop both lead to Damaged, which
 * marks the first untouched lemon and starts its leap clip; the end of that clip hides the lemon.
 * OnUpdate watches for this: it sets IsEndAnim again once no marked lemon is still showing, and
 * calls Clear when none is shown at all. Removal therefore waits for the last leap instead of
 * happening in the hit itself.
 */
namespace Glimmerhold.Game;

/// <summary>A crate of lemons that loses one in each pop phase in which it is hit, and counts once when it is empty.</summary>
public sealed class SideBigObject(Animator animator) : BigObject
{
    /// <summary>With this many parts left a hit throws leaves; with fewer it splinters the crate.</summary>
    private const int WellFilled = 5;

    private static readonly Vector2[] Places = [new(-30, 40), new(30, 40), new(-30, 0), new(30, 0), new(-30, -40), new(30, -40)];

    /// <summary>
    /// Keeps Clear to a single run, as OnUpdate would otherwise find the crate empty again and
    /// count it twice.
    /// </summary>
    private bool isRemove;

    public static Node Build()
    {
        var lemons = Array.ConvertAll(Places, Lemon);
        var crate = Sprite.Of("obstacles/lemon_crate", 160).With(lemons);
        var animator = Rocking(crate);
        return new Node().In(Units.Ui).Ordered(Order).With(crate).Having(animator)
            .Having(new SideBigObject(animator) { subParts = lemons });
    }

    public override void Setting(EColor color, Point matrix, Point cells)
    {
        // The size is fixed at two by two cells, whatever the caller passes.
        base.Setting(color, matrix, (2, 2));
        ID = EID.BIG_SIDE;
        Array.ForEach(subParts, part => part.IsShown = true);
    }

    /// <summary>
    /// Colour and direction are ignored, so a match of any colour counts, and it shares the one-hit
    /// limit with blasts.
    /// </summary>
    public override void SidePop(EColor color, EDirection direction, Point matrix) => BombPop(matrix);

    public override void BombPop(Point matrix)
    {
        if (!isDamagedOnce)
        {
            isDamagedOnce = true;
            Damaged();
        }
    }

    public override void Damaged()
    {
        animator.SetTrigger("Damage");
        // Lemons still leaping are shown but already marked, so they are left out and each lemon
        // is taken once. The number includes the one about to go: 6 or 5 select particle 1, and 4
        // down to 1 select particle 2.
        var whole = Array.FindAll(subParts, part => part.IsShown && !part.Damaged);
        if (whole is [var part, ..])
        {
            part.animator?.SetTrigger("Damage");
            part.Damaged = true;
            IsEndAnim = false;
            ShowParticle(EColor.NONE, whole.Length >= WellFilled ? 1 : 2, Node);
        }
    }

    public override void SetHighlight(bool value) => Lift(value);

    public override void Clear()
    {
        InPlay.Board.BigClear(this);
        InPlay.Rules.CollectMission(EID.BIG_SIDE, EColor.NONE, Node, 0);
        ShowParticle(EColor.NONE, 0, Node);
    }

    protected override void OnUpdate()
    {
        IsEndAnim |= !Array.Exists(subParts, static part => part.IsShown && part.Damaged);
        if (!isRemove && !HasParts)
        {
            isRemove = true;
            Clear();
        }
    }

    private static BigObjectSub Lemon(Vector2 place)
    {
        var picture = Sprite.Of("obstacles/lemon", 56);
        var leap = new Clip("Damage", 0.4f)
            .OnEnter(() => picture.Ordered(BoardOrder.Effect))
            .Event(0, () => SoundManager.GetInstance?.Play("Lemon"))
            .Y(picture, (0, 0), (0.4f, 70, Ease.OutQuad))
            .Turn(picture, (0, 0), (0.4f, place.X < 0 ? 140 : -140))
            .Scale(picture, (0, 1), (0.2f, 1.5f), (0.4f, 0.2f, Ease.InBack));
        var animator = new Animator(new Clip("Idle", 0)).Triggered(leap);
        var lemon = new BigObjectSub(picture) { animator = animator }.At(place).With(picture).Having(animator);
        // Added after the lemon exists because the callback needs it; without this step the lemon
        // would stay shown and the crate would never empty.
        leap.AtEnd(() => lemon.IsShown = false);
        return lemon;
    }
}
