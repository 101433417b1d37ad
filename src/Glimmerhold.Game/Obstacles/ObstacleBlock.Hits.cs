namespace Glimmerhold.Game;

public partial class ObstacleBlock
{
    /// <summary>A cell takes one hit in each pop phase; its floor is exempt, so that it breaks together with the piece on it.</summary>
    private bool IgnoresHits => IsCellSpent && property.depth != EDepth.FLOOR;

    /// <summary>Matchable obstacles can turn into a special in place. All but the colour bomb go off through their cell.</summary>
    protected bool IsBomb => id.IsSpecial() && id != EID.COLOR_BOMB;

    private bool IsPartOfBigObject => InPlay.Blocks.IsBigBlock(id);

    public override void Attacked(int damage, bool isShowParticle)
    {
        if (IgnoresHits)
        {
            return;
        }

        if (isShowParticle)
        {
            ShowParticle(color, hp - 1);
            if (id == EID.RELIC_IN_INVISIBLE_BOX && hp == 1)
            {
                ShowParticle(EColor.RED, 0);
            }
        }

        base.Attacked(damage, isShowParticle);
        HitSounds.Play(id);
        SetAnimTrigger("Damage");
    }

    public override void Pop(bool isShowParticle)
    {
        if (tile is not { } cell || IgnoresHits || IsPartOfBigObject || !property.popProperty.ColorPop || PassToJail() || isMasterBlock)
        {
            return;
        }

        base.Pop(isShowParticle);
        if (SurvivesHit())
        {
            return;
        }

        FireIfBomb(cell);
        if (property.popProperty.Break)
        {
            Shatter(cell);
        }
    }

    public override void SidePop(EColor _color, EDirection _direction)
    {
        if (tile is not { IsDamagedThisTurn: false } || !InPlay.Board.IsPreViewTile(tile))
        {
            return;
        }

        if (IsPartOfBigObject)
        {
            InPlay.Board.BigSidePop(this, _color, _direction);
            return;
        }

        var rules = property.popProperty;
        if ((rules.SidePop || (rules.SideColorPop && _color == color)) && !SurvivesHit())
        {
            InPlay.Rules.AddScore(BlastScore);
            if (rules.Break)
            {
                LeaveBoard();
            }
        }
    }

    /// <summary>
    /// Hit by a blast. A piece takes one blast in a pop phase and goes off at most once in it, on the floor too, whose hit may
    /// come back to it through its own cell.
    /// </summary>
    public override void BombPop()
    {
        if (tile is not { } cell || IgnoresHits || IsBombed || RainbowLightningCount > 0)
        {
            return;
        }

        if (IsPartOfBigObject)
        {
            InPlay.Board.BigBombPop(this);
            return;
        }

        if (isMasterBlock || !property.popProperty.BombPop)
        {
            return;
        }

        base.BombPop();
        FireIfBomb(cell);
        if (id == EID.COLOR_BOMB)
        {
            InPlay.Blocks.RegisterRainbow(EColor.NONE, EID.NORMAL, this, cell.IsFreeJam());
        }
        else if (hp > 0)
        {
            ApplySprite();
        }
        else
        {
            Score(BlastScore);
            Shatter(cell);
        }
    }

    public override void BombSidePop()
    {
        if (tile != null && property.popProperty.SideBombPop && !SurvivesHit())
        {
            Score(BlastScore);
            if (property.popProperty.Break)
            {
                LeaveBoard();
            }
        }
    }

    /// <summary>Lets a cage over this piece take a match in its place; false when there is none.</summary>
    protected bool PassToJail()
    {
        if (Jail is not { } jail || jail == this)
        {
            return false;
        }

        jail.Pop(true);
        return true;
    }

    /// <summary>Leaves the board for good. A time bomb breaks the floor under it as it goes, as a gem does.</summary>
    private void Shatter(GameTile cell)
    {
        if (id is EID.TIMEBOMB_ICE or EID.TIMEBOMB_LAVA)
        {
            cell.RegisterFloorPop();
        }

        LeaveBoard();
    }

    /// <summary>Takes one point of damage, and shows what is left if anything is.</summary>
    private bool SurvivesHit()
    {
        Attacked(1, true);
        if (hp > 0)
        {
            ApplySprite();
        }

        return hp > 0;
    }

    private void FireIfBomb(GameTile cell)
    {
        if (!IsBomb)
        {
            return;
        }

        cell.RegisterBombPop(this);

        // Other bombs hit their floor as their blast begins; a homing bomb leaves without one.
        if (id == EID.FISH)
        {
            cell.RegisterFloorPop();
        }
    }
}
