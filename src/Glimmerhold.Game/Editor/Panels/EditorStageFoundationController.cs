/*
 * Holds the level's move and colour counts together with the two fields that edit them: typing
 * sets the property, and SetMoveCount and SetBlockCount set both property and field.
 */
namespace Glimmerhold.Game;

/// <summary>The level's moves and its number of colours. A field that is emptied keeps its number.</summary>
public sealed class EditorStageFoundationController : Component
{
    private static readonly int MostColors = PieceColors.All.Count;

    private readonly TextInput Stage_MoveCount;
    private readonly TextInput Stage_BlockCount;

    public EditorStageFoundationController()
    {
        // Empty text assigns the property to itself, so clearing the field to retype it does not
        // make the count 0; leaving it empty brings the stored number back.
        Stage_MoveCount = EditorKit.NumberField(
            "Moves", 96, text => MoveCount = text == "" ? MoveCount : TypedNumber.Amount(text), () => MoveCount);
        Stage_BlockCount = EditorKit.NumberField(
            "Colours", 70, text => BlockCount = text == "" ? BlockCount : TypedNumber.Within(text, 0, MostColors), () => BlockCount);
        this.With(
            EditorKit.Heading("Moves", 82), Stage_MoveCount, Kit.Space(14), EditorKit.Heading("Colours", 94), Stage_BlockCount);
        Node.Layout = new Layout(int.MaxValue, new Vector2(EditorKit.Gap, 0));
    }

    public int MoveCount { get; private set; }

    public int BlockCount { get; private set; }

    public void SetMoveCount(int n) => Stage_MoveCount.Show(MoveCount = n);

    public void SetBlockCount(int n) => Stage_BlockCount.Show(BlockCount = n);
}
