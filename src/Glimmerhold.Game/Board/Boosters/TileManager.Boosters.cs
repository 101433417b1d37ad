/*
 * Carries a booster from the tap on a piece to the fall that follows. ClickBlock checks the
 * target, takes the booster from stock, shows its marker and starts UseBooster, which waits for
 * running animations, lets Fire strike and hands over to DropLogic. The hammer pops its cell
 * directly; the others go through CombineOf and set off a combine on the tapped cell.
 */
using Glimmerhold.Game.LogicStates;

namespace Glimmerhold.Game;

public sealed partial class TileManager
{
    private Routine? boosterUse;

    /// <summary>From the click that uses a booster until its effect has settled.</summary>
    public bool IsUsingBooster => boosterUse is { IsRunning: true };

    /// <summary>Uses the selected booster on a tapped piece. It stays selected when the piece is no fit target.</summary>
    public void ClickBlock(GameBlock block)
    {
        var booster = InPlay.Rules.SelectItem;
        if (!InPlay.Blocks.CanPlayerAct || block.Tile is not { } tile || !IsTargetFor(booster, block))
        {
            return;
        }

        Spend(booster);
        ShowMarker(booster, block);
        // The handle lets UseBooster find out after its wait whether the piece is still there; the
        // cell stays the one that was tapped.
        boosterUse = Run(UseBooster(booster, block.Handle, tile));
    }

    /// <summary>
    /// COLOR tests a range in EID's numeric order, so an id added inside it becomes a target and
    /// needs an arm in CombineOf, or it falls to NONE and nothing goes off.
    /// </summary>
    private static bool IsTargetFor(EUseItem booster, GameBlock block) => booster switch
    {
        EUseItem.HAMMER => block.Property.popProperty.Break,
        EUseItem.CROSS or EUseItem.BOMB => true,
        EUseItem.COLOR => block.ID is >= EID.NORMAL and <= EID.FISH,
        _ => false,
    };

    private static void Spend(EUseItem booster)
    {
        if (PlayerData.GetInstance is not { } player)
        {
            return;
        }

        player.AddStock(booster, -1);
        if (PlayMode.IsChallengeStage && booster.AnalyticsNumber() is { } number)
        {
            // A bomb used on stage 12 logs 12_hardmode_2item_use.
            FirebaseManager.GetInstance?.FirebaseLogEvent($"{StageManager.StageNumber}_hardmode_{number}item_use");
        }

        InPlay.Rules.SetUI();
    }

    private static void ShowMarker(EUseItem booster, GameBlock block)
    {
        if (AnimationManager.GetInstance is { } animations)
        {
            Action<GameBlock> show = booster switch
            {
                EUseItem.HAMMER => animations.ShowHammer,
                EUseItem.CROSS => animations.ShowCross,
                EUseItem.BOMB => animations.ShowCircle,
                _ => animations.ShowRainbow,
            };
            show(block);
        }
    }

    /// <summary>
    /// Fire returns before this for the hammer, so the arms that ignore the booster serve COLOR.
    /// </summary>
    private static ECombine CombineOf(EUseItem booster, EID target) => (booster, target) switch
    {
        (EUseItem.CROSS, EID.RHOMBUS) => ECombine.BIG_CROSS,
        (EUseItem.CROSS, _) => ECombine.CROSS,
        (EUseItem.BOMB, _) => ECombine.BIG_RHOMBUS,
        (_, EID.NORMAL) => ECombine.RAINBOW_NORMAL,
        (_, EID.HORIZONTAL or EID.VERTICAL) => ECombine.RAINBOW_DIRECTION,
        (_, EID.RHOMBUS) => ECombine.RAINBOW_RHOMBUS,
        (_, EID.X) => ECombine.RAINBOW_X,
        (_, EID.COLOR_BOMB) => ECombine.RAINBOW_RAINBOW,
        (_, EID.FISH) => ECombine.RAINBOW_FISH,
        _ => ECombine.NONE,
    };

    private IEnumerator<Wait> UseBooster(EUseItem booster, BlockHandle target, GameTile tile)
    {
        SoundManager.GetInstance?.Play("CashBlockSelect");
        InPlay.Rules.CancelItem();
        InPlay.Rules.CloseItemPopup();

        // The counters are all at 0 for a frame between the booster's steps, which must not let a swap in.
        InPlay.Blocks.isSwapable = false;
        yield return Wait.Until(static () => AnimationManager.AnimCount == 0);
        if (target.Block is not { Tile: not null } piece)
        {
            InPlay.Blocks.isSwapable = true;
            yield break;
        }

        Fire(booster, piece, tile);
        yield return Wait.Until(static () => AnimationManager.AnimCount == 0);

        // A blast never hits its own cell, but a player who drops a bomb on a piece expects it to break.
        if (booster == EUseItem.BOMB)
        {
            target.Block?.Tile?.BombPop();
        }

        // Rings hit whatever stands on a cell when they reach it, so the fall starts only after
        // the lightning and the last ring are done.
        yield return Wait.Until(() => AnimationManager.RainbowCount == 0 && !IsBombing());
        LogicManager.GetInstance?.ChangeLogicState(new DropLogic());
    }

    private void Fire(EUseItem booster, GameBlock piece, GameTile tile)
    {
        if (booster == EUseItem.HAMMER)
        {
            SoundManager.GetInstance?.Play("UseHammer");
            tile.BombPop();
            return;
        }

        var (combine, color) = (CombineOf(booster, piece.ID), piece.Color);
        InPlay.Blocks.MoneyItemJamApply(tile);
        if (combine == ECombine.RAINBOW_RAINBOW)
        {
            // A flood never strikes its own centre, so the colour bomb there is removed by hand.
            // The other colour combines need their piece left in place, since RegisterCombinePop
            // starts from the cell's NormalBlock.
            RemoveBlock(tile, isCollectMission: true);
        }

        tile.RegisterCombinePop(combine, color);
        // RegisterCombinePop has already passed the flag on by value, so clearing it leaves the
        // running blast alone and keeps its jam out of the next combine.
        InPlay.Blocks.HasJamInCombine = false;
    }
}
