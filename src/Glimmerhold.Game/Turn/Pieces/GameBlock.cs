using static Glimmerhold.Game.InPlay;

namespace Glimmerhold.Game;

/// <summary>
/// One piece on one layer of a cell: a gem, a special piece, an obstacle, a floor. Pieces are pooled: the registry hands one out after
/// <see cref="Init"/>; its maker calls <see cref="Setting"/>, <see cref="SetProperty"/>, <see cref="ApplySprite"/> and
/// <see cref="SetTile"/>; and <see cref="Clear"/> takes it back. Hold one across frames only through its <see cref="Handle"/>.
/// </summary>
public partial class GameBlock : Block
{
    private const int NestOrder = (int)EDepth.TOP;

    /// <summary>This piece's own copy of the rules of its kind.</summary>
    public readonly BlockProperty property = new();

    /// <summary>NONE once the piece has been cleared.</summary>
    public EID id;

    public EColor color;

    /// <summary>For a colourless special piece, the colour of the group that made it.</summary>
    public EColor madeColor = EColor.NONE;

    public int hp = 1;

    /// <summary>A number whose meaning depends on the kind: a time bomb's turns, a faction's group.</summary>
    public int etc;

    /// <summary>Null while the piece is off the board.</summary>
    public GameTile? tile;

    /// <summary>The piece carries the stage's acorn.</summary>
    public bool isAcorn;

    private bool isCleared;

    public Sprite blockRenderer { get => field ??= Node.Require<Sprite>(); set; }

    public Animator? animator { get => field ??= Node.Get<Animator>(); set; }

    public EID ID => id;

    public EColor Color => color;

    public EColor MadeColor => madeColor;

    public int HP { get => hp; set => hp = value; }

    public int ETC { get => etc; set => etc = value; }

    public GameTile? Tile => tile;

    public BlockProperty Property => property;

    public Sprite BlockRenderer => blockRenderer;

    public Sprite Renderer => blockRenderer;

    public BlockHandle Handle => new(this);

    /// <summary>The cage on this piece's cell, if there is one.</summary>
    public GameBlock? Jail => tile?.GetTopBlockOrNull() is { id: EID.JAIL } jail ? jail : null;

    /// <summary>How many times this object has been cleared for reuse.</summary>
    internal int Life { get; private set; }

    public virtual void Init()
    {
        isCleared = false;
        property.moveProperty = default;
        property.popProperty = default;
    }

    public virtual void Setting(EColor _color, EID _id, int _hp, int _etc)
    {
        (color, id, hp, etc) = (_id == EID.COLOR_BOMB ? EColor.NONE : _color, _id, _hp, _etc);
        Node.GetBelow<BombTimer>()?.SetTurn(etc);
        IsMatchMark = IsDropped = isRainbowActive = IsCombine = false;
        blockRenderer.Tint = Engine.Color.White;
    }

    /// <summary>Takes over the rules of a kind; null stands for those of a plain piece.</summary>
    public virtual void SetProperty(BlockProperty? blockProperty)
    {
        property.CopyFrom(blockProperty);
        tile?.SumUpStack();
        SetColliderEnable(true);
    }

    /// <summary>Makes the cell this piece's own. Null changes nothing.</summary>
    public virtual void SetTile(GameTile? _tile) => tile = _tile ?? tile;

    public virtual void ApplySprite()
    {
        // A double piece keeps the picture that its clips give it; the cells of large objects are drawn by the object.
        if (id != EID.DOUBLE)
        {
            blockRenderer.Picture = id == EID.TABLET || Blocks.IsBigBlock(id) ? null : Blocks.GetBlockSprite(id, color, hp);
        }

        Node.SortingOrder = id == EID.CLIMBER_NEST ? NestOrder : (int)property.depth;
        if (id == EID.CLIMBER_NEST && tile is not null)
        {
            Node.Rotation = tile.ReverseDirection.Turn();
        }
    }

    /// <summary>What the piece does on its own, once a move.</summary>
    public virtual void ActiveAbility()
    {
    }

    /// <summary>Lifts the piece above a lesson's dimming, or puts it back.</summary>
    public virtual void SetHighlight(bool value)
    {
        Node.SortingOrder = (int)property.depth + (value ? BoardOrder.Lift : 0);
        Node.IgnoresMask = value;
        Node.GetBelow<DummyObject>()?.SetHighlight(value);
    }

    /// <summary>Counts the piece, which is leaving the board, for the missions.</summary>
    public virtual void Remove()
    {
        if (id == EID.CLIMBER)
        {
            Board.SetClimberDamaged();
        }

        Rules.CollectMission(id, color, Node, 0);
    }

    /// <summary>Forgets all that this piece was, and returns the object to the pool. Its colour and hit points stay readable.</summary>
    public virtual void Clear()
    {
        // Clearing twice would put the object into the pool twice, and then on two cells at once.
        if (isCleared)
        {
            return;
        }

        isCleared = true;
        Life++;
        StopMotion();
        ForgetPops();
        ForgetLightning();
        (id, madeColor, tile) = (EID.NONE, EColor.NONE, null);
        isAcorn = isMouseDown = isDrag = Node.IgnoresMask = false;
        ClearOverlay();
        ClearTimer();
        Blocks.RemoveBlockFromList(this);
        Node.SetActive(false);
        Pool.PoolObject(Node, onlyPooled: Node.Name != BlockManager.GeneralObstacle);
    }

    /// <summary>Takes the piece off its cell, counts it and recycles it.</summary>
    public void LeaveBoard()
    {
        tile?.RemoveBlock(this);
        Remove();
        Clear();
    }

    public void SetTilePosition() => SetPosition(tile);

    /// <summary>Puts the piece on a cell's middle, its own by default, without changing which cell it belongs to.</summary>
    public void SetPosition(GameTile? _tile = null)
    {
        if ((_tile ?? tile) is { } cell)
        {
            Node.LocalPosition = cell.GetPosition();
        }
    }

    public void SetAnimTrigger(string animTrigger) => animator?.SetTrigger(animTrigger);

    public void SetMadeColor(EColor value) => madeColor = value;

    public bool IsACorn() => isAcorn;

    public void SetACorn(bool value) => isAcorn = value;

    /// <summary>Hangs a node on the middle of this piece, and returns it.</summary>
    public Node? Wear(Node? child) => child is null ? null : Node.Add(child).At(0, 0).Turned(0);

    /// <summary>Removes the look of a special piece, or the acorn.</summary>
    public void ClearOverlay()
    {
        for (var i = 0; i < Node.Children.Count; i++)
        {
            Node.Children[i].Get<DummyObject>()?.Clear();
        }
    }

    /// <summary>Removes a time bomb's counter.</summary>
    protected void ClearTimer()
    {
        if (Node.GetBelow<BombTimer>() is { } timer)
        {
            timer.Clear();
            Pool.PoolObject(timer.Node, onlyPooled: false);
        }
    }
}
