/*
 * Builds two read-only dialogs from the player's data and the local game services: achievement
 * cards for stages and stars, and a one-card leaderboard. Both open through OpenOnce and share
 * Framed, which ties the frame to a new popup object. The figures are read while a view is built,
 * so an open dialog does not follow later progress. GpgsManager reports the player's progress
 * before it opens either view from the home screen.
 */
namespace Glimmerhold.Game;

/// <summary>The local profile's own views: the list of achievements, and a leaderboard with its one player.</summary>
public sealed class AchievementsPopup : DialogPopup
{
    private const float RowWidth = 560;
    private const float RowHeight = 116;

    private static readonly Template Achievements = new("Popup_Achievements", BuildAchievements);
    private static readonly Template Leaderboard = new("Popup_Leaderboard", BuildLeaderboard);

    public static void Show() => OpenOnce(Achievements);

    public static void ShowLeaderboard() => OpenOnce(Leaderboard);

    /// <summary>
    /// Both views carry the same popup type, so the search finds either one: an open achievement
    /// list also keeps the leaderboard from opening. Without a popup manager nothing happens.
    /// </summary>
    private static void OpenOnce(Template view)
    {
        if (PopupManager.instance is { } host && host.FindPopup<AchievementsPopup>() == null)
        {
            host.LoadPopup(view);
        }
    }

    private static PopupView BuildAchievements()
    {
        var (settings, player) = (Platform.Settings, PlayerData.GetInstance);
        // A missing player counts as stage 0 with 0 stars, so the list still opens, with empty
        // bars on goals not yet unlocked.
        var (stage, stars) = (player?.PresentLevel ?? 0, player?.GetTotalStarCount() ?? 0);
        List<Entry> entries =
        [
            .. Entries("Achievements.Stage", "trophy", stage, GpgsManager.StageThresholds, settings.StageAchievements),
            .. Entries("Achievements.Stars", "star", stars, GpgsManager.StarThresholds, settings.StarAchievements),
        ];
        // The total covers only goals that have an identifier in the settings, so it can be
        // smaller than the number of thresholds. A signed-out player gets a notice in place of the
        // count, while the cards are listed all the same.
        var summary = Platform.GameServices.IsSignedIn
            ? Term("Achievements.Earned", entries.Count(entry => entry.IsEarned), entries.Count)
            : Term("Achievements.SignedOut");
        return Framed(
            Term("Achievements.Title"),
            Kit.Figure(summary, 34, RowWidth),
            Kit.Well(RowWidth + 28, 790).With(Kit.Scroller(RowWidth + 8, 766, Layout.Column(8, entries.Select(Row)))));
    }

    private static PopupView BuildLeaderboard() => Framed(
        Term("Leaderboard.Title"),
        Sprite.Of("ui/card_gold", RowWidth, RowHeight).With(
            Kit.Icon("crown", 84).At(Anchors.Left, 66, 4),
            new Label(Platform.GameServices.PlayerName, Styles.Ink(32)).Sized(210, 80).At(-55, 4),
            Kit.Figure(Term("Leaderboard.Stage", Grouped(PlayerData.GetInstance?.PresentLevel ?? 0)), 34, 200).At(Anchors.Right, -120, 4)),
        Kit.Body(Term("Leaderboard.Local"), height: 80, size: 28));

    /// <summary>
    /// The popup object is made before the view because the frame needs its close method; Having
    /// then joins the two.
    /// </summary>
    private static PopupView Framed(Phrase title, params IEnumerable<INodeHolder> rows)
    {
        var popup = new AchievementsPopup();
        return PopupView.Framed(title, Hue.Purple, popup.OffPopupSetting, rows).Having(popup);
    }

    /// <summary>The achievements that can be earned: those that are reported and have an identifier.</summary>
    private static IEnumerable<Entry> Entries(string term, string icon, int reached, IEnumerable<int> goals, Dictionary<int, string> ids) =>
        goals.Where(goal => ids.GetValueOrDefault(goal) is { Length: > 0 })
            .Select(goal => new Entry(term, icon, Math.Min(reached, goal), goal, Platform.GameServices.IsUnlocked(ids[goal])));

    private static Sprite Row(Entry entry)
    {
        var icon = Kit.Icon(entry.Icon, 84).At(Anchors.Left, 66, 4);
        icon.Node.IsGrey = !entry.IsEarned;
        // The services' unlock decides, not the present progress: with a goal of 50 unlocked and
        // only 30 reached, as after loading an older save, the card shows 50 / 50. While still
        // locked it shows 30 / 50.
        var reached = entry.IsEarned ? entry.Goal : entry.Reached;
        // The cast keeps the fraction: 30 of 50 fills 0.6 of the bar, where whole-number division
        // would give 0.
        var bar = new ProgressBar(330, 34, entry.IsEarned ? Hue.Gold : Hue.Green) { Value = (float)reached / entry.Goal };
        return Sprite.Of(entry.IsEarned ? "ui/card_gold" : "ui/card", RowWidth, RowHeight).With(
            icon,
            new Label(Term(entry.Term, Grouped(entry.Goal)), Styles.Ink(30)).Sized(340, 48).At(10, 24),
            bar.At(10, -20).With(Kit.Caption($"{Grouped(reached)} / {Grouped(entry.Goal)}", 22, 300).At(0, 1)),
            Kit.Icon(entry.IsEarned ? "check" : "lock", 58).At(Anchors.Right, -54, 4).Faded(entry.IsEarned ? 1 : 0.6f));
    }

    /// <summary>
    /// Reached is already capped at Goal by Entries, so a bar's value does not pass 1.
    /// </summary>
    private sealed record Entry(string Term, string Icon, int Reached, int Goal, bool IsEarned);
}
