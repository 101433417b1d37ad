namespace Glimmerhold.Tools;

/// <summary>What a generated level gets once its board stands: missions, whatever falls in from above, and the ends of its belts.</summary>
public sealed class Trimmings(Design design, LevelBuilder builder, Heat heat, RandomStream dice)
{
    private const int LineBombTable = 0, RelicTable = 2, ShieldTable = 3, BarrelTable = 4, MetalBarrelTable = 5, BigBombTable = 6;

    /// <summary>A relic that falls a shorter way than this is a gift.</summary>
    private const int ShortestRelicFall = 5;

    private const int MostGoals = 3;
    private const int Middle = TileManager.SectionSize / 2;

    /// <summary>The side of its cell that each picture of a belt's cover lies on.</summary>
    private static readonly EDirection[] CoverSides = [EDirection.UP, EDirection.RIGHT, EDirection.DOWN, EDirection.LEFT];

    private readonly Cast cast = design.Cast;
    private readonly List<(EID Kind, int? Count)> goals = [];

    private LevelDraft Level => builder.Level;

    private List<Point> Starts => [.. Level.SolidCells().Where(cell => Level[cell].Kind == ETileKind.START)];

    /// <returns>False when the board has no place for something that the cast needs.</returns>
    public bool Add()
    {
        CoverBeltEnds();
        if (!AskForPrize() || (cast.HasGenerators && !AddGenerators()))
        {
            return false;
        }

        // With several sections, whatever else was asked for could be left behind in one that is done.
        if (cast.Sections == 1)
        {
            AskForCompany();
        }

        if (cast.IsPaved)
        {
            Ask(EID.GOLD);
        }

        goals.ForEach(goal => builder.Goal(goal.Kind, goal.Count));
        AskForColours();
        return true;
    }

    private bool AskForPrize()
    {
        var kind = cast.Prize.Kind;
        if (kind is not (EID.DROP_RELIC1 or EID.DROP_RELIC3))
        {
            Ask(kind);
            return true;
        }

        var count = 2 + heat.Toughness;
        if (kind == EID.DROP_RELIC3)
        {
            goals.Add((kind, count));
            return PlaceAtTop(() => PieceText.Generator(RelicTable), out var mouths) && mouths.TrueForAll(FallsFar);
        }

        EID[] relics = dice.Pick<EID[]>([[EID.DROP_RELIC1], [EID.DROP_RELIC2], [EID.DROP_RELIC1, EID.DROP_RELIC2]]);
        goals.AddRange(relics.Select(relic => (relic, (int?)(count / relics.Length))));
        var placed = 0;
        return Starts.TrueForAll(FallsFar) && PlaceAtTop(() => PieceText.Plain(relics[placed++ % relics.Length]), out _);
    }

    private void AskForCompany()
    {
        var isAboutGuard = cast.Guard?.Kind == design.Plan.Feature.Kind;
        if (cast.Guard is { } guard && (dice.Chance(0.45f) || isAboutGuard))
        {
            Ask(guard.Kind);
        }

        switch (cast.Accent?.Kind)
        {
            case EID.ACTINIARIA:
                Ask(EID.ACTINIARIA);
                break;
            case EID.GIFTBOX:
                builder.Spawn(EID.GIFTBOX, 3);
                goals.Add((EID.GIFTBOX, 4 + heat.Toughness));
                break;
            case EID.CHAMELEON:
                builder.Spawn(EID.CHAMELEON, 10);
                goals.Add((EID.CHAMELEON, 10 + (2 * heat.Toughness)));
                break;
            case EID.TIMEBOMB_ICE or EID.TIMEBOMB_LAVA:
                builder.Spawn(cast.Accent.Kind, 3);
                break;
            case EID.CLIMBER_NEST:
                goals.Add((EID.CLIMBER, 3 + heat.Toughness));
                break;
        }
    }

    /// <summary>Adds a mission for all of a kind, or for a few catches from each anemone.</summary>
    private void Ask(EID kind) =>
        goals.Add((kind, kind == EID.ACTINIARIA ? BoardMissions.CountObjects(Level, kind) * (5 + heat.Toughness) : null));

    /// <summary>Gems to collect give every move some worth while the prize is out of reach.</summary>
    private void AskForColours()
    {
        var count = Math.Min(dice.Pick([0, 0, 0, 0, 1, 1, 2]), MostGoals - goals.Count);
        var (first, amount) = (dice.Range(0, heat.Colors), 5 * (dice.Range(0, 3) + heat.Toughness + (heat.Colors < 5 ? 9 : 5)));
        for (var index = 0; index < count; index++)
        {
            builder.Goal(EID.NORMAL, amount, (EColor)((first + index) % heat.Colors));
        }
    }

    /// <summary>Generators top up a blocker that is on the board already, and else bring bombs.</summary>
    private bool AddGenerators()
    {
        var table = (cast.Guard ?? cast.Prize).Kind switch
        {
            EID.SHIELD => ShieldTable,
            EID.OAK => BarrelTable,
            EID.METAL_OAK => MetalBarrelTable,
            _ => dice.Pick([LineBombTable, LineBombTable, BigBombTable]),
        };
        return PlaceAtTop(() => PieceText.Generator(table), out _);
    }

    /// <summary>Puts a piece on the highest START cells of two columns, one to either side of the middle.</summary>
    private bool PlaceAtTop(Func<BlockInfo> piece, out List<Point> cells)
    {
        var offset = dice.Range(1, 3);
        cells = [.. Starts.Where(cell => Math.Abs(cell.X - Middle) == offset).DistinctBy(cell => cell.X)];
        return cells.Count == 2 && cells.TrueForAll(cell => Level[cell].Gravity == EDirection.DOWN && Level.TryAdd(cell, piece()));
    }

    private bool FallsFar(Point start)
    {
        var length = 1;
        for (var cell = start; Level[cell].Kind != ETileKind.END && Level.Downstream(cell) is { } next; cell = next)
        {
            length++;
        }

        return length >= ShortestRelicFall;
    }

    private void CoverBeltEnds()
    {
        foreach (var (cell, rail) in Level.railOnMatrices)
        {
            var (entry, exit) = ((EOneWay)rail.railKind).Sides();
            foreach (var side in new[] { entry, exit }.Where(side => !Level.IsOnBelt(cell + side.Offset())))
            {
                Level.TryAdd(cell, new(EID.RAIL_COVER, EColor.NONE, Array.IndexOf(CoverSides, side) + 1, 0));
            }
        }
    }
}
