using static Glimmerhold.Game.InPlay;

namespace Glimmerhold.Game;

// A press, a drag and a release become a swap, a tap on a special piece, or the use of a booster.
public partial class GameBlock
{
    private Vector2 dragStartPosition;

    /// <summary>A press began on this piece and may still become a swap.</summary>
    private bool isMouseDown;

    /// <summary>The current press has asked for a swap, so its release is no tap.</summary>
    private bool isDrag;

    public PointerTarget? collider { get => field ??= Node.Get<PointerTarget>(); set; }

    /// <summary>Floors never take the pointer, so that a press always finds the piece on them.</summary>
    public void SetColliderEnable(bool value) => collider?.Enabled = value && IsTouchable;

    private bool IsTouchable => property.depth is EDepth.NORMAL or EDepth.TOP;

    public virtual void OnPress(Pointer pointer)
    {
        ReportTouch();
        if (Rules.SelectItem != EUseItem.NONE)
        {
            return;
        }

        (dragStartPosition, isMouseDown) = (pointer.Position, true);
        if (Blocks.CanPlayerAct && property.moveProperty.Swap)
        {
            SetAnimTrigger("Touch");
        }
    }

    public void OnDrag(Pointer pointer)
    {
        ReportTouch();
        if (!isMouseDown || Rules.SelectItem != EUseItem.NONE || !Blocks.CanPlayerAct || tile?.IsSwapAble(EDirection.NONE) != true)
        {
            return;
        }

        var direction = DirectionOf(pointer.Position - dragStartPosition, Blocks.dragRange);
        if (direction != EDirection.NONE && tile.IsSwapAble(direction))
        {
            (isMouseDown, isDrag) = (false, true);
            Node.BringToFront();
            tile.Swap(direction);
        }
    }

    public void OnRelease()
    {
        if (IsTouchable && Board.IsPreViewTile(tile))
        {
            Board.ClickBlock(this);
        }

        // A drag that was refused is still not a click: firing the piece would spend a move that the player did not mean.
        var stayed = DirectionOf(Input.Pointer.Position - Input.Pointer.PressPosition, Blocks.dragRange) == EDirection.NONE;
        if (Rules.SelectItemAgo == EUseItem.NONE && !isDrag && stayed)
        {
            Tap();
        }

        Rules.SelectItemAgo = EUseItem.NONE;
        isDrag = false;
    }

    /// <summary>Asks for this piece to be fired as the player's move, if it is of a kind that a tap fires.</summary>
    public void Tap()
    {
        if (id.FiresOnTap() && Board.IsPreViewTile(tile) && Blocks.CanPlayerAct && Rules.SelectItem == EUseItem.NONE
            && !Rules.IsTutorialActive())
        {
            (Blocks.clickedBlock, Blocks.IsDoubleClick) = (this, true);
        }
    }

    protected override void OnCreated()
    {
        if (collider is { } target)
        {
            target.Pressed += OnPress;
            target.Dragged += OnDrag;
            target.Released += _ => OnRelease();
        }
    }

    protected static void ReportTouch()
    {
        if (Rules.IsTutorialActive())
        {
            Rules.TutorialConditionClear(ETutorialCondition.TOUCH);
        }
    }

    private static EDirection DirectionOf(Vector2 travel, float range) =>
        MathF.Abs(travel.X) > range ? (travel.X > 0 ? EDirection.RIGHT : EDirection.LEFT)
        : MathF.Abs(travel.Y) > range ? (travel.Y > 0 ? EDirection.UP : EDirection.DOWN)
        : EDirection.NONE;
}
