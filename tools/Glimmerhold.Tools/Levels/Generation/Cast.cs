namespace Glimmerhold.Tools;

/// <summary>A stage's idea: the kinds in it, and the families of board and motif that they need.</summary>
public sealed record Cast(Actor Prize, Actor? Guard, Actor? Accent, string BoardFamily, string MotifFamily)
{
    /// <summary>The motif families that show a mechanic of the board.</summary>
    private static readonly Dictionary<string, string> MotifOf = new()
    {
        ["walls"] = "walls",
        ["belts"] = "belts",
        ["belt covers"] = "belts",
        ["opposed gears"] = "opposed",
        [nameof(EID.GEAR)] = "gears",
        [nameof(EID.CONNECTION)] = "ropes",
        [nameof(EID.TABLET)] = "tablets",
        [nameof(EID.BIG_SIDE)] = "big",
        [nameof(EID.BIG_SIDE_COLOR)] = "big",
        [nameof(EID.BIG_SIDE_DIRECTION)] = "big",
    };

    public int Sections { get; private init; } = 1;

    /// <summary>The whole board is turned, so that gravity points sideways or up.</summary>
    public bool IsTurned { get; private init; }

    public bool HasLamps { get; private init; }

    /// <summary>Stone tiles lie under the prize and its guards, as a second thing to clear.</summary>
    public bool IsPaved { get; private init; }

    public bool HasGenerators { get; private init; }

    /// <summary>
    /// Builds an idea round the featured mechanic, from what the player has met; null when the draw does not hang together.
    /// </summary>
    public static Cast? Draw(StagePlan plan, RandomStream dice)
    {
        var (feature, star) = (plan.Feature.Name, Actor.Of(plan.Feature.Kind));
        var known = Actor.All.Where(actor => actor.Debut <= plan.Id.Stage).ToList();
        var starsAsGuard = star?.Plays(Parts.Guard) == true && !plan.IsPractice && dice.Chance(0.35f);
        var starsAsPrize = star?.Plays(Parts.Prize | Parts.RoamingPrize) == true && !starsAsGuard;
        var company = plan.Id.IsHard ? 1 : plan.IsPractice ? 0.4f : 0.8f;

        var prize = starsAsPrize ? star : Pick(Parts.Prize | Parts.RoamingPrize);
        var guard = starsAsGuard ? star : prize?.Parts == Parts.RoamingPrize || dice.Chance(company) ? Pick(Parts.Guard) : null;
        var accent = star?.Parts == Parts.Accent ? star : dice.Chance(company * 0.35f) ? Pick(Parts.Accent) : null;
        if (prize is null || prize == guard || prize == accent)
        {
            return null;
        }

        var family = MotifOf.GetValueOrDefault(prize.Kind.ToString());
        var featuredFamily = MotifOf.GetValueOrDefault(feature);
        var turns = Has("gravity", 0.07f);
        var board = Has("tunnels", 0.03f) ? "tunnels" : Has("ladders", 0.03f) ? "ladders"
            : turns && dice.Chance(0.5f) ? "turning" : Pattern.Plain;
        var cast = new Cast(prize, guard, accent, board, featuredFamily ?? family ?? (Has("walls", 0.04f) ? "walls" : Pattern.Plain))
        {
            Sections = !Has("sections", 0.03f) ? 1 : plan.IsPractice || dice.Chance(0.75f) ? 2 : 3,
            IsTurned = turns && board != "turning",
            HasLamps = plan.Feature.Kind == EID.BIG_SIDE_DIRECTION,
            IsPaved = family is null or "big" && prize is { Kind: not EID.GOLD, IsPermanent: false } && prize.Plays(Parts.Prize)
                && plan.Id.Stage > Difficulty.LastEarlyStage && Has(nameof(EID.GOLD), 0.2f),
            HasGenerators = Has("generators", 0.04f),
        };
        return (family is null || family == cast.MotifFamily) && cast.HangsTogether() ? cast : null;

        Actor? Pick(Parts parts) => dice.PickWeighted(known.FindAll(actor => actor.Plays(parts)), actor => actor.Appeal);

        bool Has(string name, float chance) =>
            feature == name || (!plan.IsPractice && Mechanic.Named(name).Debut < plan.Id.Stage && dice.Chance(chance));
    }

    private bool HangsTogether()
    {
        var hasFixedCell = Accent?.IsPermanent == true || MotifFamily is "gears" or "opposed";
        return Prize.Kind switch
        {
            // A lamp takes the prizes' place, so what it helps to win must lie under it or all about.
            not (EID.GOLD or EID.JAM) when HasLamps => false,
            EID.JAM when hasFixedCell || MotifFamily == "belts" => false,
            EID.DROP_RELIC1 or EID.DROP_RELIC3 when hasFixedCell || Sections > 1 || MotifFamily == "walls" => false,
            _ when Sections > 1 && (IsPaved || Accent?.Kind == EID.ACTINIARIA || HasGenerators || MotifFamily == "ropes") => false,

            // Generators that face sideways or up would be off the screen.
            _ => !(HasGenerators || Prize.Kind == EID.DROP_RELIC3) || (!IsTurned && BoardFamily != "turning"),
        };
    }
}
