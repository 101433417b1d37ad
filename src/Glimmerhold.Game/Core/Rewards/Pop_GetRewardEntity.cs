namespace Glimmerhold.Game;

/// <summary>One icon of a reward: it shakes, swings out and flies to its target, where it bursts.</summary>
public sealed class Pop_GetRewardEntity : Component
{
    public static readonly Template Landing = new("RewardLanding", () =>
        new Particles(Flourishes.StarBurst with { Burst = 8, Speed = (120, 380), Size = (16, 30) }));

    private const float MoveTime = 0.8f;
    private const float PauseBeforeMove = 0.1f;
    private const float ShakeTime = 1;
    private const float ShakeDegrees = 40;
    private const float ShakeSwings = 10;
    private const float BoxSide = 200;

    private readonly Sprite _mImage = Sprite.Of(null, BoxSide);
    private readonly Particles getItemParticle = new Particles(Flourishes.StarBurst).Hidden();
    private readonly Animator animator;
    private string strEndEffectName = "";
    private string strEndSound = "";

    public Pop_GetRewardEntity()
    {
        var figure = new Node("Figure").With(Flourishes.Glow(BoxSide * 1.7f, Palette.Gold.Faded(0.6f)), _mImage);
        var trail = new Particles(Flourishes.Twinkle with { Rate = 14, Life = (0.3f, 0.6f), Area = new Vector2(50), StaysBehind = true });
        Node.With(trail, figure, getItemParticle);
        animator = Node.Attach(new Animator(new Clip("Open", 0.3f).Scale(figure, (0, 0), (0.3f, 0.5f, Ease.OutBack)))
            .Triggered(new Clip("Off", 0.2f).Scale(figure, (0, 0.5f), (0.2f, 0, Ease.InBack))));
    }

    public void SetData(string picture) => _mImage.Picture = picture;

    /// <summary>Shakes, then flies to a world position.</summary>
    public void StartReward(Vector2 targetPosition, string endEffectName, string endSound, float exceptionSize)
    {
        (strEndEffectName, strEndSound) = (endEffectName, endSound);
        var strength = ShakeDegrees * (Dice.Decor.Chance(0.5f) ? 1 : -1);
        _mImage.Animate(ShakeTime, t => _mImage.Turned(strength * float.SinPi(ShakeSwings * t) * (1 - t)))
            .Eased(Ease.Linear)
            .OnComplete(() => StartMove(targetPosition, exceptionSize));
    }

    /// <summary>Fits the picture into so many times its usual box, and flies to a world position.</summary>
    public void StartMove(Vector2 targetPosition, float exceptionSize)
    {
        var size = _mImage.Node.Size;
        _mImage.Node.Size = size * exceptionSize * BoxSide / Math.Max(size.X, size.Y);
        _mImage.At(0, 0).Turned(0);
        Run(MoveAnimation(Node.Position, targetPosition));
    }

    public void EndAnim()
    {
        // The usual effect does not go through the register, which only the play scene has.
        var effect = strEndEffectName == Landing.Name
            ? Landing.Copy(Node.Parent)
            : PrefabRegister.GetInstance?.GetPrefab(strEndEffectName, Node.Parent);
        effect?.At(Node.LocalPosition);
        SoundManager.GetInstance?.Play(strEndSound);
        Node.Destroy();
    }

    /// <summary>Rings the icon with wobbling coins.</summary>
    public void CoinCreate() => CoinMoveController.Ring(_mImage.Node, BoxSide / 2);

    /// <summary>After some seconds the icon shrinks away in a burst of stars.</summary>
    public void ItemClose(float time) => RunAfter(time, () =>
    {
        animator.SetTrigger("Off");
        getItemParticle.Node.SetActive(true);
    });

    private IEnumerator<Wait> MoveAnimation(Vector2 start, Vector2 target)
    {
        var path = new CurlingPath(start, target, MoveTime);
        for (var time = -PauseBeforeMove; time < MoveTime; time += Clock.Delta)
        {
            Node.Position = path.At(time);
            yield return Wait.Frame;
        }

        Node.Position = target;
        EndAnim();
    }
}
