using System.Globalization;
using System.Text.RegularExpressions;

namespace Glimmerhold.Tools;

/// <summary>
/// The player's clock as real players' clocks go. Besides the time that passes, the clock that the game reads steps back by seconds
/// (a correction from the network), an hour (summer time ends), across midnight, a day, weeks or to before the first launch; it moves
/// by a time zone of up to 14 hours, half and three-quarter hours too; it runs ahead by a month or by years; and a wrong clock is set
/// right. The true time is kept apart from the shown one, so that setting the clock right takes off whatever the moves put on.
/// Its checks fail on a countdown longer than its feature's own wait, on a button whose countdown still shows a while after the save
/// has its feature back, and on a wait or a daily gate that the save keeps shut past the latest that it may open on the clock as it
/// now runs: its own wait from now, the next day or the next Monday.
/// </summary>
internal sealed partial class MonkeyClock(Driver game, RandomStream dice)
{
    /// <summary>What a countdown may show beyond its wait, and a gate lie beyond its latest, for rounding.</summary>
    private const double SlackSeconds = 1;

    /// <summary>How often a move sets a wrong clock right, when it is wrong.</summary>
    private const float SetRightChance = 0.35f;

    /// <summary>How long, in the game's seconds, a countdown that polls its wait may show after the save has its feature back.</summary>
    private const double OutliveSeconds = 2;

    private static readonly int[] ZoneMinutes = [0, 0, 0, 30, 45];

    private readonly DateTime firstLaunch = game.Calendar.Now;

    /// <summary>How far the shown clock is ahead of the true time.</summary>
    private TimeSpan offset;

    private string lastMove = "though the clock has only run on";

    /// <summary>The countdowns that showed at the last look though their feature was back, and since when in the game's time.</summary>
    private Dictionary<Node, double> stuckSince = [];

    /// <summary>Every move made, as the faults name them.</summary>
    public List<string> Moves { get; } = [];

    /// <summary>Whether a countdown showed when the checks last looked.</summary>
    public bool CountdownShows { get; private set; }

    /// <summary>Moves the clock one of the ways that players' clocks move.</summary>
    public void Move(long frame, string where = "")
    {
        var now = game.Calendar.Now;
        if (offset != TimeSpan.Zero && dice.Chance(SetRightChance))
        {
            Shift(-offset, frame, where, "the clock was set right,");
            return;
        }

        switch (dice.Range(0, 9))
        {
            case 0:
                Shift(-TimeSpan.FromSeconds(dice.Range(1, 120)), frame, where);
                break;
            case 1:
                Shift(-TimeSpan.FromHours(1), frame, where, note: " as summer time ended");
                break;
            case 2:
                Shift(-(now.TimeOfDay + TimeSpan.FromMinutes(dice.Range(1, 600))), frame, where, note: ", across midnight");
                break;
            case 3:
                Shift(-TimeSpan.FromDays(1), frame, where);
                break;
            case 4:
                Shift(-TimeSpan.FromDays(7 * dice.Range(1, 9)), frame, where);
                break;
            case 5:
                var before = firstLaunch - TimeSpan.FromHours(dice.Range(1, 24 * 400));
                Shift(before - now, frame, where, note: ", to before the first launch");
                break;
            case 6:
                Zone(frame, where);
                break;
            case 7:
                Shift(now.AddMonths(1) - now, frame, where, note: ", a month");
                break;
            default:
                var years = dice.Range(1, 11);
                Shift(now.AddYears(years) - now, frame, where, note: years == 1 ? ", a year" : $", {years} years");
                break;
        }
    }

    /// <summary>Takes the player across time zones, up to 14 hours either way.</summary>
    public void Zone(long frame, string where = "")
    {
        var hours = dice.Range(1, 15);
        var by = TimeSpan.FromHours(hours) + TimeSpan.FromMinutes(hours < 14 ? dice.Pick(ZoneMinutes) : 0);
        Shift(dice.Chance(0.5f) ? by : -by, frame, where, "a new time zone put the clock");
    }

    /// <summary>
    /// A countdown on screen that is longer than its feature's own wait, or one that still shows a while after the save has its feature
    /// back; or a feature that the save keeps shut past the latest that it may open: its own wait from now, the next day or the next
    /// Monday. The game has had a frame at least to see the clock move.
    /// </summary>
    public string? Fault(long frame)
    {
        var at = $"at frame {frame} in {Scenes.ActiveName}";
        var countdowns = Countdowns().ToList();
        CountdownShows = countdowns.Count > 0;
        if (countdowns.FirstOrDefault(countdown => countdown.Seconds > countdown.Wait + SlackSeconds) is { } tooLong)
        {
            return $"a countdown longer than its wait {at}: {tooLong.What} shows {tooLong.Text} against {Minutes(tooLong.Wait)}, "
                + $"since {lastMove}";
        }

        // Behind the loading bar the save still holds what the last session left; the game reads and mends it there.
        if (PlayerData.GetInstance is not { } player || Scenes.ActiveName is SceneNames.Boot or SceneNames.Load)
        {
            return null;
        }

        var kept = KeptTimes.All.ToDictionary(time => time.Name);
        if (Outlived(countdowns, kept, player) is { } outlived)
        {
            var opens = kept[outlived.Feature].Opens(player) is { } moment ? $"at {Moment(moment)}" : "now";
            return $"a countdown that outlived its wait {at}: {outlived.What} still shows {outlived.Text}, though {outlived.Feature} "
                + $"is back {opens} by the save, since {lastMove}";
        }

        foreach (var time in KeptTimes.All)
        {
            if (time.Opens(player) is { } opens && time.Latest() is var latest && (opens - latest).TotalSeconds > SlackSeconds)
            {
                return $"a feature shut too long {at}: {time.Name} is back only at {Moment(opens)}, "
                    + $"after {Bound(latest)} {Moment(latest)}, since {lastMove}";
            }
        }

        return null;
    }

    private void Shift(TimeSpan by, long frame, string where, string subject = "the clock went", string note = "")
    {
        offset += by;
        game.Calendar.Now += by;
        lastMove = $"{subject} {Span(by)}{note} at frame {frame} in {Scenes.ActiveName}{where}, to {Moment(game.Calendar.Now)}";
        Moves.Add(lastMove);
    }

    /// <summary>
    /// The first of the home screen's countdowns that has kept showing for a while of the game's time since the save had its feature
    /// back. Each polls its wait a few times a second, and then turns to its ready look.
    /// </summary>
    private Countdown? Outlived(List<Countdown> countdowns, Dictionary<string, KeptTime> kept, PlayerData player)
    {
        var now = Clock.Now;
        var waited = stuckSince;
        stuckSince = [];
        foreach (var countdown in countdowns.Where(countdown => countdown.Polls))
        {
            if (kept[countdown.Feature].Opens(player) is not { } opens || opens < now)
            {
                stuckSince[countdown.Node] = waited.GetValueOrDefault(countdown.Node, Clock.Time);
                if (Clock.Time - stuckSince[countdown.Node] > OutliveSeconds)
                {
                    return countdown;
                }
            }
        }

        return null;
    }

    /// <summary>The countdowns on screen, each with its feature's longest wait by the game's tables.</summary>
    private static IEnumerable<Countdown> Countdowns()
    {
        if (PopupManager.instance?.FindPopup<Pop_FreeGold>() is { Node.IsActive: true } popup
            && popup.Node.Find("Resting") is { IsActive: true } resting && Shown(resting, HoursMinutesSeconds()) is ({ } text, var seconds))
        {
            yield return new("the free-gold popup", "free gold", Pop_FreeGold.FinishedCoolTime, text, seconds, resting, Polls: false);
        }

        foreach (var socket in Scenes.FindAll<CooldownSocket>())
        {
            if (socket.Node.Children.FirstOrDefault(child => child.IsActive && child.Name.EndsWith(".Waiting", StringComparison.Ordinal))
                is { } waiting && Shown(waiting, MinutesSeconds()) is ({ } shown, var left))
            {
                var (feature, wait) = waiting.Name switch
                {
                    "FreeGold.Button.Waiting" => ("free gold", Pop_FreeGold.FinishedCoolTime),
                    "Map.Video.Waiting" => ("the map's video", FreeGoldData.Table.mapCoolTime),
                    "Roulette.Button.Waiting" => ("the wheel's video spin", RouletteData.Table.coolTime),
                    _ => throw new InvalidOperationException($"{waiting} is a countdown whose wait the monkey does not know."),
                };
                yield return new(waiting.Name, feature, wait, shown, left, waiting, Polls: true);
            }
        }
    }

    /// <summary>The text of the active label below a node that reads as a countdown, and its seconds.</summary>
    private static (string Text, double Seconds)? Shown(Node node, Regex countdown)
    {
        foreach (var label in node.GetAllBelow<Label>())
        {
            if (label.Node.IsActive && countdown.Match(label.Shown) is { Success: true } match)
            {
                var parts = match.Groups.Values.Skip(1).Select(group => double.Parse(group.Value, CultureInfo.InvariantCulture)).ToList();
                return (label.Shown, parts.Aggregate(0d, (total, part) => total * 60 + part));
            }
        }

        return null;
    }

    /// <summary>Names the latest moment by its kind: the next day, the next Monday or a feature's own wait.</summary>
    private static string Bound(DateTime latest) =>
        latest == LocalTime.Tomorrow ? "the next day" : latest == EventLevelSystem.NextMonday ? "the next Monday" : "its own wait from now";

    private static string Moment(DateTime moment) =>
        moment.ToString(moment.TimeOfDay == TimeSpan.Zero ? "yyyy-MM-dd" : "yyyy-MM-dd HH:mm:ss", CultureInfo.InvariantCulture);

    private static string Minutes(float seconds) => $"{(int)seconds / 60}:{(int)seconds % 60:D2}";

    /// <summary>A step of the clock, as a person would say it: back 30 days, forward 12 h 30 min.</summary>
    private static string Span(TimeSpan by)
    {
        var size = by.Duration();
        var parts = new[] { (size.Days, "days"), (size.Hours, "h"), (size.Minutes, "min"), (size.Seconds, "s") }
            .Where(part => part.Item1 != 0)
            .Select(part => part.Item2 == "days" && part.Item1 == 1 ? "1 day" : $"{part.Item1} {part.Item2}");
        return $"{(by < TimeSpan.Zero ? "back" : "forward")} {string.Join(' ', parts.DefaultIfEmpty("0 s"))}";
    }

    [GeneratedRegex(@"^(\d+):(\d\d)$")]
    private static partial Regex MinutesSeconds();

    [GeneratedRegex(@"^(\d+):(\d\d):(\d\d)$")]
    private static partial Regex HoursMinutesSeconds();

    /// <summary>A countdown on screen: what shows it, the feature that it counts down to, its longest wait, and its text.</summary>
    /// <param name="Polls">Whether it reads its wait again and again by itself, as the home screen's buttons do.</param>
    private sealed record Countdown(string What, string Feature, float Wait, string Text, double Seconds, Node Node, bool Polls);
}
