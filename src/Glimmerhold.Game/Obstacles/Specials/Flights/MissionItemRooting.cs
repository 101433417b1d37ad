namespace Glimmerhold.Game;

/// <summary>The picture of a collected thing on its way to its mission's slot, whose count goes down when it lands.</summary>
public sealed class MissionItemRooting : Component
{
    /// <summary>The two ways to take off: at once, or after a proud wobble on the spot.</summary>
    public const int Plain = 0, Oscillating = 1;

    private const float ShortestPlainFlight = 1;
    private const int LandingCue = 63;

    public static readonly Template Template = new("MissionItemRootingOb", () => new MissionItemRooting());

    /// <summary>Over the flight, from 0 to 1: it comes toward the player and shrinks to the slot's size.</summary>
    private static readonly Curve _ItemRootingScale = new(new CurveKey(0, 1), new CurveKey(0.3f, 1.15f), new CurveKey(1, 0.8f));

    private readonly Sprite _mImage = Sprite.Of(null, PieceArt.Size);
    private readonly Particles particle_Ob = new(FlyerLooks.Wake(22, Color.White, Palette.PaleGold));
    private readonly AnimationListener _listener = new();
    private readonly Animator animator;

    private Vector2 _StartPosition;
    private Vector2 _EndPosition;
    private Vector2 cameraAtStart;
    private float _moveTime;
    private int _index;
    private bool _playSound;

    private MissionItemRooting()
    {
        animator = new Animator(new Clip("Rest", 0))
            .Triggered(new Clip("Normal", 0.1f).Scale(_mImage, (0, 0.8f), (0.1f, 1)).Event(0, MovingStart))
            .Triggered(new Clip("Oscillate", 0.5f)
                .Scale(_mImage, (0, 1), (0.2f, 1.5f, Ease.OutBack), (0.5f, 1.1f))
                .Turn(_mImage, (0, 0), (0.1f, 14), (0.22f, -14), (0.34f, 10), (0.5f, 0))
                .AtEnd(MovingStart))
            .Triggered(new Clip("End", 0.2f)
                .Scale(_mImage, (0, 1), (0.2f, 1.6f, Ease.OutQuad))
                .Alpha(Node, (0, 0.7f), (0.2f, 0))
                .Event(0, MovingEnd)
                .AtEnd(End))
            .Triggered(new Clip("Acorn", 1)
                .Scale(_mImage, (0, 0.5f), (0.3f, 1.4f, Ease.OutBack))
                .Y(_mImage, (0, 0), (1, 150, Ease.OutCubic))
                .Alpha(Node, (0.7f, 1), (1, 0))
                .AtEnd(End));
        Node.Airborne(Layers.OverHud).With(particle_Ob, _mImage).Having(_listener).Having(animator);
    }

    /// <summary>A fresh one from the pool.</summary>
    public static MissionItemRooting? Take() =>
        DynamicObjectPool.GetInstance?.GetObjectForType(Template.Name, false)?.Get<MissionItemRooting>();

    public void StartAnim(string? sprite, Vector2 StartPosition, Vector2 EndPosition, int index, int Type, bool Sound, float MoveTime)
    {
        Appear(sprite, StartPosition);
        (_EndPosition, _index, _playSound, cameraAtStart) = (EndPosition, index, Sound, Camera.Node.LocalPosition);
        _moveTime = Type == Plain ? Math.Max(MoveTime, ShortestPlainFlight) : MoveTime;
        animator.SetTrigger(Type == Oscillating ? "Oscillate" : "Normal");
    }

    /// <summary>Floats a found acorn up from its cell. It counts for no mission and holds nothing up.</summary>
    public void AcornAnim(string? sprite, Vector2 position)
    {
        particle_Ob.Node.SetActive(false);
        Appear(sprite, position);
        animator.SetTrigger("Acorn");
    }

    public void MovingStart() => Run(ItemRooting());

    public void MovingEnd()
    {
        StageManager.CollectAnimCount--;
        StageManager.GetInstance?.CollectMovingMissionItem(_index);
        StageManager.GetInstance?.SetUI();
    }

    public void End() => Node.Destroy();

    private void Appear(string? sprite, Vector2 position)
    {
        _mImage.Picture = sprite;
        Node.Position = _StartPosition = position;
    }

    /// <summary>Leaves sideways, dips away from the slot, and eases in.</summary>
    private IEnumerator<Wait> ItemRooting()
    {
        var (start, end) = (_StartPosition, _EndPosition);
        var heading = start.X > end.X ? -1 : 1;
        var x = new Curve(new CurveKey(0, start.X, OutTangent: 6 * heading), new CurveKey(_moveTime, end.X, InTangent: -2 * heading));
        var dip = new CurveKey(_moveTime / 4, start.Y + (start.Y - end.Y) * 0.15f);
        var y = new Curve(new CurveKey(0, start.Y), dip, new CurveKey(_moveTime, end.Y));
        for (var time = 0f; time < _moveTime;)
        {
            yield return Wait.EndOfFrame;
            time += Clock.Delta;

            // The HUD goes with the camera when that moves on to the next section.
            Node.Position = new Vector2(x.At(time), y.At(time)) + Camera.Node.LocalPosition - cameraAtStart;
            Node.Scaled(_ItemRootingScale.At(time / _moveTime));
        }

        animator.SetTrigger("End");
        if (_playSound)
        {
            _listener.Play(LandingCue);
        }
    }
}
