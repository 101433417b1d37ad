namespace Glimmerhold.Game;

public sealed partial class GameTile
{
    private int bomingCount;

    /// <summary>A blast is running from this cell. Setting it counts one in, or one out.</summary>
    public bool IsBombing
    {
        get => bomingCount > 0;
        set => bomingCount = Math.Max(0, bomingCount + (value ? 1 : -1));
    }

    /// <summary>The flood of two colour bombs has this cell on its way.</summary>
    public bool IsDoubleRainbow { get; set; }

    public void RegisterBombPop(GameBlock block) => RegisterBombPop(block.ID, block.Color);

    /// <summary>A bomb goes off on this cell, unless a blast is running from it already.</summary>
    public void RegisterBombPop(EID id, EColor color)
    {
        if (IsBombing)
        {
            return;
        }

        if (id == EID.FISH)
        {
            InPlay.Blocks.ActiveAutoTargetBomb(this, color, ECombine.NONE);
            return;
        }

        AnimationManager.GetInstance?.ShowBomb(id, color, this);
        Detonate(RegisterBombStartTile(id));
    }

    /// <summary>Two combined special pieces, or a booster, go off on this cell.</summary>
    public void RegisterCombinePop(ECombine combine, EColor color)
    {
        if (LightningKind(combine) is { } kind)
        {
            if (NormalBlock is { } piece)
            {
                InPlay.Blocks.RegisterRainbow(color, kind, piece, InPlay.Blocks.HasJamInCombine);
            }

            return;
        }

        switch (combine)
        {
            case ECombine.FISH_HORIZONTAL or ECombine.FISH_VERTICAL or ECombine.FISH_RHOMBUS or ECombine.FISH_X:
                InPlay.Blocks.ActiveAutoTargetBomb(this, color, combine);
                break;

            case ECombine.FISH_FISH:
                for (var i = 0; i < 3; i++)
                {
                    InPlay.Blocks.ActiveAutoTargetBomb(this, color, ECombine.NONE);
                }

                break;

            case not ECombine.NONE when Enum.IsDefined(combine) && !IsBombing:
                AnimationManager.GetInstance?.ShowBomb(combine, color, this);
                Detonate(RegisterBombStartTile(combine));
                break;
        }
    }

    /// <summary>What a combine with one colour bomb turns its targets into; null for any other combine.</summary>
    private static EID? LightningKind(ECombine combine) => combine switch
    {
        ECombine.RAINBOW_NORMAL => EID.NORMAL,
        ECombine.RAINBOW_DIRECTION => EID.HORIZONTAL,
        ECombine.RAINBOW_RHOMBUS => EID.RHOMBUS,
        ECombine.RAINBOW_X => EID.X,
        ECombine.RAINBOW_FISH => EID.FISH,
        _ => null,
    };

    private RayBlast RegisterBombStartTile(EID id)
    {
        if (id == EID.RHOMBUS)
        {
            SoundManager.GetInstance?.Play("BombCircle");
        }

        return RegisterBombTile(BlastShape.Of(id, this), IsFreeJam());
    }

    private Blast RegisterBombStartTile(ECombine combine) => combine == ECombine.RAINBOW_RAINBOW
        ? RegisterDoubleBombTile(InPlay.Blocks.HasJamInCombine)
        : RegisterBombTile(BlastShape.Of(combine, this), InPlay.Blocks.HasJamInCombine || IsFreeJam());

    private RayBlast RegisterBombTile(List<DirectionTile> rays, bool carriesJam) => new(Board, rays, carriesJam);

    private FloodBlast RegisterDoubleBombTile(bool carriesJam) => new(Board, this, carriesJam);

    private void Detonate(Blast blast)
    {
        IsBombing = true;
        Run(Walk(blast));
    }

    private IEnumerator<Wait> Walk(Blast blast)
    {
        // The biggest blasts wind up first, and go off when their show releases the count.
        while (AnimationManager.AnimCount > 0)
        {
            yield return Wait.Frame;
        }

        RegisterFloorPop();
        foreach (var ring in blast.Rings)
        {
            foreach (var tile in ring)
            {
                blast.Reach(tile);
            }

            yield return Wait.Seconds(Blast.RingTime);
        }

        blast.End();
        IsBombing = false;
    }
}
