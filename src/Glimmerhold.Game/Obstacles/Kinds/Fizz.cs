namespace Glimmerhold.Game;

/// <summary>A powder keg. The hit on its last hit point lights it, and it blows up its eight neighbours a moment later.</summary>
public sealed class Fizz(Animator fuse) : ObstacleBlock
{
    private const float FuseTime = 0.4f;

    /// <summary>Lit, and holding up the turn until it explodes.</summary>
    private bool isBomb;

    public static Node Build()
    {
        var body = ObstacleTemplates.CellSprite();

        // The fuse has an animator of its own, so that no clip of the piece can cut it short.
        var fuse = new Animator(ObstacleClips.Rest(body));
        var fizz = new Fizz(fuse) { blockRenderer = body };
        fuse.Triggered(ObstacleClips.Swell("Destroy", body, FuseTime).AtEnd(fizz.ActiveBomb));
        return ObstacleTemplates.Dress(fizz, body.Having(fuse));
    }

    public override void Init()
    {
        base.Init();
        isBomb = false;
    }

    public override void SidePop(EColor _color, EDirection _direction)
    {
        if (!IsLitByHit())
        {
            base.SidePop(_color, _direction);
        }
    }

    public override void BombPop()
    {
        if (!IsLitByHit())
        {
            base.BombPop();
        }
    }

    public void ActiveBomb()
    {
        tile?.RegisterBombPop(this);

        // Its own blast always finishes it: a keg that survived would stay lit, and proof against every hit, for good.
        IsBombed = false;
        tile?.IsDamagedThisTurn = false;
        base.BombPop();
        AnimationManager.AnimCount--;
    }

    private bool IsLitByHit()
    {
        if (!isBomb && hp == 1 && tile != null)
        {
            isBomb = true;
            AnimationManager.AnimCount++;
            fuse.SetTrigger("Destroy");
            ShowParticle(color, hp);
        }

        return isBomb;
    }
}
