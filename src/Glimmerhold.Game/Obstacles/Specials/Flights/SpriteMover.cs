namespace Glimmerhold.Game;

/// <summary>A picture that swings out to one side on its way to a point of the interface, and reports when it is there.</summary>
public sealed class SpriteMover : Component
{
    /// <summary>The pace along the path, in board units a second.</summary>
    private const float Speed = 100;

    /// <summary>How finely the path is measured: chords between each two of its points.</summary>
    private const int PathResolution = 10;

    private const float pivotRangeX = 1;
    private const float randomRangeX = 0.4f;

    public static readonly Template Template = new("SpriteMover", () => new SpriteMover());

    private readonly Sprite _mImage = new();
    private Vector2 vecTargetPosition;
    private Action<string?>? endAction;

    private SpriteMover() => Node.Airborne(Layers.OverHud).With(_mImage);

    /// <summary>Flies a picture, so many board units across, between two world positions.</summary>
    public static void StartMoveTarget(
        string? sprite, float fsize, Vector2 StartPosition, Vector2 TargetPosition, Action<string?> _endAction)
    {
        var mover = Template.Copy(Scenes.Find("UICanvas")).Require<SpriteMover>();
        mover.Node.Position = StartPosition;
        mover._mImage.Picture = sprite;
        mover.endAction = _endAction;
        mover.StartMove(TargetPosition, fsize);
    }

    public void StartMove(Vector2 TargetPosition, float ExceptionSize)
    {
        vecTargetPosition = TargetPosition;
        _mImage.At(0, 0).Turned(0).Node.Size = new Vector2(ExceptionSize * Node.UiPerBoardUnit);
        MoveCubicBezier();
    }

    public void MoveCubicBezier()
    {
        var start = Node.Position;
        var swing = (Dice.Decor.Chance(0.5f) ? -pivotRangeX : pivotRangeX) + Dice.Decor.Range(-randomRangeX, randomRangeX);
        var middle = (start + vecTargetPosition) / 2 + new Vector2(swing, 0);
        var length = new Spline([start, middle, vecTargetPosition]).Length(PathResolution);
        this.FollowPath([middle, vecTargetPosition], length / Speed).Eased(Ease.InOutQuad).OnComplete(MoveEnd);
    }

    public void MoveEnd()
    {
        endAction?.Invoke(_mImage.Picture);
        Node.Destroy();
    }

    public void DelayClose(float time) => Node.DestroyAfter(time);
}
