namespace Glimmerhold.Game;

/// <summary>A homing bomb in flight. It turns to another cell when its own is gone, and holds the turn up until it has landed.</summary>
public sealed class AutoTargetBomb(Sprite spriteRenderer, SpriteAnimationCustom spriteAnimation, Animator animator) : Component
{
    /// <summary>The end of a leg, in which the bomb would hardly move, is cut off.</summary>
    private const float EarlyLanding = 0.1f;

    public readonly MissileParticleCreater particleCreater = new();

    private EColor color;
    private ECombine combine;

    /// <summary>It took off from jam, and brings jam to its target.</summary>
    private bool isSpread;

    private Vector2 startPosition;
    private Vector2 endPosition;
    private HomingLeg? leg;
    private float TotalTime;

    public GameTile? targetTile { get; private set; }

    /// <summary>Whether it has finished swelling for take-off.</summary>
    public bool isAnimEnd { get; private set; }

    public void Setting(Vector2 position, EColor c, ECombine com, bool isspread)
    {
        (color, combine, isSpread) = (c, com, isspread);
        Node.Position = position;
        var isLaden = com is not (ECombine.NONE or ECombine.FISH_FISH);
        spriteRenderer.Picture = InPlay.Blocks.GetBlockSprite(EID.FISH, c, isLaden ? 2 : 1);
        spriteAnimation.idxFrame = DoubleClickSystem.GetInstance == null ? (int)c : 0;
        spriteAnimation.Play();
        particleCreater.isActive = true;
    }

    /// <summary>Takes off; without a cell it goes off where it is and hits nothing.</summary>
    public void SetTarget(GameTile? tile)
    {
        SoundManager.GetInstance?.Play("AutoTargetBombFire");
        if (tile == null)
        {
            Active();
            return;
        }

        targetTile = tile;
        PositionSetting();
        animator.SetTrigger("Active");
    }

    public void PositionSetting()
    {
        Aim(isSecond: false);
        Run(Moving());
        PrefabRegister.GetInstance?.GetPrefab(PlayMode.HasChallenges ? HomingLooks.RocketTrail : HomingLooks.TrailName(color), Node);
    }

    public void ResetMove() => (leg, TotalTime) = (null, 0);

    public void SettingMove(bool isSecond) => leg = new HomingLeg(startPosition, endPosition, isSecond);

    /// <summary>Whether the target is still worth hitting. An anemone takes no blast, but gives for one.</summary>
    public bool IsBombPopAble() => targetTile is { } tile && (tile.IsBombPopAble() || tile.NormalBlock?.ID == EID.ACTINIARIA);

    /// <summary>Goes off, and sets off what it carries.</summary>
    public void Active()
    {
        SoundManager.GetInstance?.Play("AutoTargetBombExplosion");
        BlockManager.GetInstance?.autoTargetGetter.EndTurn();
        if (combine == ECombine.NONE)
        {
            PrefabRegister.GetInstance?.GetPrefab(HomingLooks.BurstName(color))?.Position = Node.Position;
        }

        ParticleManager.GetInstance?.ShowParticle(EID.FISH, color, 1, Node.Position);
        if (targetTile.OrNull() is { } tile)
        {
            Hit(tile);
        }

        targetTile = null;
        Node.Destroy();
    }

    public void EndAnimation() => isAnimEnd = true;

    protected override void OnEnabled() => AnimationManager.AutoTargetBombCount++;

    protected override void OnDisabled() => AnimationManager.AutoTargetBombCount--;

    protected override void OnFixedStep()
    {
        if (targetTile != null && !IsBombPopAble()
            && InPlay.Board.GetTileOrNull(InPlay.Blocks.GetAutoTargetVector2Int(isSpread)) is { } other)
        {
            targetTile = other;
            Node.Rotation = 0;
            Aim(isSecond: true);
        }
    }

    private void Aim(bool isSecond)
    {
        startPosition = Node.Position;
        endPosition = targetTile?.GetWorldPosition() ?? startPosition;
        ResetMove();
        SettingMove(isSecond);
    }

    private IEnumerator<Wait> Moving()
    {
        yield return Wait.EndOfFrame;
        while (leg != null && TotalTime < leg.moveTime - EarlyLanding)
        {
            var next = leg.At(TotalTime);
            var step = next - Node.Position;
            TotalTime += Clock.Delta;

            // The picture's head is at its top. A step too short to have a direction leaves the heading alone.
            if (step.LengthSquared() > 1e-8f)
            {
                Node.Rotation = Angles.Of(step) - 90;
            }

            Node.Position = next;
            yield return Wait.EndOfFrame;
        }

        Node.Position = endPosition;
        VibrationConnector.StartVibration();
        Active();
    }

    private void Hit(GameTile tile)
    {
        if (isSpread)
        {
            tile.RegisterJamPop();
        }

        if (combine != ECombine.NONE)
        {
            var cargo = combine switch
            {
                ECombine.FISH_HORIZONTAL => EID.HORIZONTAL,
                ECombine.FISH_VERTICAL => EID.VERTICAL,
                ECombine.FISH_RHOMBUS => EID.RHOMBUS,
                ECombine.FISH_X => EID.X,
                _ => EID.NONE,
            };
            tile.RegisterBombPop(cargo, color);
        }

        tile.BombPop();
    }
}
