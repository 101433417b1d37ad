namespace Glimmerhold.Game;

/// <summary>One of the 81 cells of the editor's window: it shows a cell of the draft, and hands the pointer to the editor.</summary>
public sealed class EditImageTile : PointerTarget
{
    public const float Side = 80;

    private readonly MapEditor editor;
    private readonly Point place;
    private readonly Sprite tileImage = Sprite.Of(null, Side + 1);
    private readonly Sprite gravityRenderer = Sprite.Of("editor/arrow", 56);
    private readonly Node pictures = new("Pictures");

    /// <param name="place">The column and row within the window.</param>
    public EditImageTile(MapEditor editor, Point place)
    {
        const int Middle = TileManager.SectionSize / 2;
        (this.editor, this.place) = (editor, place);
        this.Named($"Cell{place.X}{place.Y}").Sized(Side, Side).At(new Vector2(place.X - Middle, Middle - place.Y) * Side)
            .With(tileImage, gravityRenderer, pictures);
        Pressed += _ => editor.BeginStroke(this);
        Dragged += editor.ContinueStroke;
        Released += _ => editor.EndStroke();
        Entered += _ => editor.TileMouseEnter(this);
        Left += _ => editor.editorUI.ShowPointedCell(null);
    }

    public Point Matrix => editor.ShownCorner + place;

    public EditTile editTile => editor.Draft[Matrix];

    /// <summary>The sorting order in the editor of what has this order on the board.</summary>
    public static int OrderOf(int boardOrder) => Layers.Hud + boardOrder;

    public bool IsBlockInputAble(EDepth depth) => !editTile.IsExistBlock(depth);

    /// <summary>Shows the cell's kind and gravity.</summary>
    public void ApplyImage()
    {
        var (kind, gravity) = (editTile.Kind, editTile.Gravity);
        tileImage.Picture = kind == ETileKind.NORMAL && (place.X + place.Y) % 2 == 1 ? "board/cell_dark" : EditSprites.Of(kind);
        tileImage.Faded(kind == ETileKind.VOID ? 0.45f : 1).Turned(kind == ETileKind.LADDER ? gravity.Turn() : 0);

        // Downward is what nearly every cell has, so only the other arrows ask for attention.
        var isMarked = kind is ETileKind.START or ETileKind.END;
        var alpha = editor.IsGravityOnTop ? (kind == ETileKind.VOID ? 0.3f : 1)
            : kind == ETileKind.VOID ? 0
            : gravity == EDirection.DOWN ? 0.16f
            : 0.7f;
        var isAside = isMarked && !editor.IsGravityOnTop;
        gravityRenderer.Tinted(EditSprites.TintOf(gravity)).Turned(gravity.Turn()).Faded(alpha)
            .At(isAside ? new Vector2(20, -20) : Vector2.Zero).Scaled(isAside ? 0.36f : editor.IsGravityOnTop ? 0.75f : 0.55f)
            .Ordered(OrderOf(editor.IsGravityOnTop ? BoardOrder.Hint : BoardOrder.Ground));
    }

    /// <summary>Draws what lies on the cell's layers.</summary>
    public void ShowObjects()
    {
        foreach (var (depth, info) in editTile.Layers)
        {
            var picture = Show(editor.GetEditFieldObject(info), (int)depth);
            switch (info.ID)
            {
                case EID.TARGET_RELIC:
                    AlongGravity(picture.Scaled(0.55f), 30);
                    break;
                case EID.SPECIAL_TILE:
                    AlongGravity(picture.Scaled(0.7f), -32);
                    break;
                case EID.TABLET_FLOOR when editor.IsBigObject(Matrix, EDepth.TABLET):
                    picture.Faded(0.6f);
                    break;
            }
        }
    }

    /// <summary>Adds a picture, until the cell is cleared.</summary>
    public Node Show(INodeHolder picture, int boardOrder) => pictures.Add(picture.Node).Ordered(OrderOf(boardOrder));

    /// <summary>Turns a picture with the cell's gravity, and moves it downstream.</summary>
    public Node AlongGravity(Node picture, float distance) =>
        picture.At(editTile.Gravity.Heading() * distance).Turned(editTile.Gravity.Turn());

    public void Clear() => pictures.DestroyChildren();

    /// <summary>Answers the brush.</summary>
    public void Bounce()
    {
        pictures.KillTweens();
        pictures.Scaled(1).Punch(0.12f, 0.25f);
    }
}
