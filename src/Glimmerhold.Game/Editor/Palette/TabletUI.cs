namespace Glimmerhold.Game;

/// <summary>The tablet tool's panel: five kinds, each in four turns.</summary>
public sealed class TabletUI : Component
{
    private const int Upright = 3;

    private static readonly TabletContainer Tablets = new();

    /// <summary>The turns as the panel offers them, a quarter clockwise each.</summary>
    private static readonly int[] Directions = [Upright, 2, 0, 1];

    private readonly EditorToggleManager _toggleMaster;
    private readonly MapEditor editor;
    private readonly ToggleListControll kinds;

    public TabletUI(EditorToggleManager hub, MapEditor editor)
    {
        (_toggleMaster, this.editor) = (hub, editor);
        kinds = new ToggleListControll("Size", slot => SelectObj(slot.Value));
        var turns = new ToggleListControll("Turn", slot => RotateObj(slot.Value)).Fill(
            [.. Directions.Select(turn => ToggleStatus.Option(turn, Preview(1, turn), $"Turn {turn}"))]);
        var goal = EditorKit.Note("Cover every cell of a tablet with sand, or it is collected at once.");
        this.With(kinds, turns, goal).Hidden().Node.Layout = new Layout(1, new Vector2(0, 8));
    }

    /// <summary>The kind last chosen on the panel; it is kept while the panel is closed.</summary>
    public int kind { get; private set; }

    public int direction { get; private set; } = Upright;

    /// <summary>The kind that the brush holds: the smallest when the panel opens, and the panel's kind once a kind or a turn is chosen.</summary>
    private int brushKind;

    /// <summary>A tablet at its size on the board; an unknown kind has no picture.</summary>
    public static Node Picture(int kind, int direction) =>
        !Tablets.Has(kind) ? new Node("Tablet")
            : Sprite.Of(Tablets.GetSprite(kind), Tablets.GetSize(kind).X * EditImageTile.Side, Tablets.GetSize(kind).Y * EditImageTile.Side)
                .Turned(direction switch { 0 => 180, 1 => 90, 2 => 270, _ => 0 }).Named("Tablet").Node;

    /// <summary>The tablet that the brush holds.</summary>
    public Node Picture() => Preview(brushKind, direction);

    /// <summary>While the panel is open the tablets lie over their sand. It shows the kind and the turn last chosen.</summary>
    public void ActiveUI()
    {
        brushKind = 0;
        ShowKinds();
        Show(true);
    }

    public void CloseUI() => Show(false);

    public void SelectObj(int kind)
    {
        (this.kind, brushKind) = (kind, kind);
        _toggleMaster.LogMessage();
    }

    public void RotateObj(int direction)
    {
        (this.direction, brushKind) = (direction, kind);
        ShowKinds();
        _toggleMaster.LogMessage();
    }

    public void Push() => editor.SetObjectMode(EID.TABLET, EColor.NONE, brushKind, direction);

    private static Node Preview(int kind, int direction) => Picture(kind, direction).Scaled(1f / Tablets.GetSize(kind).Y);

    private void Show(bool isOpen)
    {
        if (StaticScript.SetActiveCheckNULL(this, isOpen))
        {
            editor.SetTabletTop(isOpen);
        }
    }

    private void ShowKinds()
    {
        kinds.Fill([.. Enumerable.Range(0, TabletContainer.KindCount).Select(Choice)]);
        kinds.Mark(kind);

        ToggleStatus Choice(int offered)
        {
            var size = ObjectSizes.Of(new BlockInfo(EID.TABLET, EColor.NONE, offered, direction));
            var picture = new Node().With(Preview(offered, direction), Kit.Caption($"{size.X}x{size.Y}", 32, 80).At(0, -28));
            return ToggleStatus.Option(offered, picture, $"Tablet {offered}");
        }
    }
}
