/*
 * Draws one stage's preview from its level record. Show finds the record, reads it into a
 * LevelDraft made for the purpose, and fills the texts, goals and miniature; without a record it
 * hides the card. A card can be shown again for another stage, because Refill replaces the former
 * pictures and the click handler reads the stage field when it runs.
 */
namespace Glimmerhold.Game;

/// <summary>A stage's number, moves and goals, and a miniature of its first section. A click opens it in the editor.</summary>
public sealed class StageCard : Component
{
    public const float Height = 196;

    private const float Width = 186;
    private const float Dot = 13;

    private readonly SpriteContainer sprites = new();
    private readonly Sprite card = Sprite.Of(null, Width, Height);
    private readonly Label number = EditorKit.Heading("", 70);
    private readonly Label moves = new Label("", Styles.Ink(17) with { Align = TextAlign.Right }).Sized(90, 26);
    private readonly Node goals = Layout.Column(1);
    private readonly Node miniature = new("Miniature");
    private readonly Button button;
    private int stage;

    public StageCard()
    {
        card.With(number.At(-44, 74), moves.At(34, 73), Sprite.Of("ui/well_night", 132).At(-17, -14).With(miniature), goals.At(68, -14));
        this.Sized(Width, Height).With(button = Kit.Pressable(card, () => MapEditor.OpenStage(stage)));
    }

    /// <summary>Null leaves the card's place empty.</summary>
    public void Show(int? shown)
    {
        // The number is stored as well as looked up, so that a click opens the stage shown last.
        var record = shown is { } known ? MapEditor.FindRecord(stage = known) : null;
        button.Named($"Stage {shown}").Node.SetActive(record != null);
        if (record == null)
        {
            return;
        }

        var level = LevelReader.Read(record, new LevelDraft(PieceMaker.DepthOf));
        card.Picture = stage == StageManager.StageNumber ? "ui/card_gold" : "ui/card";
        (number.Text, moves.Text) = ($"{stage}", $"{level.Moves} moves");
        goals.Refill(level.Missions.Take(HudView.GoalSlots).Select(goal => Sprite.Of(
            goal.ID == EID.NORMAL ? PieceArt.Gem(goal.color) : sprites.GetMissionImage(goal.ID), 31)));
        miniature.Refill(Miniature(level));
    }

    private IEnumerable<Sprite> Miniature(LevelDraft level)
    {
        const int Side = TileManager.SectionSize;
        var corner = level.Sections.FirstOrDefault() * Side;
        // Has comes first, so the draft is not indexed with a cell that it lacks.
        List<Point> cells = [.. ObjectSizes.Area(corner, (Side, Side)).Where(cell => LevelDraft.Has(cell) && level[cell].IsSolid)];
        var ground = cells.Select(cell => Sprite.Of(Sprite.Solid, Dot - 1).Tinted(Color.Hex(0x5B43C4)).At(Place(cell)));
        // Lower depths come first, and the ground goes before the objects, so that later sprites
        // lie over earlier ones.
        var shown = level.Objects.Where(entry => cells.Contains(entry.Cell)).OrderBy(entry => level.DepthOf(entry.Info.ID));
        var objects = shown.Select(entry =>
        {
            // An object's cell is its top left one, so a larger sprite is moved right and down: a
            // size of 2 by 2 gives (6.5, -6.5).
            var (size, info) = (ObjectSizes.Of(entry.Info), entry.Info);
            return Sprite.Of(sprites.GetSpriteOrNull(info.ID, info.color, info.HP), size.X * Dot, size.Y * Dot)
                .At(Place(entry.Cell) + (new Vector2(size.X - 1, 1 - size.Y) * Dot / 2));
        });
        return ground.Concat(objects);

        // Rows count downwards while y points up, hence the opposite signs. The cell Side / 2 to
        // the right of the corner and as far below it lands on (0, 0).
        Vector2 Place(Point cell) => new Vector2(cell.X - corner.X - (Side / 2), (Side / 2) - cell.Y + corner.Y) * Dot;
    }
}
