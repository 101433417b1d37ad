namespace Glimmerhold.Game;

/// <summary>Shakes the board for blasts and heavy obstacles.</summary>
public sealed class CameraShake : Singleton<CameraShake>
{
    /// <summary>The share of its strength that a shake keeps from one frame to the next.</summary>
    private const float Decay = 0.9f;

    private Vector2 _defalutPosition;
    private float _strong;
    private float _time;

    public Node? ShakingObj { get; private set; }

    /// <summary>Chooses what is shaken; where it stands now is where it comes to rest.</summary>
    public Node SetObject
    {
        set => (ShakingObj, _defalutPosition) = (value, value.LocalPosition);
    }

    /// <summary>Lengthens the running shake to at least this many seconds.</summary>
    public float SetTime
    {
        set => _time = Math.Max(_time, value);
    }

    /// <summary>Raises the running shake to at least this strength.</summary>
    public float SetStrong
    {
        set => _strong = Math.Max(_strong, value);
    }

    /// <summary>Starts a shake of up to <paramref name="strong"/> board units, in place of any that is running.</summary>
    public void Shaking(float time, float strong)
    {
        StopRoutines();
        (_time, _strong) = (time, strong);
        Run(Shake());
    }

    private IEnumerator<Wait> Shake()
    {
        yield return Wait.EndOfFrame;
        for (var elapsed = 0f; elapsed < _time; elapsed += Clock.Delta)
        {
            ShakingObj?.At(_defalutPosition + new Vector2(Dice.Decor.Range(-_strong, _strong), Dice.Decor.Range(-_strong, _strong)));
            yield return Wait.EndOfFrame;
            _strong *= Decay;
        }

        ShakingObj?.At(_defalutPosition);
    }
}
