using Glimmerhold.Game.LogicStates;
using static Glimmerhold.Game.InPlay;

namespace Glimmerhold.Game;

// The fireworks after a win: the moves left become line bombs, and everything special goes off.
public sealed partial class BlockManager
{
    private const int MissileScore = 3000;
    private const float MissileFlightTime = 0.4f;

    /// <summary>Missiles in flight.</summary>
    public static int FireworkCount
    {
        get => AppLocal<Fireworks>.Value.InFlight;
        set => AppLocal<Fireworks>.Value.InFlight = Math.Max(value, 0);
    }

    /// <summary>True while a special piece lies in view.</summary>
    public bool IsActiveBomb() => Visible(static block => block.id.IsSpecial()).Count > 0;

    /// <summary>Scores one move that was left over, and fires it at a random plain piece, which becomes a line bomb.</summary>
    public void CreateChangeBlockMissile(Node startTransform)
    {
        var candidates = Visible(static block => block.id == EID.NORMAL);
        if (candidates.Count == 0)
        {
            Rules.AddScore(MissileScore);
            return;
        }

        if (Pool.GetObjectForType("RemainMoveParticle", onlyPooled: true)?.Get<Moving>() is not { } missile)
        {
            return;
        }

        FireworkCount++;
        var index = Dice.Rules.Range(0, candidates.Count);
        var color = DoubleClickSystem.GetInstance is null ? (EColor)Dice.Rules.Range(0, PieceColors.All.Count) : EColor.NONE;

        // The kind changes at launch, so that no second missile picks the same piece; the look changes on landing.
        var target = candidates[index];
        target.Setting(color, index % 2 == 1 ? EID.VERTICAL : EID.HORIZONTAL, 1, 0);
        Rules.AddScore(MissileScore);
        var handle = target.Handle;
        missile.StartAnim(startTransform, target.tile?.Node ?? target.Node, () => Land(missile, handle), MissileFlightTime);
    }

    /// <summary>Fires the colour bombs in view, then every other special piece, and lets the board cascade.</summary>
    public void ShowClearBomb() => Run(FireEverything());

    /// <summary>Fires every colour bomb, then every blasting piece, in view or not, without a change of state.</summary>
    public void RegisterBombBlock() => Run(FireAtCommonestColor());

    private static void Land(Moving missile, BlockHandle target)
    {
        Pool.PoolObject(missile.Node, onlyPooled: false);
        FireworkCount--;
        if (target.Block is { } piece)
        {
            piece.ApplySprite();
            piece.SetAnimTrigger("Item");
            ShowChange(piece.Node.Position);
        }
    }

    private IEnumerator<Wait> FireEverything()
    {
        ForgetPair();
        foreach (var bomb in Visible(static block => block.id == EID.COLOR_BOMB))
        {
            bomb.tile?.RegisterCombinePop(ECombine.RAINBOW_NORMAL, (EColor)Dice.Rules.Range(0, (int)EColor.ORANGE));
        }

        yield return Wait.Until(static () => AnimationManager.AnimCount == 0);
        if (!Rules.IsSkipOn)
        {
            PopAll(Visible(static block => block.id.IsSpecial() && block.id != EID.COLOR_BOMB));
            Machine.ChangeLogicState(new PopLogic());
        }
    }

    private IEnumerator<Wait> FireAtCommonestColor()
    {
        ForgetPair();
        combine = ECombine.RAINBOW_NORMAL;
        foreach (var bomb in GetBlocksToUseID(EID.COLOR_BOMB))
        {
            bomb.tile?.RegisterCombinePop(ECombine.RAINBOW_NORMAL, GetMostColor());
        }

        yield return Wait.Until(static () => AnimationManager.RainbowCount == 0);
        PopAll(blockList.FindAll(static block => block.id is EID.HORIZONTAL or EID.VERTICAL or EID.RHOMBUS or EID.X));
    }

    private static void PopAll(List<GameBlock> specials)
    {
        foreach (var special in specials)
        {
            if (special.tile is not null)
            {
                special.Pop(isShowParticle: true);
            }
        }
    }

    private sealed class Fireworks
    {
        public int InFlight;
    }
}
