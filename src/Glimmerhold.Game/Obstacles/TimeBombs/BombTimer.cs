namespace Glimmerhold.Game;

/// <summary>The label on a time bomb that shows the moves left.</summary>
public sealed class BombTimer(Label turnText) : Component
{
    private readonly float outlineWidth = turnText.Style.OutlineWidth;

    public int Turn { get; private set; }

    public Node? BombObj { get; private set; }

    public Label TurnText => turnText;

    /// <summary>The number sits in the dark dial of the bomb's picture, a little off its middle.</summary>
    public static Node Build()
    {
        var style = Styles.Outlined(25, Palette.Midnight) with { SingleLine = true, Shadow = 0 };
        var text = new Label("", style).Sized(32, 32).At(-2.4f, -6.5f);
        return new Node().In(Units.Ui).With(text).Having(new BombTimer(text));
    }

    public void Init(Node obj)
    {
        BombObj = obj;
        Node.SetParent(obj);
    }

    public void SetTurn(int turn)
    {
        Turn = turn;
        TurnText.Text = Phrase.Grouped(turn);
        if (BombObj?.GetAbove<GameBlock>()?.Tile is { } cell)
        {
            ShowOutline(InPlay.Board.IsPreViewTile(cell));
        }
    }

    public void Clear() => ShowOutline(false);

    private void ShowOutline(bool isShown) => TurnText.Style = TurnText.Style with { OutlineWidth = isShown ? outlineWidth : 0 };
}
