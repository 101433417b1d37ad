namespace Glimmerhold.Engine;

public sealed partial class Node
{
    /// <summary>UI units in one board unit. World positions are in board units.</summary>
    public const float UiPerBoardUnit = 100;

    private Vector2 size;

    /// <summary>From the anchor to this node's middle, in the parent's units; y is up.</summary>
    public Vector2 LocalPosition { get; set; }

    public Vector2 Scale { get; set; } = Vector2.One;

    /// <summary>Degrees, anticlockwise.</summary>
    public float Rotation { get; set; }

    /// <summary>The point of the parent's box that the position counts from; see <see cref="Anchors"/>.</summary>
    public Vector2 Anchor { get; set; }

    /// <summary>The point of this node's own box, in its own units from the middle, about which it turns and scales.</summary>
    public Vector2 Pivot { get; set; }

    /// <summary>The share of the parent's size, per axis, that is added to the size that was set.</summary>
    public Vector2 Stretch { get; set; }

    /// <summary>The box that is drawn in and hit, centred on the node, in its own units.</summary>
    public Vector2 Size
    {
        get => IsCanvas ? View.Size : Stretch == Vector2.Zero || Parent == null ? size : size + Stretch * Parent.Size / UnitRatio;
        set
        {
            if (size != value)
            {
                size = value;
                Parent?.Arrange();
            }
        }
    }

    /// <summary>What this node's size and its children's positions are measured in.</summary>
    public Units Units
    {
        get;
        set
        {
            field = value;
            InheritUnits();
        }
    }

    /// <summary>The node's middle in the world, in board units, whether it lies on the board or on a canvas.</summary>
    public Vector2 Position
    {
        get => Vector2.Transform(LocalPosition + AnchorOffset, ParentToWorld);
        set => LocalPosition = Matrix3x2.Invert(ParentToWorld, out var inverse) ? Vector2.Transform(value, inverse) - AnchorOffset : LocalPosition;
    }

    public Matrix3x2 ToWorld => ToParent * ParentToWorld;

    /// <summary>Places the children in a row, a column or a grid whenever they change.</summary>
    public Layout? Layout
    {
        get;
        set
        {
            field = value;
            Arrange();
        }
    }

    /// <summary>A canvas fills the view and stays there wherever the camera goes.</summary>
    public bool IsCanvas { get; private init; }

    /// <summary>UI units in one of this node's own.</summary>
    internal float UnitSize { get; private set; } = UiPerBoardUnit;

    internal Matrix3x2 ToParent
    {
        get
        {
            var ratio = UnitRatio;
            var scale = Scale * ratio;
            var turn = Rotation == 0 ? Vector2.UnitX : Angles.Direction(Rotation);
            var matrix = new Matrix3x2(turn.X * scale.X, turn.Y * scale.X, -turn.Y * scale.Y, turn.X * scale.Y, 0, 0);
            matrix.Translation = LocalPosition + AnchorOffset + Pivot * ratio - Vector2.TransformNormal(Pivot, matrix);
            return matrix;
        }
    }

    private float UnitRatio => UnitSize / (IsCanvas || Parent == null ? UiPerBoardUnit : Parent.UnitSize);

    private Vector2 AnchorOffset => Anchor == Vector2.Zero || Parent == null ? Vector2.Zero : Anchor * Parent.Size;

    private Matrix3x2 ParentToWorld => IsCanvas ? Camera.Node.ToParent : Parent is { Parent: null, IsInScene: true } or null ? Matrix3x2.Identity : Parent.ToWorld;

    /// <summary>A layer of interface: measured in UI units, as large as the view, drawn at a sorting order.</summary>
    public static Node Canvas(string name, int sortingOrder) => new(name) { IsCanvas = true, Units = Units.Ui, SortingOrder = sortingOrder };

    /// <summary>A world position in this node's own space.</summary>
    public Vector2 FromWorld(Vector2 world) => Matrix3x2.Invert(ToWorld, out var inverse) ? Vector2.Transform(world, inverse) : Vector2.Zero;

    private void Arrange() => Layout?.Arrange(this);

    private void InheritUnits()
    {
        var unitSize = Units switch
        {
            Units.Ui => 1,
            Units.Board => UiPerBoardUnit,
            _ => Parent?.UnitSize ?? UiPerBoardUnit,
        };
        if (unitSize != UnitSize)
        {
            UnitSize = unitSize;
            children.ForEach(child => child.InheritUnits());
        }
    }
}

public enum Units
{
    /// <summary>The parent's; a root's are board units.</summary>
    Inherited,
    Board,
    Ui,
}
