using static Glimmerhold.Game.InPlay;

namespace Glimmerhold.Game;

// The ways in which a piece is hit. A cell takes one damaging hit in a pop phase.
public partial class GameBlock
{
    public const int MatchScore = 100;
    public const int BlastScore = 50;

    private BlockHandle swappedSpecial;

    /// <summary>The special piece that was swapped with this one, and goes off when this one pops.</summary>
    public GameBlock? isUseSp { get => swappedSpecial.Block; set => swappedSpecial = new(value); }

    /// <summary>A blast has already hit this piece in the current pop phase.</summary>
    public bool IsBombed { get; set; }

    /// <summary>The piece is half of a combine, and so matches with nothing.</summary>
    public bool IsCombine { get; set; }

    protected bool IsCellSpent => tile is { IsDamagedThisTurn: true };

    /// <summary>Matched on its own cell.</summary>
    public virtual void Pop(bool isShowParticle)
    {
        if (IsCellSpent)
        {
            return;
        }

        Score(MatchScore);
        if (property.depth == EDepth.NORMAL)
        {
            tile?.RegisterSidePop(color);
        }

        GiveAcorn();
        var special = isUseSp;
        isUseSp = null;
        special?.BombPop();
    }

    public virtual void Attacked(int damage, bool isShowParticle)
    {
        // A floor does not use up its cell's hit: the piece on it can still be hit.
        if (id is not (EID.GOLD or EID.TABLET_FLOOR))
        {
            tile?.IsDamagedThisTurn = true;
        }

        hp = Math.Max(0, hp - damage);
    }

    /// <summary>Hit by a blast.</summary>
    public virtual void BombPop()
    {
        if (isMasterBlock || IsBombed || (IsCellSpent && property.depth != EDepth.FLOOR))
        {
            return;
        }

        IsBombed = true;
        Attacked(1, isShowParticle: true);
        if (id.FiresOnTap())
        {
            VibrationConnector.StartVibration();
        }

        GiveAcorn();
    }

    /// <summary>Spreads jam onto this piece's cell.</summary>
    public virtual void JamPop() => tile?.RegisterJamPop();

    /// <summary>A match of a colour popped next door; the direction leads from it to this piece.</summary>
    public virtual void SidePop(EColor _color, EDirection _direction)
    {
    }

    /// <summary>A blast destroyed a piece next door.</summary>
    public virtual void BombSidePop()
    {
    }

    /// <summary>Adds points, and shows them over the piece's cell.</summary>
    protected void Score(int points)
    {
        Rules.AddScore(points);
        if (tile is not null)
        {
            Rules.ShowScoreText(points, tile.Matrix, color);
        }
    }

    /// <summary>Sets off whatever this piece is, unless it is a plain one.</summary>
    protected void FireIfSpecial()
    {
        if (id != EID.NORMAL)
        {
            tile?.RegisterBombPop(this);
        }
    }

    private void GiveAcorn()
    {
        if (!isAcorn)
        {
            return;
        }

        if (Node.GetBelow<DummyObject>()?.Node.GetBelow<Sprite>()?.Picture is { } picture)
        {
            MissionItemRooting.Take()?.AcornAnim(picture, Node.Position);
            ClearOverlay();
        }

        AcornSystem.GetInstance?.GetAcornItem();
        isAcorn = false;
    }

    private void ForgetPops()
    {
        IsBombed = IsCombine = IsMatchMark = isMasterBlock = false;
        isUseSp = null;
        directionMatchCounts.Clear();
        serventBlocks.Clear();

        // A piece destroyed on its way to a master must not keep that master waiting.
        myMasterBlock.Block?.Dismiss(this);
        myMasterBlock = default;
    }
}
