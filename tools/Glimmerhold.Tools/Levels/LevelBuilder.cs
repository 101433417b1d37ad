namespace Glimmerhold.Tools;

/// <summary>
/// Builds a draft from an author's terms, and works out what follows from them: where gravity starts and ends, and the counts.
/// </summary>
public sealed class LevelBuilder
{
    private readonly Dictionary<Point, ETileKind> fixedKinds = [];
    private readonly List<(EID ID, EColor Color, int? Count)> goals = [];
    private readonly List<SpawnRow> spawns = [];
    private int belts, ropes;

    public LevelDraft Level { get; } = Drafts.New();

    public int Colors { get; set; } = 5;

    /// <summary>The moves, when they are not left to tuning.</summary>
    public int? Moves { get; set; }

    /// <summary>Pieces fall from one section into the next, instead of each section being fed on its own.</summary>
    public bool JoinsSections { get; set; }

    /// <summary>Overrules whether a cell starts or ends its fall.</summary>
    public void FixKind(Point cell, ETileKind kind) => fixedKinds[cell] = kind;

    /// <summary>Adds a mission. Without a count it asks for all of the kind that the board holds.</summary>
    public void Goal(EID id, int? count = null, EColor color = EColor.NONE) => goals.Add((id, color, count));

    public void Spawn(EID id, int percent) => spawns.Add(new(id, EColor.NONE, percent));

    public void Wall(Point cell, EDirection side)
    {
        if (!Level.HasWall(cell, side))
        {
            Level.AddBarricadeData(Drafts.WallCell(cell, side), side is EDirection.UP or EDirection.DOWN ? 0 : 1);
        }
    }

    public void Tunnel(Point entrance, Point exit)
    {
        Level.AddTunnelInfo(entrance, isEntrance: true);
        Level.AddTunnelInfo(exit, isEntrance: false);
    }

    public void Belt(IReadOnlyList<Point> path, int power = 1)
    {
        var order = ++belts;
        foreach (var (cell, shape) in MoverSketches.Shapes(path))
        {
            Level.AddRailInfo(new(cell, new(power, isRemove: false, order, (int)shape)));
        }
    }

    /// <returns>False when something else lies on one of the cells.</returns>
    public bool Rope(IReadOnlyList<Point> path, int hp)
    {
        var order = ++ropes;
        return MoverSketches.Shapes(path)
            .All(link => Level.TryAdd(link.Cell, new(EID.CONNECTION, EColor.NONE, hp, (100 * order) + (int)link.Shape)));
    }

    /// <summary>Marks as START the cells that nothing falls into, and as END those that pass nothing on.</summary>
    public void MarkEnds()
    {
        if (Level.Sections.Count == 0)
        {
            Level.Sections.AddRange(Drafts.AllCells.Where(Level.IsSolid).Select(Drafts.SectionOf).Distinct().OrderBy(at => (at.Y, at.X)));
        }

        var fed = Level.SolidCells().Select(Next).OfType<Point>().ToHashSet();
        foreach (var cell in Level.SolidCells())
        {
            var kind = Next(cell) is null ? ETileKind.END : fed.Contains(cell) ? ETileKind.NORMAL : ETileKind.START;
            Level[cell].Kind = fixedKinds.GetValueOrDefault(cell, kind);
        }
    }

    public LevelDraft Finish()
    {
        MarkEnds();
        Level.Moves = Moves ?? MoveLimits.Usual;
        Level.SetSpawns(Colors, spawns);
        var implied = BoardMissions.Kinds.Where(id => BoardMissions.CountOf(Level, id) > 0 && !goals.Exists(goal => goal.ID == id));
        Level.Missions.Clear();
        Level.Missions.AddRange(goals.Select(goal => new MissionKind(goal.ID, goal.Color, goal.Count ?? CountOnBoard(goal.ID))));
        Level.Missions.AddRange(implied.Select(id => new MissionKind(id, EColor.NONE, CountOnBoard(id))));
        return Level;
    }

    private int CountOnBoard(EID id) => BoardMissions.CountOf(Level, id) ?? 0;

    private Point? Next(Point cell)
    {
        if (fixedKinds.GetValueOrDefault(cell) == ETileKind.END || Level.Downstream(cell) is not { } next)
        {
            return null;
        }

        var mayCross = JoinsSections || Drafts.SectionOf(next) == Drafts.SectionOf(cell)
            || Level.tunnelExits.Exists(end => end.Matrix == next);
        return mayCross && fixedKinds.GetValueOrDefault(next) != ETileKind.START ? next : null;
    }
}
