namespace Glimmerhold.Game;

/// <summary>
/// A card over the whole game, where a phone would leave the app for one of its own screens. Game time stands still behind it, so
/// whatever moves on the card moves in real time. It outlives scene changes, takes the back key, and only one is open at a time.
/// </summary>
public sealed class SystemDialog : Component
{
    private const float FadeTime = 0.15f;

    private readonly Node card;
    private readonly Action onBackKey;
    private readonly float timeScaleBefore = Clock.TimeScale;
    private bool isClosing;

    private SystemDialog(Node card, Action onBackKey) => (this.card, this.onBackKey) = (card, onBackKey);

    public static bool IsOpen => Current.Exists();

    private static SystemDialog? Current { get => AppLocal<State>.Value.Dialog; set => AppLocal<State>.Value.Dialog = value; }

    public static SystemDialog Open(string name, INodeHolder card, Action onBackKey)
    {
        var dialog = Current = new SystemDialog(card.Node, onBackKey);
        var canvas = Node.Canvas(name, Layers.System + 1).With(Kit.Dim(), card).Having(dialog);
        canvas.Persist();
        Clock.TimeScale = 0;
        canvas.Faded(0).FadeTo(1, FadeTime).InRealTime();
        card.Scaled(0.85f).ScaleTo(1, PopupView.OpenTime).Eased(Ease.OutBack).InRealTime();
        return dialog;
    }

    /// <summary>Fades out, lets the game go on, and then runs <paramref name="afterwards"/>. Only the first call counts.</summary>
    public void Close(Action? afterwards = null)
    {
        if (!isClosing)
        {
            isClosing = true;
            Run(Closing(afterwards));
        }
    }

    protected override void OnUpdate()
    {
        if (Input.WasPressed(Key.Escape))
        {
            onBackKey();
        }
    }

    private IEnumerator<Wait> Closing(Action? afterwards)
    {
        card.IgnoresPointer = true;
        this.KillTweens();
        yield return Wait.For(this.FadeTo(0, FadeTime).InRealTime());

        // A back key that is still down would go on to close the popup behind.
        yield return Wait.While(() => Input.IsHeld(Key.Escape));
        Clock.TimeScale = timeScaleBefore;
        Current = null;
        Node.Destroy();
        afterwards?.Invoke();
    }

    private sealed class State
    {
        public SystemDialog? Dialog;
    }
}
