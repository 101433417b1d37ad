/*
 * Shows the guide beside a bubble that Say fills and pops open. Hide puts away the bubble alone;
 * the guide stays until a caller switches off Character's node.
 */
namespace Glimmerhold.Game;

/// <summary>The guide, and a bubble with what the guide has to say.</summary>
public sealed class SpeechBox : Component
{
    private const float Width = 530;
    private const float Height = 176;

    private readonly Label explanationText = Kit.Body("", Width - 60, Height - 44, 33).At(0, 3);
    private readonly Node nextTextObject;
    private readonly Node bubble;

    public SpeechBox()
    {
        nextTextObject = Sprite.Of("ui/pill", 290, 48).At(Anchors.Top, 100, 2).Breathing()
            .With(Kit.Caption(Term("Lesson.Next"), 23, 240).At(0, 1)).Named("NextHint").Node;
        // The pivot is at the left edge, 265 from the centre, where the tail sits, so the bubble
        // grows out from the guide's side when Say scales it.
        bubble = Sprite.Of("ui/bubble", Width, Height).Named("Bubble").At(96, 0).PivotedAt(-Width / 2, 0).With(
            Sprite.Of("ui/bubble_tail", 48, 36).Turned(-90).At(Anchors.Left, -8, 0),
            explanationText,
            nextTextObject).Node;
        this.Ordered(LessonVeil.Above).With(Character.At(-272, 0), bubble);
    }

    public Guide Character { get; } = new(220);

    public void Say(Phrase text, bool promptsClick = false)
    {
        explanationText.Text = text;
        nextTextObject.SetActive(promptsClick);
        bubble.SetActive(true);
        // A Say within 0.3 s of the last would otherwise leave two tweens driving the same scale.
        bubble.KillTweens();
        bubble.Scaled(0.6f).ScaleTo(1, 0.3f).Eased(Ease.OutBack);
        Character.React(Mood.Wave);
        SoundManager.GetInstance?.Play("Hint");
    }

    public void Hide() => bubble.SetActive(false);
}
