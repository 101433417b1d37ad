/*
 * Flies a reward's picture from its place above the chest to a counter's icon in half a second.
 * StartMove sets the picture and starts Fly, which reports to the popup as it sets off rather than
 * as it lands, so the popup hides the standing reward and updates the counter while the copy is in
 * the air.
 */
namespace Glimmerhold.Game;

/// <summary>A reward's picture on its way from the open chest to its counter.</summary>
public sealed class StarChestMoveObject : Component
{
    public const float moveTime = 0.5f;

    private const int TiltedType = 1;

    private static readonly Curve scaleCurve_0 = new(new CurveKey(0, 1), new CurveKey(0.12f, 1.2f), new CurveKey(moveTime, 0.45f));

    private readonly StarChestPopup starchestPopup;
    private readonly Node startTransform;
    private readonly Node endTransform;
    private readonly Sprite image = Sprite.Of(null, 160);

    public StarChestMoveObject(StarChestPopup popup, Node start, Node end)
    {
        (starchestPopup, startTransform, endTransform) = (popup, start, end);
        this.With(image);
    }

    public void StartMove(string? picture, int type)
    {
        image.Turned(type == TiltedType ? -45 : 0).Picture = picture;
        Run(Fly());
    }

    private IEnumerator<Wait> Fly()
    {
        // Both ends are read once, so a node that moves later does not bend the flight.
        var (from, to) = (startTransform.Position, endTransform.Position);
        var progress = new Curve(new CurveKey(0, 0), new CurveKey(moveTime, 1));
        SoundManager.GetInstance?.Play("GetCoin");
        starchestPopup.EndMoveAnimation();
        for (var time = 0f; time < moveTime; time += Clock.Delta)
        {
            this.Scaled(scaleCurve_0.At(time)).Node.Position = Vector2.Lerp(from, to, progress.At(time));
            yield return Wait.Frame;
        }

        // Leaves nothing drawn over the counter; the next StartMove sets a picture again.
        image.Picture = null;
        endTransform.Punch(0.3f, 0.35f);
    }
}
