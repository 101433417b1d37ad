namespace Glimmerhold.Game;

/// <summary>
/// The look of a popup: a veil, a body that springs in, and the clips "Open" and "Off". The trigger "Off" closes it, and
/// destroys it at the clip's end. While it closes it takes no more clicks, and lets none through.
/// <code>
/// var popup = new ExitPopup();
/// return PopupView.Framed(Term("Exit.Title"), popup.OffPopupSetting,
///     Kit.Body(Term("Exit.Question")),
///     Layout.Row(20, Kit.Secondary(Term("Exit.Stay"), popup.OffPopupSetting, 250), Kit.Primary(Term("Exit.Leave"), popup.Quit, 250)))
///     .Having(popup);
/// </code>
/// </summary>
public sealed class PopupView : INodeHolder
{
    public const string CloseTrigger = "Off";
    public const float OpenTime = 0.36f;
    public const float CloseTime = 0.2f;

    private const float SideMargin = 48;
    private const float TopMargin = 92;
    private const float BottomMargin = 56;
    private const float RowGap = 22;

    /// <summary>A popup of any shape; one that is not modal has no veil and lets the pointer past its parts.</summary>
    public PopupView(bool modal, params IEnumerable<INodeHolder?> parts)
    {
        Body = new Node("Body").FullHeight(Kit.ScreenWidth).With(parts);
        var veil = modal ? Kit.Dim().Node : new Node("NoVeil");
        Open = new Clip("Open", OpenTime)
            .Alpha(veil, (0, 0), (0.2f, 1))
            .Alpha(Body, (0, 0), (0.12f, 1))
            .Scale(Body, (0, 0.7f), (OpenTime, 1, Ease.OutBack));
        Close = new Clip(CloseTrigger, CloseTime)
            .Alpha(veil, (0, 1), (CloseTime, 0))
            .Alpha(Body, (0.06f, 1), (CloseTime, 0))
            .Scale(Body, (0, 1), (CloseTime, 0.8f, Ease.InBack))
            .OnEnter(() => Body.IgnoresPointer = true);
        Node = new Node("Popup").Stretched().With(veil, Body);
        Close.AtEnd(Node.Destroy);
        Animator = Node.Attach(new Animator(Open).Triggered(Close));
    }

    public Node Node { get; }

    /// <summary>All that springs in and out: the screen's portrait column.</summary>
    public Node Body { get; }

    /// <summary>The parchment of a framed popup, to anchor ornaments to; otherwise the body.</summary>
    public Node Frame { get => field ?? Body; private init; }

    public Animator Animator { get; }

    /// <summary>Add tracks and events to it, and to <see cref="Close"/>, as the popup needs.</summary>
    public Clip Open { get; }

    public Clip Close { get; }

    /// <summary>A modal parchment under a red ribbon, as large as its rows; with an action, it has a close button.</summary>
    public static PopupView Framed(Phrase title, Action? onClose, params IEnumerable<INodeHolder?> rows) => Framed(title, Hue.Red, onClose, rows);

    public static PopupView Framed(Phrase title, Hue ribbon, Action? onClose, params IEnumerable<INodeHolder?> rows)
    {
        var content = Layout.Column(RowGap, rows).At(0, (BottomMargin - TopMargin) / 2);
        var width = Math.Max(content.Size.X, Kit.ContentWidth) + 2 * SideMargin;
        var frame = Kit.Panel(width, content.Size.Y + TopMargin + BottomMargin).Named("Frame").At(0, -16).With(
            content,
            Kit.Ribbon(title, Math.Min(width + 84, Kit.ScreenWidth - 10), ribbon).At(Anchors.Top, 0, -4),
            onClose == null ? null : Kit.CloseButton(onClose).At(Anchors.TopRight, -26, 36));
        return new PopupView(modal: true, frame) { Frame = frame.Node };
    }

    /// <summary>Takes no clicks while it springs in, so that the second half of a double click cannot press what it opened.</summary>
    public PopupView Guarded()
    {
        Body.IgnoresPointer = true;
        Open.AtEnd(() => Body.IgnoresPointer = false);
        return this;
    }

    /// <summary>Puts a figure, usually the guide, behind the ribbon, from where it rises as the popup opens.</summary>
    public PopupView Crowned(INodeHolder figure)
    {
        var height = figure.Node.Size.Y * figure.Node.Scale.Y;
        Frame.At(0, -height * 0.4f);
        var top = Frame.LocalPosition.Y + Frame.Size.Y / 2;
        Body.Add(figure.Node).SetSiblingIndex(0);
        Open.Y(figure, (0.08f, top - height * 0.3f), (OpenTime, top + height * 0.3f + 36, Ease.OutBack));
        return this;
    }
}
