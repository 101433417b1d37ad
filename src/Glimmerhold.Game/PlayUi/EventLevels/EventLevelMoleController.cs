namespace Glimmerhold.Game;

/// <summary>One level on the event's trail: a mole who fidgets in his hill until the level is won and a flag is planted there.</summary>
public sealed class EventLevelMoleController : Component
{
    private const float FirstJump = 2;
    private const float JumpTime = 0.5f;
    private const float BurstDelay = 1;
    private const float hairFollowDuration = 0.5f;

    /// <summary>The lowest and the highest jump.</summary>
    private static readonly Vector2 _bodyBounce = new(12, 26);

    private readonly Sprite _rectBody = Sprite.Of("event/mole", 108);
    private readonly Sprite _rectHairDust = Sprite.Of("event/tuft", 108);
    private readonly Node gobNotClear;
    private readonly Sprite gobClear = Sprite.Of("event/flag", 116).Named("Cleared").At(8, 30).PivotedAt(0, -40).Hidden();
    private readonly Particles gobClearParticle = new Particles(Flourishes.StarBurst).At(0, 20).Hidden();
    private bool isSetedClear;
    private bool isJumping;
    private Vector2 prevTargetPos;
    private Tween? followTween;

    public EventLevelMoleController(int level)
    {
        gobNotClear = new Node("NotCleared").At(0, 20).With(_rectBody, _rectHairDust);
        this.With(gobNotClear, gobClear, Sprite.Of("event/molehill", 140, 70).At(0, -28));
        this.With(Kit.Caption($"{level}", 30, 60, Palette.DarkGold).At(0, -32), gobClearParticle);
        this.Cycling(0.35f, phase => _rectHairDust.Turned(isJumping ? 0 : 3 * float.SinPi(2 * phase)));
    }

    public bool IsShownCleared => gobClear.Node.IsActiveSelf;

    /// <param name="showEffect">The flag is planted a moment from now, in a burst of stars.</param>
    /// <param name="delay">Until then the level looks as if it were not won.</param>
    public void SetComplete(bool showEffect, bool delay)
    {
        if (delay || !showEffect)
        {
            Show(isCleared: !delay, bursts: delay);
        }

        if (showEffect && !isSetedClear)
        {
            RunAfter(BurstDelay, DelayStartClearParticle);
        }

        isSetedClear = true;
    }

    public void SetNotComplete() => Show(isCleared: false, bursts: false);

    protected override void OnEnabled() => Run(JumpCycle());

    /// <summary>The dust on his head lags behind every move that he makes.</summary>
    protected override void OnUpdate()
    {
        if (_rectBody.Node.LocalPosition != prevTargetPos)
        {
            prevTargetPos = _rectBody.Node.LocalPosition;
            followTween?.Kill();
            followTween = _rectHairDust.MoveLocalTo(prevTargetPos, hairFollowDuration).Eased(Ease.OutBounce);
        }
    }

    private void DelayStartClearParticle()
    {
        SoundManager.GetInstance?.Play("ClearStar");
        Show(isCleared: true, bursts: true);
        gobClearParticle.Play();
        gobClear.PopIn();
    }

    private void Show(bool isCleared, bool bursts)
    {
        gobClear.Node.SetActive(isCleared);
        gobNotClear.SetActive(!isCleared);
        gobClearParticle.Node.SetActive(bursts);
    }

    private IEnumerator<Wait> JumpCycle()
    {
        yield return Wait.Seconds(FirstJump);
        while (true)
        {
            isJumping = false;
            yield return Wait.Seconds(Dice.Decor.Range(0.8f, 2f));
            isJumping = true;
            var height = Dice.Decor.Range(_bodyBounce.X, _bodyBounce.Y);
            yield return Wait.For(_rectBody.Animate(JumpTime, t => _rectBody.At(0, 4 * height * t * (1 - t))).Eased(Ease.Linear));
        }
    }
}
