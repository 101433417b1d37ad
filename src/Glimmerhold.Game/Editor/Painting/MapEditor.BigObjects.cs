namespace Glimmerhold.Game;

// Objects of several cells are placed by a press on their left-top cell, and removed by a press where the brush does not fit.
public sealed partial class MapEditor
{
    /// <summary>Marks the cell under the pointer and, for a large object, the cells that it would cover.</summary>
    public void TileMouseEnter(EditImageTile view)
    {
        editorUI.ShowPointedCell(view);
        if (IsBigMode && ShownFootprint(view) is { } cells)
        {
            editorUI.ShowGreenRedTile(cells, CheckBigAble(view));
        }
    }

    public void TileMouseDown(EditImageTile view)
    {
        if (!IsBigMode || !IsShownSectionOn())
        {
            return;
        }

        var before = Draft.TakeBoard();
        if (!FitsInShownSection(view))
        {
            editorUI.ClearGreenRedTile();
            RemoveBigObjectInTheWay(view);
        }
        else if (!Draft.CreateBigObjInData(view.Matrix, CopyOfBrush()))
        {
            editorUI.ShowNotice("Another large object has its left-top corner here.");
        }
        else if (!KeepPlacing(before))
        {
            SetPreMap();
            return;
        }

        ShowChange(view);
    }

    /// <summary>Whether the brush's object fits, wholly within the shown section, with its left-top corner on a cell.</summary>
    public bool CheckBigAble(EditImageTile view) => FitsInShownSection(view) && IsPlacedByTheGame(view.Matrix, CopyOfBrush());

    private bool FitsInShownSection(EditImageTile view) =>
        ShownFootprint(view) is { } cells && cells.TrueForAll(cell => cell.IsBlockInputAble(Depth) && !IsBigObject(cell.Matrix, Depth));

    /// <summary>Whether the game would place a large object there, and still everything else, as it would without it.</summary>
    private bool IsPlacedByTheGame(Point corner, BlockInfo info)
    {
        var before = Draft.TakeBoard();
        var isPlaced = Draft.CreateBigObjInData(corner, info) && JudgeDraft().TrueForAll(verdict => verdict.Defect is null);
        Draft.RestoreBoard(before);
        return isPlaced;
    }

    /// <summary>Whether a large object of a depth covers the cell.</summary>
    public bool IsBigObject(Point _matrix, EDepth depth) =>
        Draft.bigObjMatrixDictionary.Any(entry => Draft.DepthOf(entry.Value.ID) == depth && Footprint(entry).Contains(_matrix));

    private static IEnumerable<Point> Footprint(KeyValuePair<Point, BlockInfo> placed) =>
        ObjectSizes.Area(placed.Key, ObjectSizes.Of(placed.Value));

    /// <summary>The view cells that the brush's object would cover; null when it would reach out of the section.</summary>
    private List<EditImageTile>? ShownFootprint(EditImageTile corner)
    {
        List<EditImageTile?> cells = [.. Footprint(new(corner.Matrix, BlockINFO)).Select(ViewOf)];
        return cells.Contains(null) ? null : [.. cells.OfType<EditImageTile>()];
    }

    /// <summary>Only what can be seen is removed, however far the brush reaches into the next section.</summary>
    private void RemoveBigObjectInTheWay(EditImageTile view)
    {
        HashSet<Point> reach = [.. Footprint(new(view.Matrix, BlockINFO)).Where(cell => ViewOf(cell) != null)];
        if (Draft.bigObjMatrixDictionary.Where(entry => reach.Overlaps(Footprint(entry))).ToList() is [.., var last])
        {
            Draft.bigObjMatrixDictionary.Remove(last.Key);
        }
        else
        {
            editorUI.ShowNotice("It does not fit here.");
        }
    }

    private void CreateBigObjOnPreTile(EditImageTile? view, BlockInfo info)
    {
        if (view == null)
        {
            return;
        }

        var size = ObjectSizes.Of(info);
        var isTablet = info.ID == EID.TABLET;
        var picture = isTablet ? TabletUI.Picture(info.HP, info.ETC) : GetEditFieldObject(info).Scaled(size.X).Node;
        view.Show(picture, isTablet && IsTabletOnTop ? BoardOrder.Hint : (int)Draft.DepthOf(info.ID))
            .At(new Vector2(size.X - 1, 1 - size.Y) * EditImageTile.Side / 2);
    }
}
