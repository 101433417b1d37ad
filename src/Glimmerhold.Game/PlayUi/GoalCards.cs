/*
 * Displays up to four goals on cards that are built once and refilled by each call of Show. The
 * constructor lays the cards in a row inside a well, and Show switches them on or off and sets
 * picture, count and tick.
 */
namespace Glimmerhold.Game;

/// <summary>A stage's goals as a row of cards in a well, each with what is left to collect or with a tick.</summary>
public sealed class GoalCards : INodeHolder
{
    private const int Slots = 4;
    private const float CardWidth = 120;
    private const float CardHeight = 156;
    private const float CardInterval = 0.09f;

    private readonly (Node Card, Sprite Image, Label Count, Node Check)[] cards = [.. Enumerable.Range(0, Slots).Select(_ => Card())];
    private readonly Node row;

    public GoalCards()
    {
        row = Layout.Row(8, cards.Select(card => card.Card));
        Node = Kit.Well(Kit.ContentWidth, 220).Named("Goals").With(row).Node;
    }

    public Node Node { get; }

    public void Show(IReadOnlyList<MissionKind> missions)
    {
        var pieces = BlockManager.GetInstance;
        foreach (var (index, (card, image, count, check)) in cards.Index())
        {
            // Two goals leave cards 0 and 1 on and turn 2 and 3 off; a fifth goal would get no
            // card.
            card.SetActive(index < missions.Count);
            if (missions.ElementAtOrDefault(index) is { } goal)
            {
                // A NORMAL goal needs its colour to find the picture; the others are found by ID
                // alone.
                image.Picture = goal.ID == EID.NORMAL ? pieces?.GetBlockSprite(goal.ID, goal.color, 1) : pieces?.GetMissionSprite(goal.ID);
                count.Text = $"X {goal.count}";
                // Count and tick share one place, so exactly one is active: a count of 3 shows "X
                // 3", and 0 or less shows the tick.
                count.Node.SetActive(goal.count > 0);
                check.SetActive(goal.count <= 0);
                // Cards spring up in turn, with delays of 0.15, 0.24, 0.33 and 0.42.
                card.PopIn(0.15f + index * CardInterval);
            }
        }

        row.Scaled(missions.Count < Slots ? 1.2f : 1);
    }

    private static (Node, Sprite, Label, Node) Card() =>
    (
        Kit.Card(CardWidth, CardHeight).With(
            Sprite.Of(null, 90).Named("Picture").At(0, 24).Keep(out var image),
            Kit.Figure("", 32, CardWidth - 18).Named("Count").At(0, -41).Keep(out var count),
            Kit.Icon("check", 58).Named("Check").At(0, -40).Hidden().Keep(out var check)).Node,
        image,
        count,
        check.Node
    );
}
