namespace Glimmerhold.Game;

/// <summary>A gold counter from which coins spring as it counts up. It blocks nothing, and removes itself.</summary>
public sealed class GetCoinPopup : Component
{
    private readonly UserGold Gold = UserGold.Counter(width: 270);

    /// <summary>The triggers "Normal" and "Twice" choose the size of the fountain.</summary>
    public static INodeHolder Build()
    {
        var popup = new GetCoinPopup();
        var shower = DailyBonusEvent.CoinShower(popup.GoldRefrash);
        var purse = new Node("Purse").With(Flourishes.Glow(460, Palette.Gold.Faded(0.6f)), popup.Gold.Scaled(1.3f));
        return shower.With(purse)
            .Having(popup)
            .Having(new Animator(new Clip("Purse", DailyBonusEvent.ShowerTime)
                .Scale(purse, (0, 0), (0.25f, 1, Ease.OutBack))
                .Alpha(purse, (DailyBonusEvent.ShowerTime - 0.2f, 1), (DailyBonusEvent.ShowerTime, 0))));
    }

    /// <summary>Takes a reward that has already been paid off the counter, so that it can be counted up.</summary>
    public void ClearRewardSetting(int num) => Gold.GetRewardGold(num);

    public void GoldRefrash()
    {
        PopupManager.instance?.GoldRefresh();
        SoundManager.GetInstance?.Play("GetCoin");
    }

    public void End() => PopupManager.instance?.GoldRemove(Gold);

    protected override void OnCreated() => PopupManager.instance?.GoldAdd(Gold);

    // Only a fountain's end removes the popup, so one that was opened without a trigger picks its own.
    protected override void OnStart() => RunAfter(0.1f, () =>
    {
        if (Node.Require<Animator>() is { ClipName: "Idle" } shower)
        {
            shower.SetTrigger("Normal");
        }
    });
}

public sealed partial class PopupList
{
    public Template GetCoin { get; } = new(nameof(GetCoin), GetCoinPopup.Build);
}

public sealed partial class PopupManager
{
    public Node GetCoin() => LoadPopup(Templates.GetCoin);

    /// <summary>The fountain is the same whatever the value.</summary>
    public Node GetCoin(int value) => GetCoin();

    /// <summary>The fountain for gold that has been paid already.</summary>
    public void ShowGoldGain(int amount, string trigger = "Normal")
    {
        var fountain = GetCoin();
        fountain.Require<GetCoinPopup>().ClearRewardSetting(amount);
        fountain.Require<Animator>().SetTrigger(trigger);
    }
}
