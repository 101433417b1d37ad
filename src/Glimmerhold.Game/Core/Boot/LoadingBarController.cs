namespace Glimmerhold.Game;

/// <summary>Fills a bar toward a target, one step a frame, and says when it is there.</summary>
public sealed class LoadingBarController(ProgressBar _mImage) : Component
{
    private const float StepPerFrame = 0.05f;

    /// <summary>The target, in per cent.</summary>
    public int _Persent { get; set; }

    /// <summary>Set whenever the bar has reached its target; whoever waits for it clears it.</summary>
    public bool _Checking { get; set; }

    protected override void OnLateUpdate()
    {
        var target = _Persent * 0.01;
        if (target > _mImage.Value)
        {
            _mImage.Value += StepPerFrame;
        }

        _Checking |= target <= _mImage.Value;
    }
}
