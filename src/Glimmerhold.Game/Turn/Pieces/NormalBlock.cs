/*
 * Decides what a hit does to a gem or special piece. Matches enter through Pop and blasts through
 * BombPop; both lower hp through Attacked, which marks the cell spent and so blocks further hits.
 * At zero hp the piece registers its effects, then leaves the board, except a blasted colour bomb.
 */
using static Glimmerhold.Game.InPlay;

namespace Glimmerhold.Game;

/// <summary>A gem or one of the six special pieces.</summary>
public sealed class NormalBlock : GameBlock
{
    public override void SetTile(GameTile? _tile)
    {
        base.SetTile(_tile);
        // A null argument keeps the old cell, which then gets the piece added again.
        tile?.AddBlock(this);
    }

    public override bool Drop(GameTile targetTile) => base.Drop(targetTile) && DropInto(targetTile);

    public override bool Move(GameTile targetTile) => base.Move(targetTile) && MoveInto(targetTile);

    public override void Attacked(int damage, bool isShowParticle)
    {
        if (IsCellSpent)
        {
            return;
        }

        base.Attacked(damage, isShowParticle);
        SoundManager.GetInstance?.Play("BlockDestroy");
        if (isShowParticle)
        {
            ParticleManager.GetInstance?.ShowParticle(id, color, hp, Node.Position);
        }
    }

    public override void Pop(bool isShowParticle)
    {
        if (IsCellSpent)
        {
            return;
        }

        // A master returns before scoring and damage, keeping its hp and leaving its cell unspent.
        if (isMasterBlock)
        {
            FireIfSpecial();
            return;
        }

        base.Pop(isShowParticle);
        // The cage takes the hit instead, so the piece keeps its hp.
        if (Jail is { } jail)
        {
            jail.Pop(isShowParticle: true);
            return;
        }

        Attacked(1, isShowParticle);
        if (hp == 0 && tile is { } cell)
        {
            // Must precede LeaveBoard, which resets the id and tile read here.
            FireIfSpecial();
            cell.RegisterFloorPop();
            LeaveBoard();
        }
    }

    public override void BombPop()
    {
        if (IsCellSpent || RainbowLightningCount != 0 || isMasterBlock || tile is not { } cell)
        {
            return;
        }

        base.BombPop();
        if (hp > 0)
        {
            return;
        }

        Score(BlastScore);
        // The bomb keeps its cell, being handed over as the lightning's source.
        if (id == EID.COLOR_BOMB)
        {
            Blocks.RegisterRainbow(EColor.NONE, EID.NORMAL, this, cell.IsFreeJam());
            return;
        }

        FireIfSpecial();
        cell.RegisterFloorPop();
        cell.RegisterBombSidePop();
        LeaveBoard();
    }
}
