namespace Glimmerhold.Game;

/// <summary>A special piece won with a video: it pops up, arcs onto a plain piece and turns it into its own kind.</summary>
public sealed class RewardAdsGetItem : Component
{
    private const float StartScale = 1.7f;
    private const float EndScale = 1.2f;

    /// <summary>How far the arc's control point lies to the side, in half lengths of the way.</summary>
    private const float Bulge = 1.712f;

    // The arc is paced by frames: this share of it in the first, and a little more in each that follows.
    private const float FirstStep = 0.004f;
    private const float StepGrowth = 0.0015f;

    private static readonly Curve scaleCurve = new(new(0, 0, OutTangent: 12), new(0.22f, 2.1f), new(0.36f, StartScale));
    private static readonly Curve scaleCurve_End = new(new(0, EndScale), new(0.08f, 0.85f), new(0.16f, 1));

    private readonly Sprite spriteRenderer = Sprite.Of(null, PieceTemplates.CellSize);
    private BlockHandle targetBlock;
    private EID targetID = EID.NONE;
    private EColor color = EColor.NONE;
    private Vector2 endPosition;
    private Routine? flight;

    public RewardAdsGetItem() => this.Ordered(BoardOrder.Flyer).Hidden().With(
        Flourishes.Glow(2 * PieceTemplates.CellSize, Palette.PaleGold.Faded(0.7f)),
        new Particles(Flourishes.Twinkle with { Rate = 30, Life = (0.3f, 0.6f), Area = new Vector2(60), StaysBehind = true }),
        spriteRenderer);

    public static Vector2 Lerp(Vector2 a, Vector2 b, float t) => Vector2.Lerp(a, b, t);

    public static float Lerp(float a, float b, float t) => float.Lerp(a, b, t);

    /// <summary>Names the piece to convert and what it becomes. A gift that is still in the air is delivered at once.</summary>
    public void SetProperty(GameBlock target, EID id, EColor targetColor)
    {
        if (flight is { IsRunning: true })
        {
            Deliver();
        }

        (targetBlock, targetID, color) = (target.Handle, id, targetColor);
    }

    /// <summary>Flies the picture between two world positions.</summary>
    public void StartAnim(string picture, Vector2 start, Vector2 end)
    {
        SoundManager.GetInstance?.Play("CashBlockSelect");
        (spriteRenderer.Picture, Node.Position, endPosition) = (picture, start, end);
        Node.SetActive(true);
        MoveStart();
    }

    public void MoveStart()
    {
        flight?.Stop();
        flight = Run(NormalItemDropingBezier());
    }

    private IEnumerator<Wait> NormalItemDropingBezier()
    {
        this.Scaled(0);
        yield return Wait.Seconds(0.1f);
        yield return ScaleBy(scaleCurve);
        yield return Wait.Seconds(0.4f);

        var start = Node.Position;
        var half = (start - endPosition) / 2;
        var control = start - half + Bulge * new Vector2(half.Y, -half.X);
        for (float t = 0, step = FirstStep; t <= 1; t += step, step += StepGrowth)
        {
            Node.Position = Lerp(Lerp(start, control, t), Lerp(control, endPosition, t), t);
            this.Scaled(Lerp(StartScale, EndScale, t));
            yield return Wait.Frame;
        }

        Node.Position = endPosition;
        yield return ScaleBy(scaleCurve_End);
        Deliver();
    }

    private Wait ScaleBy(Curve curve) =>
        Wait.For(this.Animate(curve.Duration, t => this.Scaled(curve.At(t * curve.Duration))).Eased(Ease.Linear));

    private void Deliver()
    {
        this.KillTweens();
        Node.SetActive(false);

        // The player can move while the gift is in the air, so its piece may be gone, or special already.
        var target = targetBlock.Block is { id: EID.NORMAL, IsMatchMark: false } chosen
            ? chosen
            : BlockManager.GetInstance?.GetRandomNormalBlockOrNull();
        if (target == null)
        {
            return;
        }

        SoundManager.GetInstance?.Play("BlockCreateItem");
        BlockManager.MakeSpecial(target, targetID, color);
        if (target.tile is { } cell)
        {
            BlockManager.ShowChange(cell.GetWorldPosition());
        }
    }
}
