/*
 * Counts hits on a charger down and, at the last one, fires bolts at random plain pieces before
 * refilling it. Side hits and blasts both go through IsSetOffByHit, which leaves them to the base
 * class until one hit point is left, then calls ActiveAbility. That starts Fire, and isActive
 * keeps a second run from starting while the first holds a RainbowCount.
 */
namespace Glimmerhold.Game;

/// <summary>A charger. Its hit points count the hits down; the last fires bolts that turn plain pieces into line bombs.</summary>
public sealed class ObBombCreator : ObstacleBlock
{
    /// <summary>
    /// Matches the four hit points of the CREATOR_BOMB row in ObstacleArt. Hits take it 4, 3, 2, 1,
    /// and the fourth fires instead of taking the last point.
    /// </summary>
    private const int FullHp = 4;
    private const int BoltCount = 3;
    /// <summary>
    /// Shared by the clip and Fire, so that the halo and swelling peak just as the first bolt
    /// leaves.
    /// </summary>
    private const float ChargeTime = 0.2f;
    private const float BoltFlightTime = 0.42f;
    private const float BoltGap = 0.01f;
    private const float CoolTime = 0.2f;

    /// <summary>Firing, and holding up the turn.</summary>
    private bool isActive;

    public static Node Build()
    {
        const float FlashTime = 0.8f;
        var halo = Flourishes.Glow(1.5f, Palette.Cream).At(0, 0.09f).Faded(0);
        var flash = new Clip("Active", FlashTime).Then("Idle")
            .Alpha(halo, (0, 0), (ChargeTime, 1), (0.35f, 0.5f), (0.5f, 0.9f), (FlashTime, 0))
            .OnExit(() => halo.Faded(0));
        var piece = ObstacleTemplates.Dress(new ObBombCreator(), halo);
        piece.Require<Animator>().Triggered(flash.Scale(piece, (0, 1), (ChargeTime, 1.2f), (FlashTime, 1)));
        return piece;
    }

    public override void SidePop(EColor _color, EDirection _direction)
    {
        if (!IsSetOffByHit())
        {
            base.SidePop(_color, _direction);
        }
    }

    public override void BombPop()
    {
        if (!IsSetOffByHit())
        {
            base.BombPop();
        }
    }

    public override void ActiveAbility()
    {
        if (!isActive)
        {
            isActive = true;
            AnimationManager.RainbowCount++;
            Run(Fire());
        }
    }

    public override void Clear()
    {
        isActive = false;
        base.Clear();
    }

    /// <summary>
    /// Once the stage is won it stays charged: bolts in the fireworks would make line bombs that charge it again, and the show could
    /// go on for minutes.
    /// </summary>
    private bool IsSetOffByHit()
    {
        if (hp == 1 && tile != null && !InPlay.Rules.VictoryLogicShow)
        {
            ActiveAbility();
        }

        // Still true while firing, as hp stays 1 until Fire refills it, so further hits are
        // swallowed and the base class can't break the piece.
        return hp <= 1;
    }

    private IEnumerator<Wait> Fire()
    {
        // ToList makes the picks now, before the charge; each is checked again when its bolt is
        // due, as it may have left the board.
        var targets = Enumerable.Range(0, BoltCount).Select(_ => new BlockHandle(InPlay.Blocks.GetRandomNormalBlockOrNull())).ToList();
        SetAnimTrigger("Active");
        yield return Wait.Seconds(ChargeTime);

        List<LightningLine> bolts = [];
        foreach (var handle in targets)
        {
            if (handle.Block is { Tile: not null } target
                && Wear(InPlay.Pool.GetObjectForType("Rainbow_LineRenderer", onlyPooled: false))?.Get<LightningLine>() is { } bolt)
            {
                bolts.Add(bolt);
                // Raised only once a bolt is in hand, so a skipped target can't keep the wait
                // below from ending.
                RainbowLightningCount++;
                bolt.SetBossBlock(this, target, EID.VERTICAL);
                bolt.RendererSetting(Node, target.Node, BoltFlightTime);
                yield return Wait.Seconds(BoltGap);
            }
        }

        yield return Wait.Until(() => RainbowLightningCount == 0);
        yield return Wait.Seconds(CoolTime);

        bolts.ForEach(bolt => InPlay.Pool.PoolObject(bolt.Node, onlyPooled: false));
        hp = FullHp;
        ApplySprite();
        isActive = false;
        AnimationManager.RainbowCount--;
    }
}
