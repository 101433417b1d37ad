namespace Glimmerhold.Game;

/// <summary>The day's quests, one row for each: as a popup, or as a page of the home screen.</summary>
public sealed class DailyQuestPopup : DialogPopup
{
    private const float RowGap = 8;

    private readonly List<DailyQuestEntity> loadedQuestEntity = [];
    private readonly Node trSlotParent = Layout.Column(RowGap);
    private readonly bool isPage;
    private Label? title;
    private DailyQuestSaveData? shown;

    private DailyQuestPopup(bool isPage) => this.isPage = isPage;

    public EDailyQuestType testQuestType { get; set; } = EDailyQuestType.GAMECLEAR;
    public int testDailyQuestAmount { get; set; } = 1;

    public static PopupView Build()
    {
        var popup = new DailyQuestPopup(isPage: false);
        var view = PopupView.Framed("", Hue.Blue, popup.OffPopupSetting, popup.Slots());
        popup.title = view.Frame.Find("Title")?.Get<Label>();
        view.Frame.Add(UserGold.Counter().At(Anchors.Top, 0, 112));
        return view.Having(popup);
    }

    /// <summary>The quests as a panel of 700 x 950 for the home screen. It keeps itself up to date.</summary>
    public static DailyQuestPopup Page()
    {
        var page = new DailyQuestPopup(isPage: true);
        var slots = page.Slots().At(0, -18);
        var ribbon = Kit.Ribbon("", 700, Hue.Blue).At(Anchors.Top, 0, -4);
        page.title = ribbon.Label();
        return Kit.Panel(slots.Size.X + 84, slots.Size.Y + 140).Named("QuestPage").With(slots, ribbon).Node.Attach(page);
    }

    public override void OnPopupSetting()
    {
        FirebaseManager.GetInstance?.FirebaseLogEvent("missionquest_enter");
        base.OnPopupSetting();
    }

    /// <summary>Redraws the rows, or makes them anew when the day's quests have been replaced.</summary>
    public void RefreshEntity()
    {
        if (shown != DailyQuestManager.GetInstance?.dailyQuestCurrentData)
        {
            InitUI();
        }

        foreach (var entity in loadedQuestEntity)
        {
            entity.SetUI();
        }
    }

    /// <summary>For a developer's button: counts some progress.</summary>
    public void SetTESTQuest()
    {
        DailyQuestManager.CollectMission(testQuestType, testDailyQuestAmount);
        RefreshEntity();
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        if (isPage)
        {
            RunEvery(DailyQuestStatus.RedrawPeriod, RefreshEntity);
        }
    }

    protected override void OnStart()
    {
        // The page starts with the home screen, unseen, which is no visit to the quests.
        if (!isPage)
        {
            OnPopupSetting();
            InitUI();
        }
    }

    /// <summary>Room for the day's rows, which are only made when the popup starts.</summary>
    private Node Slots()
    {
        var rows = DailyQuestManager.GetInstance?.Quests.Count ?? 0;
        return new Node("Slots").Sized(DailyQuestEntity.Width, rows * (DailyQuestEntity.Height + RowGap)).With(trSlotParent);
    }

    private void InitUI()
    {
        shown = DailyQuestManager.GetInstance?.dailyQuestCurrentData;
        var quests = shown?.dailyQuestSaveDatas ?? [];
        title?.Text = Term("DailyDay", shown?.day ?? 1);
        var ordinary = quests.Count(quest => quest.IsOrdinary);
        var claimed = quests.Count(quest => quest is { IsOrdinary: true, isGetReward: true });
        foreach (var clearAll in quests.Where(quest => quest.convertedQuestType == EDailyQuestType.DAILYQUESTCLEAR))
        {
            clearAll.questCount = ordinary;
            if (clearAll.isGetReward)
            {
                DailyQuestManager.CollectMission(EDailyQuestType.DAILYQUESTCLEARAD, 1);
            }
        }

        if (claimed >= ordinary)
        {
            DailyQuestManager.CollectMission(EDailyQuestType.DAILYQUESTCLEAR, claimed);
        }

        trSlotParent.DestroyChildren();
        loadedQuestEntity.Clear();
        foreach (var (index, quest) in quests.Index())
        {
            var entity = trSlotParent.Add(new DailyQuestEntity());
            entity.SetQuestEntityData(quest, this, index + 1);
            loadedQuestEntity.Add(entity);
        }
    }
}

public sealed partial class PopupList
{
    public Template Popup_DailyQuest { get; } = new(nameof(Popup_DailyQuest), DailyQuestPopup.Build);
}

public sealed partial class PopupManager
{
    public void OnClickDailyQuest() => LoadPopup(Templates.Popup_DailyQuest);
}
