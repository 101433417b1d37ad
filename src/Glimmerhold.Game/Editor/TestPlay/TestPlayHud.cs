namespace Glimmerhold.Game;

/// <summary>The moves, goals and score of a test play, above the board.</summary>
public sealed class TestPlayHud : Component
{
    private const float GoalWidth = 74;
    private const float GoalsRoom = 236;

    private readonly EditorToggleManager hub;
    private readonly Node goals = Layout.Row(0);
    private readonly List<Label> counts = [];
    private readonly Label moves = Kit.Caption("", 66, 108, Palette.Midnight).Named("MovesLeft");
    private readonly Label score = Kit.Figure("", 42, 210);
    private (int Moves, int Score, int Wanted)? shown;

    public TestPlayHud(EditorToggleManager hub)
    {
        this.hub = hub;
        this.With(
            Sprite.Of("hud/plate", 300, 126).At(-216, 0).With(goals.At(-12, 2)),
            Sprite.Of("hud/plate", 300, 126).At(216, 0).With(Kit.Body("Score", 200, 30, 22).At(12, 26), score.At(12, -10)),
            Sprite.Of("hud/crest", 170).With(
                moves.At(0, 12),
                Kit.Caption("Moves", 20, 90, Palette.Midnight).Tinted(Palette.PaleGold).At(0, -33)));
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

        if (shown != (rules.PreMoveCount, rules.PreScore, wanted))
        {
            shown = (rules.PreMoveCount, rules.PreScore, wanted);
            (moves.Text, score.Text) = ($"{rules.PreMoveCount}", Grouped(rules.PreScore));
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
        goals.Scaled(Math.Min(1, GoalsRoom / Math.Max(missions.Count * GoalWidth, 1)));
        counts.Clear();
        counts.AddRange(goals.Children.Where(goal => goal.IsActiveSelf).Select(goal => goal.Label()));
    }
}
