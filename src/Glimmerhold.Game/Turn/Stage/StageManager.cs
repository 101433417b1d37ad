namespace Glimmerhold.Game;

/// <summary>The rules of one play of a stage: its moves, score, missions and end. The editor's scene has one too, without a HUD.</summary>
public sealed partial class StageManager : Singleton<StageManager>
{
    /// <summary>From this many matches in one move the guide cheers.</summary>
    private const int CheeredCombo = 4;

    private const float CalmDownTime = 1.5f;

    public GameUI? gameUI;

    private bool hasRecord;

    /// <summary>The stage that is played; it is set before the play scene loads.</summary>
    public static int StageNumber { get => Shared.StageNumber; set => Shared.StageNumber = value; }

    /// <summary>Collected things that are still flying to the HUD. A stage does not end before they land.</summary>
    public static int CollectAnimCount { get => Shared.CollectAnimCount; set => Shared.CollectAnimCount = Math.Max(value, 0); }

    /// <summary>The picture that the scene curtain shows.</summary>
    public static int LoadingBackground { get => Shared.LoadingBackground; set => Shared.LoadingBackground = value; }

    public StageInfo StageInfo { get; set; } = new();

    public bool IsEditorMode { get; set; }

    /// <summary>Moves left.</summary>
    public int PreMoveCount { get; set => field = Math.Max(value, 0); }

    /// <summary>Matches found since the move began.</summary>
    public int ComboCount { get; set; }

    /// <summary>Swaps accepted in this play.</summary>
    public int MoveCountForRewardItemAD { get; set; }

    /// <summary>Whether the booster for a video has been offered in this play.</summary>
    public bool isRewardADItemShownd { get; set; }

    /// <summary>Whether an event level's label has been written. It must not change when the event moves on to its next level.</summary>
    public bool EventNumCheckClear { get; set; }

    private static Statics Shared => AppLocal<Statics>.Value;

    /// <summary>Forgets the last play.</summary>
    public void Init()
    {
        CollectAnimCount = 0;
        MoveCountForRewardItemAD = 0;
        StageInfo = new StageInfo();
        collectIDs.UnionWith(missionCollectContainer?.missionSprites.Select(row => row.ID) ?? []);
        scoreLevel = 0;
        IsShowFiveCount = VictoryLogicShow = BonusBombSettingEnd = VictoryPopupShow = GameClear = IsGameOver = isResultShown = false;
        InitTutorials();
    }

    /// <summary>Takes the moves, the spawn table and the missions from the stage's level.</summary>
    public void GameStart()
    {
        FirebaseManager.GetInstance?.FirebaseLogEvent($"Stage_{StageNumber}_Start");
        (IsSkipOn, IsSkipAble) = (false, true);
        (CollectAnimCount, ComboCount, PreScore) = (0, 0, 0);

        var bonusMoves = PlayMode.EnterEventMap();
        var record = CurrentLevel.Record;
        hasRecord = record != null;
        if (record != null)
        {
            StageInfo.Load(record, BlockManager.GetInstance?.spriteContainer);
            StageInfo.moveCount += bonusMoves;
            SetStarScores(StageInfo.moveCount);
        }

        PreMoveCount = StageInfo.moveCount;
        uiMissionCounts.Clear();
        uiMissionCounts.AddRange(preMissions.Select(mission => mission.count));

        gameUI?.SetScore(PreScore);
        SetUI();
        EventNumCheckClear = true;
    }

    /// <summary>Spends a move for a swap or a tap.</summary>
    public void Move()
    {
        TileManager.GetInstance?.GetDropRelicCount += 1;
        DecreasePreMoveCount();
    }

    public void DecreasePreMoveCount()
    {
        PreMoveCount--;
        SetUI();
    }

    public void AddPreMoveCount()
    {
        PreMoveCount++;
        gameUI?.moveStarOn();
        SetUI();
    }

    /// <summary>Opens the popup that hands over the moves won with a video before the stage.</summary>
    public void AddStartMoveCount() => gameUI?.ShowAddMoveCountPopup(GameUI.RewardMoves);

    /// <summary>Brings the whole HUD up to date.</summary>
    public void SetUI()
    {
        if (gameUI == null)
        {
            return;
        }

        if (!PlayMode.IsEventLevel)
        {
            gameUI.SetStageNumber(StageNumber);
        }
        else if (!EventNumCheckClear)
        {
            gameUI.SetStageNumber(PlayMode.EventLevelNum);
        }

        gameUI.SetMoveCount(PreMoveCount);
        gameUI.UserItemUnLock(StageNumber);
        ShowMissions(gameUI);
        if (PlayerData.GetInstance is { } player)
        {
            gameUI.SetItemCount(player.ItemHammer, player.ItemCross, player.ItemBomb, player.ItemColor);
        }

        ShowStars(gameUI);
    }

    /// <summary>The cascade has found another match.</summary>
    public void ComboIng()
    {
        if (ComboCount >= CheeredCombo)
        {
            gameUI?.AnimationChangeForGameInfoCharacter(GameUI.Smile, 0);
        }
    }

    /// <summary>The board has come to rest and the player is about to move again.</summary>
    public void ComboEnd()
    {
        if (!isRewardADItemShownd && MoveCountForRewardItemAD > 0)
        {
            ShowReward_PlayAdButton();
            isRewardADItemShownd = true;
        }

        gameUI?.ShowComboPopup(ComboCount);
        gameUI?.AnimationChangeForGameInfoCharacter(GameUI.Normal, CalmDownTime);
        ComboCount = 0;
    }

    public void ShowReward_PlayAdButton()
    {
        if (PlayerData.GetInstance != null)
        {
            gameUI?.ShowReward_PlayAdButton();
        }
    }

    /// <summary>Draws a piece from the spawn table; null when the table is empty.</summary>
    public BlockInfo? GetBlockInfo() => StageInfo.GetRandomBlock();

    public int GetBlockColorCount() => StageInfo.GetColorCount();

    public void SetShufflePopup() => gameUI?.ShowShufflePopup();

    private sealed class Statics
    {
        public int StageNumber;
        public int CollectAnimCount;
        public int LoadingBackground;
    }
}
