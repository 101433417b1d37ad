namespace Glimmerhold.Tools;

/// <summary>
/// Changes a shipped level by what it says rather than by its text, as a tester in the editor would: its objects, its cells'
/// kinds and gravity, its spawn table, its missions and its moves. Every number stays one that a level may hold: real kinds,
/// cells on the board, colours and hit points as shipped levels use them. The same dice always make the same variant.
/// </summary>
public static class LevelVariants
{
    private const int FewestColors = CurrentLevel.FewestColors;
    private const int MostMoves = 60;

    /// <summary>The kinds that the editor lets drop in; any other kind in a spawn table is one that it would not write.</summary>
    private static readonly EID[] EditorSpawns = [EID.TIMEBOMB_ICE, EID.TIMEBOMB_LAVA, EID.GIFTBOX, EID.CHAMELEON, EID.OAK, EID.GLASS_COLOR];

    private static readonly EID[] AllKinds = [.. Enum.GetValues<EID>().Where(id => id is not (EID.NONE or EID.NORMAL))];

    private static readonly Change[] Changes =
    [
        AddObjects, MoveObjects, SwapObjects, DeleteObjects, DuplicateObjects, RetypeObjects, BringCompany,
        RepaintKinds, RepaintGravity, TurnPatch, TurnBoard, RewriteSpawns, RewriteMissions, RewriteMoves,
    ];

    private static readonly Lazy<Catalogue> Shipped = new(() => new Catalogue());

    /// <summary>Makes one to four changes of what may be changed.</summary>
    private delegate string? Change(Draft draft, RandomStream dice);

    /// <param name="Source">The shipped level that was changed.</param>
    /// <param name="Record">The changed level, with the source's stage number.</param>
    /// <param name="Changes">What was changed, in a few words each.</param>
    public sealed record Variant(LevelId Source, StageMapData Record, IReadOnlyList<string> Changes)
    {
        public override string ToString() => $"{Source} ({string.Join("; ", Changes)})";
    }

    /// <summary>Takes a shipped level and makes one to four changes to it, all chosen by the dice.</summary>
    public static Variant Make(RandomStream dice)
    {
        var (source, original) = dice.Pick(Shipped.Value.Levels);
        var draft = new Draft(original);
        var made = new List<string>();
        for (var wanted = dice.Range(1, 5); made.Count < wanted;)
        {
            // A change that finds nothing to change, as a swap on a board without objects, gives way to another.
            for (var tries = 0; tries < 20; tries++)
            {
                if (dice.Pick(Changes)(draft, dice) is { } change)
                {
                    made.Add(change);
                    break;
                }
            }
        }

        var record = draft.ToRecord();
        if (Json.Write(record) == Json.Write(original))
        {
            made.Add(RewriteMoves(draft, dice)!);
            record = draft.ToRecord();
        }

        return new Variant(source, record, made);
    }

    private static string? AddObjects(Draft draft, RandomStream dice) =>
        Place(draft, "added", dice.Range(1, 6), () => Shipped.Value.Sample(dice.Pick(Shipped.Value.Kinds), dice),
            _ => draft.RandomCell(dice));

    private static string? MoveObjects(Draft draft, RandomStream dice)
    {
        if (draft.Objects.Count == 0)
        {
            return null;
        }

        var moved = new List<LevelObject>();
        for (var count = dice.Range(1, 4); count > 0; count--)
        {
            var index = dice.Range(0, draft.Objects.Count);
            var entry = draft.Objects[index];
            var to = dice.Chance(0.5f) ? draft.Near(entry.Cell, dice) : draft.RandomCell(dice);
            draft.Objects[index] = entry with { Cell = to };
            moved.Add(entry);
        }

        return $"moved {Kinds(moved)}";
    }

    private static string? SwapObjects(Draft draft, RandomStream dice)
    {
        var (objects, first) = (draft.Objects, dice.Range(0, Math.Max(draft.Objects.Count, 1)));
        var others = Enumerable.Range(0, objects.Count)
            .Where(other => objects[other].Cell != objects[first].Cell && objects[other] with { Cell = default } != objects[first] with { Cell = default })
            .ToList();
        if (others.Count == 0)
        {
            return null;
        }

        var second = dice.Pick(others);
        (objects[first], objects[second]) = (objects[first] with { Cell = objects[second].Cell }, objects[second] with { Cell = objects[first].Cell });
        return $"swapped {objects[first].ID} and {objects[second].ID}";
    }

    private static string? DeleteObjects(Draft draft, RandomStream dice)
    {
        if (draft.Objects.Count == 0)
        {
            return null;
        }

        if (dice.Chance(0.3f))
        {
            var kind = dice.Pick(draft.Objects).ID;
            var count = draft.Objects.RemoveAll(entry => entry.ID == kind);
            return $"deleted all {count} {kind}";
        }

        var deleted = new List<LevelObject>();
        for (var count = dice.Range(1, 4); count > 0 && draft.Objects.Count > 0; count--)
        {
            var index = dice.Range(0, draft.Objects.Count);
            deleted.Add(draft.Objects[index]);
            draft.Objects.RemoveAt(index);
        }

        return $"deleted {Kinds(deleted)}";
    }

    private static string? DuplicateObjects(Draft draft, RandomStream dice)
    {
        if (draft.Objects.Count == 0)
        {
            return null;
        }

        return Place(
            draft, "duplicated", dice.Range(1, 4), () => dice.Pick(draft.Objects),
            entry => dice.Chance(0.7f) ? draft.Near(entry.Cell, dice) : draft.RandomCell(dice));
    }

    /// <summary>Adds so many objects to the level, each picked and then set on a cell, one after another.</summary>
    private static string Place(Draft draft, string verb, int count, Func<LevelObject> pick, Func<LevelObject, Point> cell)
    {
        var placed = Enumerable.Range(0, count).Select(_ => pick()).Select(entry => entry with { Cell = cell(entry) }).ToList();
        draft.Objects.AddRange(placed);
        return $"{verb} {Kinds(placed)}";
    }

    /// <summary>Gives objects another kind, with the colour, hit points and extra value of that kind in some shipped level.</summary>
    private static string? RetypeObjects(Draft draft, RandomStream dice)
    {
        if (draft.Objects.Count == 0)
        {
            return null;
        }

        var into = dice.Pick(Shipped.Value.Kinds);
        var every = dice.Chance(0.3f) ? dice.Pick(draft.Objects).ID : EID.NONE;
        var chosen = every != EID.NONE
            ? [.. Enumerable.Range(0, draft.Objects.Count).Where(index => draft.Objects[index].ID == every)]
            : Enumerable.Range(0, dice.Range(1, 4)).Select(_ => dice.Range(0, draft.Objects.Count)).Distinct().ToList();
        var from = chosen.Select(index => draft.Objects[index]).ToList();
        foreach (var index in chosen)
        {
            var entry = Shipped.Value.Sample(into, dice) with { Cell = draft.Objects[index].Cell };
            draft.Objects[index] = dice.Chance(0.25f) ? entry with { Color = (EColor)dice.Range(0, 7), Hp = dice.Range(1, 4) } : entry;
        }

        return from.Count == 0 ? null : $"retyped {Kinds(from)} as {into}";
    }

    /// <summary>Brings an object of another stage over, with every object on and around its cell, to a place on this board.</summary>
    private static string? BringCompany(Draft draft, RandomStream dice)
    {
        var (other, record) = dice.Pick(Shipped.Value.Levels);
        var theirs = LevelObject.AllOf(record).ToList();
        if (theirs.Count == 0)
        {
            return null;
        }

        var anchor = dice.Pick(theirs).Cell;
        var to = draft.RandomCell(dice);
        var company = theirs.Where(entry => Math.Abs(entry.Cell.X - anchor.X) <= 1 && Math.Abs(entry.Cell.Y - anchor.Y) <= 1)
            .Select(entry => entry with { Cell = entry.Cell - anchor + to })
            .Where(entry => draft.IsOnBoard(entry.Cell))
            .ToList();
        draft.Objects.AddRange(company);
        return $"brought {Kinds(company)} over from {other}";
    }

    private static string? RepaintKinds(Draft draft, RandomStream dice)
    {
        var count = dice.Range(1, 9);
        for (var cell = 0; cell < count; cell++)
        {
            var index = dice.Range(0, draft.Tiles.Length);
            draft.Tiles[index] = (draft.Tiles[index] / 10 * 10) + dice.Range(0, (int)ETileKind.LADDER + 1);
        }

        return $"{count} cells repainted in kind";
    }

    private static string? RepaintGravity(Draft draft, RandomStream dice)
    {
        var count = dice.Range(1, 9);
        for (var cell = 0; cell < count; cell++)
        {
            var index = dice.Range(0, draft.Tiles.Length);
            draft.Tiles[index] = (draft.Tiles[index] % 10) + (10 * Gravity(dice));
        }

        return $"{count} cells repainted in gravity";
    }

    private static string? TurnPatch(Draft draft, RandomStream dice)
    {
        var (corner, size, gravity) = (draft.RandomCell(dice), new Point(dice.Range(2, 6), dice.Range(2, 6)), Gravity(dice));
        var patch = ObjectSizes.Area(corner, size).Where(draft.IsOnBoard).ToList();
        foreach (var cell in patch)
        {
            draft.Tiles[draft.IndexOf(cell)] = (draft.Tiles[draft.IndexOf(cell)] % 10) + (10 * gravity);
        }

        return $"{patch.Count} cells from {corner} turned to fall {(EDirection)gravity}";
    }

    private static string? TurnBoard(Draft draft, RandomStream dice)
    {
        var gravity = Gravity(dice);
        if (draft.Tiles.All(value => value / 10 == gravity))
        {
            return null;
        }

        for (var index = 0; index < draft.Tiles.Length; index++)
        {
            draft.Tiles[index] = (draft.Tiles[index] % 10) + (10 * gravity);
        }

        return $"the board turned to fall {(EDirection)gravity}";
    }

    /// <summary>
    /// Three to six colours, and at times a kind or two beside them at a small weight: one that the editor lets drop, or any other.
    /// </summary>
    private static string? RewriteSpawns(Draft draft, RandomStream dice)
    {
        var colors = PieceColors.All.ToList();
        dice.Shuffle(colors);
        var count = dice.Pick([FewestColors, FewestColors, 4, 5, 6]);
        draft.Spawns.Clear();
        draft.Spawns.AddRange(colors.Take(count).Select(color => new LevelAmount(dice.Chance(0.7f) ? 20 : dice.Range(5, 31), EID.NORMAL, color)));
        var extras = dice.Chance(0.5f) ? dice.Range(1, 3) : 0;
        for (var extra = 0; extra < extras; extra++)
        {
            var kind = dice.Chance(0.5f) ? dice.Pick(EditorSpawns) : dice.Pick(AllKinds);
            var color = ToolVariants.TakesStageColor(kind) && dice.Chance(0.5f) ? colors[dice.Range(0, count)] : EColor.NONE;
            draft.Spawns.Add(new LevelAmount(dice.Range(1, 11), kind, color));
        }

        var others = draft.Spawns.Skip(count).Select(entry => $", {entry.ID} at {entry.Amount}");
        return $"spawn table of {count} colours{string.Concat(others)}";
    }

    /// <summary>One to three goals: plain pieces of a colour that drops, kinds on the board, or kinds that shipped levels ask for.</summary>
    private static string? RewriteMissions(Draft draft, RandomStream dice)
    {
        var colors = draft.Spawns.Where(entry => entry.ID == EID.NORMAL).Select(entry => entry.Color).Distinct().ToList();
        var onBoard = draft.Objects.Select(entry => entry.ID).Distinct().ToList();
        draft.Missions.Clear();
        for (var count = dice.Range(1, 4); count > 0; count--)
        {
            var mission = dice.Range(0, 3) switch
            {
                0 when colors.Count > 0 => new LevelAmount(dice.Range(5, 61), EID.NORMAL, dice.Pick(colors)),
                1 when onBoard.Count > 0 => new LevelAmount(dice.Range(1, 41), dice.Pick(onBoard), EColor.NONE),
                _ => dice.Pick(Shipped.Value.Missions) with { Amount = dice.Range(1, 41) },
            };
            if (!draft.Missions.Exists(other => other with { Amount = 0 } == mission with { Amount = 0 }))
            {
                draft.Missions.Add(mission);
            }
        }

        var named = draft.Missions.Select(mission => $"{mission.Amount} {(mission.ID == EID.NORMAL ? mission.Color : mission.ID)}");
        return $"missions of {string.Join(", ", named)}";
    }

    private static string? RewriteMoves(Draft draft, RandomStream dice)
    {
        var moves = dice.Chance(0.1f) ? dice.Range(1, 4) : dice.Range(5, MostMoves + 1);
        if (moves == draft.Moves)
        {
            return null;
        }

        draft.Moves = moves;
        return $"{moves} moves";
    }

    private static int Gravity(RandomStream dice) => dice.Range(0, (int)EDirection.DOWN + 1);

    private static string Kinds(IEnumerable<LevelObject> objects) =>
        string.Join(", ", objects.GroupBy(entry => entry.ID).Select(kind => kind.Count() == 1 ? $"{kind.Key}" : $"{kind.Count()} {kind.Key}"));

    /// <summary>A level unpacked into lists that can be changed, and packed again as the editor packs it.</summary>
    private sealed class Draft(StageMapData original)
    {
        public readonly Point Size = CurrentLevel.Unpack(original.mapSize) * TileManager.SectionSize;
        public readonly int[] Tiles = [.. original.tiles];
        public readonly List<LevelObject> Objects = [.. LevelObject.AllOf(original)];
        public readonly List<LevelAmount> Spawns = [.. LevelAmount.AllOf(original.basicBlocks)];
        public readonly List<LevelAmount> Missions = [.. LevelAmount.AllOf(original.missions)];
        public int Moves = original.moveCount;

        public bool IsOnBoard(Point cell) => cell.X >= 0 && cell.Y >= 0 && cell.X < Size.X && cell.Y < Size.Y;

        public int IndexOf(Point cell) => (cell.Y * Size.X) + cell.X;

        /// <summary>Any cell, though seldom one that is void, where the editor would put nothing.</summary>
        public Point RandomCell(RandomStream dice)
        {
            var cell = new Point(dice.Range(0, Size.X), dice.Range(0, Size.Y));
            for (var tries = 0; tries < 10 && Tiles[IndexOf(cell)] % 10 == (int)ETileKind.VOID && !dice.Chance(0.05f); tries++)
            {
                cell = new Point(dice.Range(0, Size.X), dice.Range(0, Size.Y));
            }

            return cell;
        }

        /// <summary>A cell at most two away, on the board.</summary>
        public Point Near(Point cell, RandomStream dice) =>
            new(Math.Clamp(cell.X + dice.Range(-2, 3), 0, Size.X - 1), Math.Clamp(cell.Y + dice.Range(-2, 3), 0, Size.Y - 1));

        public StageMapData ToRecord() => new()
        {
            stageNum = original.stageNum,
            moveCount = Moves,
            mapSize = original.mapSize,
            basicBlocks = [.. Spawns.Select(Pack)],
            multimapOrder = [.. original.multimapOrder],
            tiles = [.. Tiles],
            missions = [.. Missions.Select(Pack)],
            object_XY = [.. Objects.Select(entry => (entry.Cell.X * 100) + entry.Cell.Y)],
            object_EtcID = [.. Objects.Select(entry => (entry.Etc * 1000) + (int)entry.ID)],
            object_ColorHp = [.. Objects.Select(entry => ((int)entry.Color * 100) + entry.Hp)],
        };

        private static int Pack(LevelAmount entry) => (entry.Amount * 10000) + ((int)entry.ID * 10) + (int)entry.Color;
    }

    /// <summary>Every shipped level, and what their objects and missions are made of.</summary>
    private sealed class Catalogue
    {
        public Catalogue()
        {
            Levels = [.. LevelId.All.Select(id => (Id: id, Record: ShippedLevels.Read(id.Stage, id.IsHard)))
                .Where(entry => entry.Record is not null).Select(entry => (entry.Id, entry.Record!))];
            var objects = Levels.SelectMany(level => LevelObject.AllOf(level.Record)).ToList();
            ObjectsOf = objects.GroupBy(entry => entry.ID).ToDictionary(kind => kind.Key, kind => kind.ToArray());
            Kinds = [.. ObjectsOf.Keys.Order()];
            Missions = [.. Levels.SelectMany(level => LevelAmount.AllOf(level.Record.missions)).DistinctBy(mission => (mission.ID, mission.Color))
                .OrderBy(mission => (mission.ID, mission.Color))];
        }

        public IReadOnlyList<(LevelId Id, StageMapData Record)> Levels { get; }

        /// <summary>The kinds of object in shipped levels.</summary>
        public IReadOnlyList<EID> Kinds { get; }

        /// <summary>The kinds, with their colours, that shipped levels ask to collect.</summary>
        public IReadOnlyList<LevelAmount> Missions { get; }

        private Dictionary<EID, LevelObject[]> ObjectsOf { get; }

        /// <summary>An object of this kind as some shipped level holds it, in that level's cell.</summary>
        public LevelObject Sample(EID kind, RandomStream dice) => dice.Pick(ObjectsOf[kind]);
    }
}
