/*
 * Carries one gift from its page to the middle of the calendar, holds it there and then reports to
 * WeeklyBonusPop. StartMove runs two things side by side: a clip that scales the figure, and a
 * routine that moves the whole component. When the routine ends it calls AnimationEnd, and the
 * popup's TakeGift answers with EndAnim for gold or DelayClose for other gifts.
 */
namespace Glimmerhold.Game;

/// <summary>A gift that flies from its page of the calendar to its own place in the middle, and is shown off there.</summary>
public sealed class WeeklyGetItem : Component
{
    private const float MoveTime = 0.8f;
    private const float PauseBeforeMove = 0.1f;
    private const float ShowTime = 0.75f;
    private const float BoxSide = 200;

    private readonly Sprite _mImage = Sprite.Of(null, BoxSide);
    private readonly Label _mText = new Label("", Styles.Outlined(76, Palette.DarkGold, Palette.PaleGold)).Sized(220, 110).At(0, -140);
    private readonly Particles getItemParticle = new Particles(Flourishes.StarBurst).Hidden();
    private readonly WeeklyBonusPop ParentPop;
    private readonly Vector2 place;
    private readonly Animator animator;

    public WeeklyGetItem(WeeklyBonusPop parentPop, Vector2 place)
    {
        (ParentPop, this.place) = (parentPop, place);
        var splendour = new Node("Splendour").With(Sprite.Of("fx/glow", 720).Tinted(Palette.Violet).At(0, -30), Flourishes.Rays(460));
        var figure = new Node("Figure").With(splendour, _mImage, _mText);
        // Lasts as long as the routine's pause and move together, 0.9 s, so that growth and
        // movement end at the same time.
        animator = new Animator(new Clip("Fly", PauseBeforeMove + MoveTime)
                .Scale(figure, (PauseBeforeMove, 0.44f), (PauseBeforeMove + MoveTime, 1, Ease.OutBack))
                .Alpha(splendour, (0.2f, 0), (MoveTime, 1)))
            .Triggered(new Clip("Off", 1).Scale(figure, (0, 1), (0.25f, 0, Ease.InBack)).AtEnd(EndAnim));
        this.With(figure, getItemParticle).Having(animator);
    }

    /// <summary>Flies from a position in the parent's space; the picture fits so many times its usual box.</summary>
    public void StartMove(string? sprite, int intValue, Vector2 StartLocalposition, float ExceptionSize)
    {
        _mImage.Picture = sprite;
        _mImage.Sized(BoxSide * ExceptionSize, BoxSide * ExceptionSize).At(0, 0).Turned(0);
        _mText.Text = $"{intValue}";
        animator.Play("Fly");
        // Ends an earlier flight, which would otherwise go on moving the same node and report to
        // the popup as well.
        StopRoutines();
        Run(MoveAnimation(StartLocalposition));
    }

    public void DelayClose(float time) => ItemClose(time);

    /// <summary>After some seconds the picture shrinks away in a burst of stars.</summary>
    public void ItemClose(float time) => RunAfter(time, () =>
    {
        // The figure is gone after 0.25 s, but the clip runs for 1 s before EndAnim hides the
        // component, which leaves time for the burst inside it.
        animator.SetTrigger("Off");
        getItemParticle.Node.SetActive(true);
        SoundManager.GetInstance?.Play("StarBoxGetItem");
    });

    public void CoinCreate() => CoinMoveController.Ring(_mImage.Node, BoxSide / 2);

    public void EndAnim() => this.Hidden();

    private IEnumerator<Wait> MoveAnimation(Vector2 start)
    {
        var path = new CurlingPath(start, place, MoveTime, Node.UiPerBoardUnit);
        // Time starts below zero, so the first 0.1 s is the pause before the move.
        for (var time = -PauseBeforeMove; time < MoveTime; time += Clock.Delta)
        {
            this.At(path.At(time));
            yield return Wait.Frame;
        }

        this.At(place);
        yield return Wait.Seconds(ShowTime);
        // On the last day each flyer that finishes reports, but TakeGift acts only once.
        ParentPop.AnimationEnd();
    }
}
