using System.Globalization;
using static Glimmerhold.Game.EDailyQuestRewardType;

namespace Glimmerhold.Game;

/// <summary>
/// Grants rewards, and shows them: the amount counts up while icons scatter, shake and fly to a target. It blocks no clicks and
/// removes itself. <see cref="PopupManager.GiveAndShowReward"/> does all of it in one call.
/// </summary>
public sealed class Pop_GetReward : PopupSetting
{
    private const float Lifetime = 7;
    private const float ScatterTime = 0.8f;

    /// <summary>How far the icons scatter, in board units for each of them.</summary>
    private const float ScatterPerIcon = 0.4f;

    private readonly Label _mText = new Label("", Styles.Outlined(110, Palette.DarkGold, Palette.PaleGold)).Sized(420, 150);
    private readonly Node plate = new Node("Amount").At(0, 260).Scaled(0);
    private readonly Node itemBaseParent = new("Icons");

    /// <summary>The effect that plays where an icon lands.</summary>
    public string strEndEffectName { get; set; } = Pop_GetRewardEntity.Landing.Name;

    public Node? gobTarget { get; private set; }
    public Vector2 vecTargetPosition { get; private set; }

    public static Node Build()
    {
        var popup = new Pop_GetReward();
        popup.plate.With(Sprite.Of("fx/glow", 620, 400).Tinted(Palette.Midnight), Flourishes.Rays(380), popup._mText);
        return new Node().Stretched().Ordered(Layers.OverPopups).With(popup.plate, popup.itemBaseParent).Having(popup);
    }

    /// <summary>Adds a reward to the player's state and returns the sound that suits it. Sets of boosters ignore the amount.</summary>
    public static string Grant(EDailyQuestRewardType rewardType, int amount)
    {
        var player = PlayerData.GetInstance ?? throw new InvalidOperationException("A reward needs the player's state.");
        var (count, sound) = rewardType switch
        {
            COIN => (amount, "GetCoin"),
            HAMMER or BOMB or COLOR or ACORN => (amount, "StarBoxGetItem"),
            HAMMERBOMB or HAMMERCOLOR or BOMBCOLOR => (1, "BlockCreateItem"),
            ALLITEM => (1, "ClearStar"),
            _ => (0, ""),
        };
        if (rewardType is COIN)
        {
            player.Gold += count;
        }

        if (rewardType is ACORN)
        {
            player.Acorn += count;
        }

        if (rewardType is HAMMER or HAMMERBOMB or HAMMERCOLOR or ALLITEM)
        {
            player.ItemHammer += count;
        }

        if (rewardType is BOMB or HAMMERBOMB or BOMBCOLOR or ALLITEM)
        {
            player.ItemBomb += count;
        }

        if (rewardType is COLOR or HAMMERCOLOR or BOMBCOLOR or ALLITEM)
        {
            player.ItemColor += count;
        }

        return sound;
    }

    /// <summary>Grants a reward, and has the gold counters catch up.</summary>
    public string GiveReward(EDailyQuestRewardType rewardType, int amount)
    {
        var sound = Grant(rewardType, amount);
        PopupManager.instance?.GoldRefresh();
        return sound;
    }

    /// <summary>Shows a reward with its kind's picture. It grants nothing.</summary>
    public void ShowReward(EDailyQuestRewardType rewardType, int spawnAmount, int iValue, string endSound, Vector2 targetPosition)
    {
        if (DailyQuestRewardSprite.Of(rewardType) is { } picture)
        {
            ShowReward(picture, spawnAmount, iValue, endSound, targetPosition);
        }
    }

    /// <summary>Counts up to a value and flies so many icons to a world position, each landing with the sound. It grants nothing.</summary>
    public void ShowReward(string picture, int spawnAmount, int iValue, string endSound, Vector2 targetPosition)
    {
        plate.PopIn();
        _mText.CountTo(1, iValue, 1, number => number.ToString(CultureInfo.InvariantCulture));
        plate.FadeTo(0, 1).Delayed(2);
        itemBaseParent.Add(new Particles(Flourishes.StarBurst));
        for (var i = 0; i < spawnAmount; i++)
        {
            var icon = itemBaseParent.Add(new Pop_GetRewardEntity());
            icon.SetData(picture);
            var spot = Node.Position + Dice.Decor.InCircle() * spawnAmount * ScatterPerIcon;
            icon.MoveTo(spot, ScatterTime).Eased(Ease.InOutQuad).OnComplete(() =>
            {
                SoundManager.GetInstance?.Play("ChangeChameleon");
                icon.StartReward(targetPosition, strEndEffectName, endSound, 1);
            });
        }
    }

    /// <summary>For a developer's button: finds the gold counter.</summary>
    public void ShowRewardTest()
    {
        gobTarget = Scenes.Find(UserGold.TargetName);
        vecTargetPosition = gobTarget?.Position ?? vecTargetPosition;
    }

    /// <summary>The show lingers unseen on top of the stack, so the key goes to the popup that the player does see.</summary>
    public override void PressedBackKey() => Host.Popups<PopupSetting>().Find(popup => popup is not Pop_GetReward)?.PressedBackKey();

    protected override void OnStart() => RunAfter(Lifetime, Node.Destroy);
}

public sealed partial class PopupList
{
    public Template Pop_GetReward { get; } = new(nameof(Pop_GetReward), Game.Pop_GetReward.Build);
}

public sealed partial class PopupManager
{
    private const int CoinIcons = 5;

    /// <summary>Grants a reward and flies it to the gold counter.</summary>
    public void GiveAndShowReward(EDailyQuestRewardType rewardType, int amount, int? icons = null) =>
        ShowPaidReward(rewardType, amount, Pop_GetReward.Grant(rewardType, amount), icons);

    /// <summary>Flies a reward that has been granted: by default five icons for coins, otherwise one for each thing given.</summary>
    public void ShowPaidReward(EDailyQuestRewardType rewardType, int amount, string sound, int? icons = null)
    {
        GoldRefresh();
        LoadPopup(Templates.Pop_GetReward).Require<Pop_GetReward>()
            .ShowReward(rewardType, icons ?? (rewardType == COIN ? CoinIcons : amount), amount, sound, UserGold.RewardTarget);
    }
}
