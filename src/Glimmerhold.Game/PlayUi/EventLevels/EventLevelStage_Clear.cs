/*
 * Presents the chest for a fully won week and hands out its contents. OnPopupSetting starts sound
 * and fireworks and shows the Receive button. ReceviceItem then does two things side by side: it
 * grants everything at once through ClearReceviceItem, and it runs DelayGiveReward, which only
 * shows the prizes flying off one after another. GoHome follows after a fixed delay. The flag
 * isReceived is shared by all of this and lets the chest be opened once and no longer be put off.
 */
using static Glimmerhold.Game.EDailyQuestRewardType;

namespace Glimmerhold.Game;

/// <summary>The chest for winning all five levels of a week. It is offered again at home until it has been received.</summary>
public sealed class EventLevelStage_Clear : StagePopupBase
{
    public const int IClearRewardGold = 1000;
    public const int IClearRewardHammer = 2;
    public const int IClearRewardBomb = 2;
    public const int IClearRewardRainbow = 2;
    public const int IClearRewardAcorn = 5;

    /// <summary>
    /// Only sets how many coins fly: 1000 / 200 gives 5 icons.
    /// </summary>
    private const int GoldPerIcon = 200;
    private const float FireworksDelay = 1.5f;
    private const float FlightInterval = 0.3f;
    private const float LeaveDelay = 3;

    /// <summary>
    /// Drives the display alone. ClearReceviceItem grants from the constants, so a prize added here
    /// must be added there too, or it is shown but not given.
    /// </summary>
    private static readonly (EDailyQuestRewardType Kind, int Icons, int Amount)[] Contents =
    [
        (COIN, IClearRewardGold / GoldPerIcon, IClearRewardGold),
        (HAMMER, 1, IClearRewardHammer),
        (BOMB, 1, IClearRewardBomb),
        (COLOR, 1, IClearRewardRainbow),
        (ACORN, IClearRewardAcorn, IClearRewardAcorn),
    ];

    /// <summary>
    /// Keeps the order of Contents, because DelayGiveReward pairs the two by position to find where
    /// each flight starts.
    /// </summary>
    private readonly Node[] prizes = Array.ConvertAll(Contents, prize => new Node("Prize").Sized(100, 130).With(
        Sprite.Of(DailyQuestRewardSprite.Of(prize.Kind), 88).At(0, 16),
        Kit.Caption($"x {Grouped(prize.Amount)}", 28, 104, Palette.DarkGold).At(0, -44)));

    private readonly Sprite chest = Kit.Icon("chest_closed", 250);
    private readonly Label Stagescript = Kit.Body(Term("EventLevelClear5"), height: 92, size: 31);
    private readonly Node objParticle = StageKit.Fireworks(2).Hidden();
    private readonly Button Receive_BTN;
    private readonly Node waysOn;
    private bool isReceived;

    private EventLevelStage_Clear()
    {
        Receive_BTN = Kit.Primary(Term("Event.Receive"), ReceviceItem, 380).Breathing(0.025f);
        waysOn = StageKit.HomeAnd(OnClickGoMain, Term("Next"), OnClickNextStage).Hidden();
    }

    public static INodeHolder Build()
    {
        var popup = new EventLevelStage_Clear();
        // The second sine is 0 at phase 0 and 1, so each wobble swells and dies away and the
        // cycles join without a jerk.
        popup.chest.Cycling(1.2f, phase => popup.chest.Turned(popup.isReceived ? 0 : 5 * float.SinPi(6 * phase) * float.SinPi(phase)));
        var view = PopupView.Framed(Term("Event.ChestTitle"), Hue.Purple, null,
            new Node("Chest").Sized(250, 230).With(Flourishes.Rays(420, Palette.Gold), popup.chest, Flourishes.Sparkles(340, 220)),
            popup.Stagescript,
            Kit.Well(Kit.ContentWidth, 160).With(Layout.Row(2, popup.prizes)),
            new Node("Buttons").Sized(Kit.ContentWidth, Kit.ButtonHeight).With(popup.Receive_BTN, popup.waysOn))
            .Crowned(new Guide(280, Mood.Cheer))
            .Festive();
        view.Body.Add(popup.objParticle.At(0, -60));
        return view.Guarded().Having(popup);
    }

    public override void OnPopupSetting()
    {
        SoundManager.GetInstance?.PauseBGM();
        SoundManager.GetInstance?.Play("ClearBravo");
        RunAfter(FireworksDelay, () =>
        {
            SoundManager.GetInstance?.Play("ClearFirework");
            objParticle.SetActive(true);
        });
        StageManager.GetInstance?.SetSkipText(false);
        // A number past the last level always selects Receive and hides the ways on.
        ChangePopup(EventLevelSystem.PickRandomCount + 1);
    }

    /// <summary>Puts the chest off until later. That is possible only at home: behind it in play lies a finished board.</summary>
    public override void OffPopupSetting()
    {
        // After receipt GoHome is already on its way, so closing is refused then as well.
        if (!isReceived && Scenes.ActiveName == SceneNames.Main)
        {
            TriggerOff();
            SoundManager.GetInstance?.PlayBGM("Main");
        }
    }

    /// <summary>Shows the buttons that suit a level: the ways on before the last, and Receive from then on.</summary>
    public void ChangePopup(int _stage)
    {
        // The two conditions are opposites, so exactly one set of buttons shows. With a count of
        // 5, stage 4 gives the ways on and stage 5 gives Receive.
        waysOn.SetActive(_stage < EventLevelSystem.PickRandomCount);
        Receive_BTN.Node.SetActive(_stage >= EventLevelSystem.PickRandomCount);
    }

    public void ReceviceItem()
    {
        // A missing event system is checked before isReceived is set, so the button can still be
        // pressed again later.
        if (isReceived || EventLevelSystem.GetInstance is not { } events)
        {
            return;
        }

        isReceived = true;
        Report("eventgame_reward_get");
        Receive_BTN.Hidden();
        Stagescript.FadeTo(0, FlightInterval);
        // Must outlast the flights: five prizes 0.3 seconds apart start at 0 to 1.2 seconds, which
        // leaves the last about 1.8 seconds to be seen.
        RunAfter(LeaveDelay, GoHome);
        events.isEventLevel = false;
        chest.Picture = "icons/chest_open";
        chest.Punch(0.3f, 0.5f);
        SoundManager.GetInstance?.Play("GiftBoxOpen");
        Run(DelayGiveReward());
        // Does not wait for the flights, so leaving while they are in the air costs the player
        // nothing.
        ClearReceviceItem();
    }

    public void OnClickGoMain()
    {
        if (EventLevelSystem.GetInstance is { } events)
        {
            events.isEventLevel = false;
            Host.ShowEventLevelRetryPopup();
        }
    }

    public void OnClickNextStage()
    {
        if (EventLevelSystem.GetInstance is { } events)
        {
            // The level after those won, so 2 won gives 3; it is set before Enter is called.
            events.EventLevelNum = EventLevelSystem.LevelsWon + 1;
            events.Enter(Host);
        }
    }

    /// <summary>The grant and the note that it was made are written in one frame, and so are saved together or not at all.</summary>
    private static void ClearReceviceItem()
    {
        // The event's own state is asked here because isReceived is known only to this one popup.
        if (EventLevelSystem.IsChestWaiting && PlayerData.GetInstance is { } player)
        {
            player.SaveIsEventMapAllClear(true);
            player.Gold += IClearRewardGold;
            player.ItemHammer += IClearRewardHammer;
            player.ItemBomb += IClearRewardBomb;
            player.ItemColor += IClearRewardRainbow;
            player.Acorn += IClearRewardAcorn;
        }
    }

    private IEnumerator<Wait> DelayGiveReward()
    {
        // In play the prizes fly to the move counter; where there is no game UI they fly to the
        // reward target of the gold display.
        var target = StageManager.GetInstance?.gameUI?.GetMoveCountTransform().Position ?? UserGold.RewardTarget;
        foreach (var ((kind, icons, amount), prize) in Contents.Zip(prizes))
        {
            RewardSpawn(prize.Position, target, kind, icons, amount);
            yield return Wait.Seconds(FlightInterval);
        }
    }

    private void RewardSpawn(Vector2 start, Vector2 target, EDailyQuestRewardType kind, int icons, int amount)
    {
        // Five of them stand side by side, so each is far smaller than a reward that has the screen to itself.
        const float Scale = 0.45f;
        // Each prize gets a popup of its own, so several can be in flight together.
        var display = Host.LoadPopup(PopupList.GetInstance!.Pop_GetReward).Scaled(Scale);
        display.Position = start;
        display.Require<Pop_GetReward>().ShowReward(kind, icons, amount, "GetCoin", target);
    }
}

public sealed partial class PopupList
{
    public Template Popup_EventLevel_Clear { get; } = new(nameof(Popup_EventLevel_Clear), EventLevelStage_Clear.Build);
}
