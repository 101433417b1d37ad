/*
 * Flattens a draft into the number arrays of a record, packing several small values into each
 * number by decimal place. Rows turns everything on the board into one ordered list, and Write
 * splits that list over three parallel arrays. LevelDraft also uses Rows and RailRow to find and
 * remove objects, so a change to a row's shape affects removal too.
 */
namespace Glimmerhold.Game;

/// <summary>Packs a draft into a record. This is the one form that level files have, whoever makes them.</summary>
public static class LevelWriter
{
    public static StageMapData Write(LevelDraft draft, int stageNum)
    {
        // Listed once, since index i of the three object arrays must describe the same row.
        var rows = Rows(draft).ToList();
        return new StageMapData
        {
            stageNum = stageNum,
            moveCount = draft.Moves,
            mapSize = Digits(draft.SizeInSections),
            basicBlocks = [.. draft.Spawns.Select(row => Pack(row.Weight, row.ID, row.Color))],
            multimapOrder = [.. draft.Sections.Select(Digits)],
            tiles = [.. draft.Board.Select(cell => (int)draft[cell].Kind + (10 * (int)draft[cell].Gravity))],
            missions = [.. draft.Missions.Select(mission => Pack(mission.count, mission.ID, mission.color))],
            object_XY = [.. rows.Select(row => Pack(row.Cell))],
            object_EtcID = [.. rows.Select(row => (row.Etc * 1000) + (int)row.ID)],
            object_ColorHp = [.. rows.Select(row => ((int)row.Color * 100) + row.Hp)],
        };
    }

    /// <summary>The draft's object rows, in the order of the file.</summary>
    public static IEnumerable<LevelObject> Rows(LevelDraft draft) =>
    [
        .. draft.Objects.Select(entry => new LevelObject(entry.Cell, entry.Info.ID, entry.Info.ETC, entry.Info.color, entry.Info.HP)),
        .. draft.barricadesHorizontal.Select(cell => new LevelObject(cell, EID.BARRICADE, Etc: 0, EColor.NONE, Hp: 1)),
        .. draft.barricadesVertical.Select(cell => new LevelObject(cell, EID.BARRICADE, Etc: 1, EColor.NONE, Hp: 1)),
        .. draft.tunnelExits.SelectMany(TunnelRows),
        .. draft.railOnMatrices.Select(RailRow),
    ];

    /// <summary>
    /// Walks from the exits, so an entrance still without an exit yields no row. Each row's Etc
    /// holds the other end's cell.
    /// </summary>
    private static IEnumerable<LevelObject> TunnelRows(Tunnel exit) => exit.OppenentTunnel is not { } entrance ? [] :
    [
        new(exit.Matrix, EID.TUNNEL_EXIT, Pack(entrance.Matrix), EColor.NONE, Hp: 1),
        new(entrance.Matrix, EID.TUNNEL_ENTRANCE, Pack(exit.Matrix), EColor.RED, Hp: 1),
    ];

    public static LevelObject RailRow(RailOnMatrix rail)
    {
        // Order 3 with isRemove set gives Etc 31, which LevelReader splits again by 10.
        var (power, isRemove, order, railKind) = rail.property;
        return new(rail.matrix, EID.RAIL, (order * 10) + (isRemove ? 1 : 0), (EColor)power, railKind);
    }

    private static int Digits(Point pair) => (pair.X * 10) + pair.Y;

    /// <summary>
    /// Cell (12, 7) becomes 1207, so Y must stay below 100.
    /// </summary>
    private static int Pack(Point cell) => (cell.X * 100) + cell.Y;

    /// <summary>
    /// Amount 25, id 3 and colour 2 give 250032; a colour above 9 would spill into the id.
    /// </summary>
    private static int Pack(int amount, EID id, EColor color) => (amount * 10000) + ((int)id * 10) + (int)color;
}
