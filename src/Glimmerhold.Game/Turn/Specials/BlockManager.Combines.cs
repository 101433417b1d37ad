using static Glimmerhold.Game.InPlay;

namespace Glimmerhold.Game;

// What two special pieces do when they are swapped with each other.
public sealed partial class BlockManager
{
    private static readonly (EItem One, EItem Other, ECombine Result)[] Pairs =
    [
        (EItem.HORIZONTAL_BOMB, EItem.HORIZONTAL_BOMB, ECombine.CROSS),
        (EItem.HORIZONTAL_BOMB, EItem.VERTICAL_BOMB, ECombine.CROSS),
        (EItem.VERTICAL_BOMB, EItem.VERTICAL_BOMB, ECombine.CROSS),
        (EItem.HORIZONTAL_BOMB, EItem.X_BOMB, ECombine.ASTERISK),
        (EItem.VERTICAL_BOMB, EItem.X_BOMB, ECombine.ASTERISK),
        (EItem.HORIZONTAL_BOMB, EItem.RHOMBUS_BOMB, ECombine.BIG_CROSS),
        (EItem.VERTICAL_BOMB, EItem.RHOMBUS_BOMB, ECombine.BIG_CROSS),
        (EItem.RHOMBUS_BOMB, EItem.X_BOMB, ECombine.BIG_X),
        (EItem.RHOMBUS_BOMB, EItem.RHOMBUS_BOMB, ECombine.BIG_RHOMBUS),
        (EItem.X_BOMB, EItem.X_BOMB, ECombine.X_X),
        (EItem.COLOR_BOMB, EItem.NONE, ECombine.RAINBOW_NORMAL),
        (EItem.COLOR_BOMB, EItem.HORIZONTAL_BOMB, ECombine.RAINBOW_DIRECTION),
        (EItem.COLOR_BOMB, EItem.VERTICAL_BOMB, ECombine.RAINBOW_DIRECTION),
        (EItem.COLOR_BOMB, EItem.RHOMBUS_BOMB, ECombine.RAINBOW_RHOMBUS),
        (EItem.COLOR_BOMB, EItem.X_BOMB, ECombine.RAINBOW_X),
        (EItem.COLOR_BOMB, EItem.COLOR_BOMB, ECombine.RAINBOW_RAINBOW),
        (EItem.COLOR_BOMB, EItem.FISH, ECombine.RAINBOW_FISH),
        (EItem.FISH, EItem.HORIZONTAL_BOMB, ECombine.FISH_HORIZONTAL),
        (EItem.FISH, EItem.VERTICAL_BOMB, ECombine.FISH_VERTICAL),
        (EItem.FISH, EItem.RHOMBUS_BOMB, ECombine.FISH_RHOMBUS),
        (EItem.FISH, EItem.FISH, ECombine.FISH_FISH),
        (EItem.FISH, EItem.X_BOMB, ECombine.FISH_X),
        (EItem.NONE, EItem.BOOSTER_ASTERISK, ECombine.ACTIVE_ASTERISK),
        (EItem.NONE, EItem.BOOSTER_GREATBOMB, ECombine.ACTIVE_GREATBOMB),
    ];

    /// <summary>By the sum of the two pieces' <see cref="EItem"/> values.</summary>
    public readonly Dictionary<int, ECombine> combines = [];

    /// <summary>What the current pair does.</summary>
    public ECombine combine;

    /// <summary>Midway between two swapped colour bombs.</summary>
    public Vector2 SwapPosition;

    /// <summary>Whether two swapped colour bombs stood side by side.</summary>
    public bool IsSwapHorizontal;

    /// <summary>The combine or booster that is being fired spreads jam.</summary>
    public bool HasJamInCombine { get; set; }

    public void InitCombine()
    {
        foreach (var (one, other, result) in Pairs)
        {
            combines[(int)one + (int)other] = result;
        }
    }

    /// <summary>What two pieces do together; NONE when their swap is to be judged by matching.</summary>
    public ECombine CombineOf(GameBlock one, GameBlock other) =>
        (int?)SpecialKinds.ItemOf(one.id) + (int?)SpecialKinds.ItemOf(other.id) is { } sum
            ? combines.GetValueOrDefault(sum)
            : ECombine.NONE;

    /// <summary>True when the swapped pieces combine; <see cref="combine"/> then says how.</summary>
    public bool IsCombineBlocks()
    {
        combine = firstBlock is null || secondBlock is null ? ECombine.NONE : CombineOf(firstBlock, secondBlock);
        return combine != ECombine.NONE;
    }

    /// <summary>Fires the swapped pair: a blast from where the dragged piece landed, or lightning from the colour bomb.</summary>
    public void ActiveCombine()
    {
        if (firstBlock is not { tile: { } firstCell } first || secondBlock is not { tile: { } secondCell } second)
        {
            return;
        }

        first.IsCombine = second.IsCombine = true;
        if (firstCell.IsFreeJam() || secondCell.IsFreeJam())
        {
            HasJamInCombine = true;
            firstCell.RegisterJamPop();
            secondCell.RegisterJamPop();
        }

        if ((first.id == EID.COLOR_BOMB) != (second.id == EID.COLOR_BOMB))
        {
            var (origin, partner) = first.id == EID.COLOR_BOMB ? (firstCell, second) : (secondCell, first);
            var partnerColor = partner.madeColor == EColor.NONE ? partner.color : partner.madeColor;
            origin.RegisterCombinePop(combine, combine == ECombine.RAINBOW_NORMAL ? partnerColor : EColor.NONE);
        }
        else
        {
            SwapPosition = (firstCell.GetPosition() + secondCell.GetPosition()) / 2;
            IsSwapHorizontal = firstCell.Matrix.X != secondCell.Matrix.X;
            firstCell.RemoveBlock(first);
            secondCell.RemoveBlock(second);
            firstCell.RegisterCombinePop(combine, first.color);
            first.Clear();
            second.Clear();
        }

        // Blasts and lightning have taken their own note of the jam by now.
        HasJamInCombine = false;
    }

    /// <summary>A booster used on free jam spreads it.</summary>
    public void MoneyItemJamApply(GameTile? tile) => HasJamInCombine |= tile?.IsFreeJam() == true;
}
