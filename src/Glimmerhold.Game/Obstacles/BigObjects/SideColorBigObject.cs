namespace Glimmerhold.Game;

/// <summary>A rack of five potions. A match beside it takes one of its own colour, a blast takes any, and each one counts.</summary>
public sealed class SideColorBigObject(Animator animator) : BigObject
{
    private static readonly Vector2[] Places = [new(-24, 33), new(24, 33), new(-42, -31), new(0, -31), new(42, -31)];

    /// <summary>How many potions a rack holds, each counted for its goal.</summary>
    public static int Potions => Places.Length;

    public static Node Build()
    {
        var potions = Array.ConvertAll(Places, place => BigObjectSub.Of(Sprite.Of(null, 48, 58).At(place)));
        var rack = Sprite.Of("obstacles/potion_rack", 160).With(potions);
        var animator = Rocking(rack);
        return new Node().In(Units.Ui).Ordered(Order).With(rack).Having(animator)
            .Having(new SideColorBigObject(animator) { subParts = potions });
    }

    /// <summary>Fills the rack with the colour, or with one of each when that is NONE.</summary>
    public override void Setting(EColor color, Point matrix, Point cells)
    {
        base.Setting(color, matrix, (2, 2));
        ID = EID.BIG_SIDE_COLOR;
        foreach (var (index, part) in subParts.Index())
        {
            part.IsShown = true;
            part.Color = color == EColor.NONE ? (EColor)index : color;
            part.SetSprite(InPlay.Blocks.GetBigSideColorSprite(part.Color));
        }
    }

    public override void SidePop(EColor color, EDirection direction, Point matrix) => Take(part => part.Color == color);

    public override void BombPop(Point matrix) => Take(_ => true);

    public override void Damaged()
    {
        animator.SetTrigger("Damage");
        if (!HasParts)
        {
            Clear();
        }
    }

    public override void SetHighlight(bool value) => Lift(value);

    public override void Clear()
    {
        ShowParticle(EColor.NONE, 0, Node);
        InPlay.Board.BigClear(this);
    }

    private void Take(Predicate<BigObjectSub> fits)
    {
        if (isDamagedOnce || Array.Find(subParts, part => part.IsShown && fits(part)) is not { } potion)
        {
            return;
        }

        InPlay.Rules.CollectMission(EID.BIG_SIDE_COLOR, potion.Color, Node, 0);
        ShowParticle(potion.Color, 1, potion.Node);
        potion.IsShown = false;
        isDamagedOnce = true;
        Damaged();
    }
}
