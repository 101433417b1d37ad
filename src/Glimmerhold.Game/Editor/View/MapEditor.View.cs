namespace Glimmerhold.Game;

// The window of 9 x 9 view cells through which one section of the draft is seen.
public sealed partial class MapEditor
{
    public const int SectionsPerSide = LevelDraft.Side / TileManager.SectionSize;

    /// <summary>Row by row.</summary>
    public readonly EditImageTile[] editImageTiles;

    private static readonly Point SectionCells = new(TileManager.SectionSize, TileManager.SectionSize);

    /// <summary>The column and row of the section that is shown.</summary>
    public Point preMap { get; private set; }

    /// <summary>The gravity arrows are drawn over the objects.</summary>
    public bool IsGravityOnTop { get; private set; }

    /// <summary>The tablets are drawn over their sand.</summary>
    public bool IsTabletOnTop { get; private set; }

    /// <summary>The belt that stands out from the others, if any does.</summary>
    public int? HighlightedBelt { get; private set; }

    public Point ShownCorner => preMap * TileManager.SectionSize;

    /// <summary>The view cell that shows a cell of the draft; null for a cell outside the shown section.</summary>
    public EditImageTile? ViewOf(Point cell) =>
        cell - ShownCorner is { X: >= 0 and < TileManager.SectionSize, Y: >= 0 and < TileManager.SectionSize } place
            ? editImageTiles[(place.Y * TileManager.SectionSize) + place.X]
            : null;

    /// <summary>Draws the shown section from the draft.</summary>
    public void SetPreMap()
    {
        Clear();
        foreach (var view in editImageTiles)
        {
            view.ApplyImage();
            view.ShowObjects();
        }

        ShowWalls();
        ShowTunnels();
        Draft.railOnMatrices.ForEach(rail => AddRailOnTile(ViewOf(rail.matrix), rail));
        foreach (var (corner, info) in Draft.bigObjMatrixDictionary)
        {
            CreateBigObjOnPreTile(ViewOf(corner), info);
        }

        ShowSection();
    }

    /// <summary>Takes every picture off the view. The draft keeps its objects.</summary>
    public void Clear() => Array.ForEach(editImageTiles, view => view.Clear());

    /// <summary>Shows the section with these two digits: its column, then its row.</summary>
    public void ChangePreMap(int num) => LookAt(CurrentLevel.Unpack(num));

    public void ChangePreX(string text) => LookAt(preMap with { X = TypedNumber.Parse(text) ?? -1 });

    public void ChangePreY(string text) => LookAt(preMap with { Y = TypedNumber.Parse(text) ?? -1 });

    /// <summary>
    /// Turns a section's cells into empty holes, and takes away what lies in it or reaches into it: walls, tunnels with their other
    /// ends, rails and large objects. The game would leave them out.
    /// </summary>
    public void ClearMultiMap(Point matrix)
    {
        var corner = matrix * TileManager.SectionSize;
        var strays = Draft.RemoveWithin(corner, SectionCells);
        foreach (var cell in ObjectSizes.Area(corner, SectionCells))
        {
            Draft[cell].Clear();
            Draft[cell].Setting(ETileKind.VOID, EDirection.DOWN);
        }

        if (!isReading)
        {
            ReportTakenAway(strays, "its section is off");
        }

        SetPreMap();
        ModifySpecialMission();
    }

    public void GravityRenderSetting(bool value)
    {
        IsGravityOnTop = value;
        Array.ForEach(editImageTiles, view => view.ApplyImage());
    }

    public void SetTabletTop(bool value)
    {
        IsTabletOnTop = value;
        SetPreMap();
    }

    /// <summary>Makes one belt stand out; null shows them all alike.</summary>
    public void ChangeRailOrder(int? order)
    {
        HighlightedBelt = order;
        SetPreMap();
    }

    private void LookAt(Point section)
    {
        if (section is { X: >= 0 and < SectionsPerSide, Y: >= 0 and < SectionsPerSide })
        {
            ApplyData();
            preMap = section;
            editorUI.ClearGreenRedTile();
            SetPreMap();
        }
    }

    private void ShowSection()
    {
        editorToggleManager.StageMultiMapController.MarkShown(preMap);
        editorUI.ShowSectionOff(!Draft.Sections.Contains(preMap));
    }
}
