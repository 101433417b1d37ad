namespace Glimmerhold.Game;

/// <summary>What the popups of hard mode share: their emblem, the list of the stage's rewards, and their ways out.</summary>
public abstract class ChallengePopup : ResultPopup
{
    private const int StagesBetweenRatings = 15;
    private const float RewardInterval = 0.12f;

    /// <summary>By <see cref="EChallengeRewardType"/>.</summary>
    private static readonly string[] RewardImage = ["icons/acorn", "icons/coins_medium", "icons/hammer", "icons/bomb", "icons/color"];

    private readonly Node _rewardItemList = Layout.Row(10).Named("Rewards");

    protected static IReadOnlyDictionary<EChallengeRewardType, string> Rewards =>
        DataContainer.GetInstance?.GetChallengeRewardList(StageManager.StageNumber) ?? [];

    public virtual void OnClickGoMain()
    {
        if (TakePress())
        {
            Leave(NextScene.Home);
        }
    }

    /// <summary>The flaming shield that crowns an offer.</summary>
    protected static Node Emblem() => new Node("Emblem").Sized(300, 300).With(
        Flourishes.Rays(700, Palette.Orange.Faded(0.7f)),
        Sprite.Of("challenge/emblem", 340).At(0, 20).Shining(),
        Flourishes.Sparkles(360, 260));

    /// <summary>Home, and the button for the ordinary stage that follows, with its number.</summary>
    protected Node WaysOn(Action onNextStage)
    {
        var ways = StageKit.HomeAnd(OnClickGoMain, Term("Challenge_NextButton"), onNextStage);
        var next = ways.Children[^1].Require<Button>();
        next.Label().Sized(200, 70).At(-62, 5);
        var number = Kit.Caption($"\" {StageManager.StageNumber + 1} \"", 36, 124, Palette.DarkGreen);
        next.Face?.With(number.Tinted(Palette.PaleGold).At(102, 5));
        return ways;
    }

    protected Sprite RewardWell() => Kit.Well(Kit.ContentWidth, 180).With(_rewardItemList, Flourishes.Sparkles(480, 140));

    protected void ListRewards()
    {
        foreach (var (index, (kind, amount)) in Rewards.Index())
        {
            var item = _rewardItemList.Add(Host.ShowChallengeRewardPopup());
            item.GetBelow<Sprite>()?.Picture = RewardImage[(int)kind];
            item.Label().Text = amount;
            item.PopIn(PopupView.OpenTime + index * RewardInterval);
        }

        _rewardItemList.Scaled(Math.Min(1, (Kit.ContentWidth - 30) / Math.Max(_rewardItemList.Size.X, 1)));
    }

    protected override bool SuitsRating(PlayerData player) => player.PresentLevel % StagesBetweenRatings == 0;
}

public sealed partial class PopupList
{
    public Template Popup_ChallengeStage_Reward { get; } = new(nameof(Popup_ChallengeStage_Reward), () => Kit.Prize("coin", "", 116));
}

public sealed partial class PopupManager
{
    /// <summary>One entry for a list of rewards. It lies outside the stack, for the caller to adopt.</summary>
    public Node ShowChallengeRewardPopup() => Templates.Popup_ChallengeStage_Reward.Copy();
}
