namespace Glimmerhold.Game;

/// <summary>The points that float up from a broken piece.</summary>
public sealed class ScoreMovement : Component
{
    public static readonly Template Template = new("ScoreText", () => new ScoreMovement());

    private const float MovingTime = 0.5f;

    /// <summary>Board units a second.</summary>
    private const float Speed = 1;
    private const float StartHeight = 0.1f;
    private const float SpringTime = 0.16f;

    // White, so that one rendering of each number serves every colour.
    private readonly Label _score = Kit.Caption("", 29, 110, Palette.Midnight);

    private Vector2 start;
    private float _preTime;

    public ScoreMovement() => Node.In(Units.Ui).Ordered(BoardOrder.Score).With(_score);

    /// <summary>Starts the number over a cell. It always rises, whatever the direction.</summary>
    public void Setting(Point cell, EDirection direction, int score, EColor color)
    {
        start = InPlay.Board.GetTilePosition(cell) + new Vector2(0, StartHeight);
        _preTime = 0;
        _score.Text = score.ToString(System.Globalization.CultureInfo.InvariantCulture);
        _score.Tint = Color.Hex(color switch
        {
            EColor.RED => 0xF1A29F,
            EColor.YELLOW => 0xFFFE8C,
            EColor.GREEN => 0xEAFE8F,
            EColor.BLUE => 0x60CCE7,
            EColor.PURPLE => 0xBD46F6,
            EColor.ORANGE => 0xE86D2E,
            _ => 0xFEEEC0,
        });
        Pose();
    }

    protected override void OnUpdate()
    {
        _preTime += Clock.Delta;
        Pose();
        if (_preTime >= MovingTime)
        {
            DynamicObjectPool.GetInstance?.PoolObject(Node, onlyPooled: true);
        }
    }

    private void Pose() => Node
        .At(start + new Vector2(0, Speed * _preTime))
        .Scaled(Ease.OutBack.At(_preTime / SpringTime))
        .Faded(1 - Ease.InQuart.At(_preTime / MovingTime));
}
