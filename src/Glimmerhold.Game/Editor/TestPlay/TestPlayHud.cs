/*
 * Shows the moves, score and remaining goals of a test play by polling InPlay.Rules after each
 * frame's updates. The last values written are kept in shown, and labels are rewritten only when
 * these differ. Enabling the component sets shown to null, which makes the next update rebuild the
 * goal pictures for the current missions before it fills in their counts.
 */
namespace Glimmerhold.Game;

/// <summary>The moves, goals and score of a test play, beside the board.</summary>
public sealed class TestPlayHud : Component
{
    private const float GoalWidth = 80;
    private const float GoalsRoom = 320;

    private readonly EditorToggleManager hub;
    private readonly Node goals = Layout.Row(0);
    private readonly List<Label> counts = [];
    private readonly Label moves = Kit.Caption("", 84, 138, Palette.Midnight).Named("MovesLeft");
    private readonly Label score = Kit.Figure("", 50, 300);
    /// <summary>
    /// Wanted is the sum of the missions' counts, so one number stands for the goals in the
    /// comparison. Null means the goals must be rebuilt.
    /// </summary>
    private (int Moves, int Score, int Wanted)? shown;

    public TestPlayHud(EditorToggleManager hub)
    {
        this.hub = hub;
        this.With(
            Kit.Panel(400, 440).At(0, -90).With(
                Kit.Body("Goals", 200, 36, 26).At(0, 104),
                Kit.Well(GoalsRoom + 16, 116).At(0, 24).With(goals),
                Kit.Body("Score", 200, 36, 26).At(0, -70),
                score.At(0, -122)),
            Sprite.Of("hud/crest", 220).At(0, 150).With(
                moves.At(0, 16),
                Kit.Caption("Moves", 25, 116, Palette.Midnight).Tinted(Palette.PaleGold).At(0, -43)));
    }

    protected override void OnEnabled() => shown = null;

    protected override void OnLateUpdate()
    {
        var rules = InPlay.Rules;
        var wanted = 0;
        foreach (var mission in rules.preMissions)
        {
            wanted += mission.count;
        }

        if (shown == null)
        {
            MakeGoals(rules.preMissions);
        }

        // Null differs from any tuple, so labels just made by MakeGoals get their text in the same
        // frame.
        if (shown != (rules.PreMoveCount, rules.PreScore, wanted))
        {
            shown = (rules.PreMoveCount, rules.PreScore, wanted);
            (moves.Text, score.Text) = ($"{rules.PreMoveCount}", Grouped(rules.PreScore));
            // Pairs by position, which relies on MakeGoals having added the labels in mission
            // order.
            foreach (var (label, mission) in counts.Zip(rules.preMissions))
            {
                label.Text = $"{mission.count}";
                label.Tinted(mission.count == 0 ? Palette.Green : Color.White);
            }
        }
    }

    private void MakeGoals(List<MissionKind> missions)
    {
        goals.Refill(missions.Select(mission => new Node("Goal").Sized(GoalWidth, 90).With(
            Sprite.Of(hub.MissionPicture(mission.ID, mission.color), 58).At(0, 13),
            Kit.Caption("", 30, GoalWidth).At(0, -21))));
        // Shrinks the row only when it is too wide: four goals take 320 and stay at full size,
        // five take 400 and are scaled to 0.8. With no missions the divisor is 1 and the scale
        // stays 1.
        goals.Scaled(Math.Min(1, GoalsRoom / Math.Max(missions.Count * GoalWidth, 1)));
        counts.Clear();
        counts.AddRange(goals.Children.Where(goal => goal.IsActiveSelf).Select(goal => goal.Label()));
    }
}
