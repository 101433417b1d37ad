using System.Globalization;

namespace Glimmerhold.Game;

/// <summary>
/// A way into a stage. On a map it shows one stage's number, stars and first goal; without those pictures it is the Play
/// button, which always enters the first stage not yet cleared.
/// </summary>
public sealed partial class StageButton : Component
{
    /// <summary>The first clear of every so many stages draws an extra reward.</summary>
    public const int RewardInterval = 15;

    private static readonly TextColorList beforeTextColorList = new(Color.White, Palette.Midnight, Palette.DarkBlue);
    private static readonly TextColorList nowTextColorList = new(Color.White, Palette.Midnight, Palette.DarkGreen);
    private static readonly TextColorList futureTextColorList = new(Color.Hex(0xDCD8EE), Palette.Midnight, Palette.DarkStone);

    private Sprite? _childStars;
    private Sprite? _childMission;
    private Label? startStage;
    private int _stageNum;

    private StageButton()
    {
    }

    /// <summary>The first stage not yet cleared; one past the last when all are.</summary>
    public static int FirstUncleared => (PlayerData.GetInstance?.PresentLevel ?? 0) + 1;

    public Label GetText { get; } = NumberLabel();

    public Label GetShadow { get; } = NumberLabel();

    public Color GetOutline => GetText.Style.Outline;

    public Sprite Picture { get; } = Sprite.Of(null, Diameter);

    /// <summary>The mark of an extra reward.</summary>
    public Node? SetRewardBox { get; set; }

    public int _getStageNum
    {
        get => _stageNum;
        set
        {
            _stageNum = value;
            GetShadow.Text = GetText.Text = value.ToString(CultureInfo.InvariantCulture);
        }
    }

    /// <summary>The picture of the stars won; null hides them.</summary>
    public string? SetStars
    {
        set
        {
            _childStars?.Picture = value;
            _childStars?.Node.SetActive(value != null);
        }
    }

    /// <summary>The picture of the stage's first goal; null hides it.</summary>
    public string? SetMission
    {
        set
        {
            _childMission?.Picture = value;
            _childMission?.Node.Parent?.SetActive(value != null);
        }
    }

    private static int NextToPlay => Math.Min(FirstUncleared, StaticGameSettings.TotalStage);

    private bool IsPlayButton => _childStars == null || _childMission == null;

    public static StageState StateOf(int stage, int myLevel) =>
        stage < myLevel ? StageState.Passed : stage == myLevel ? StageState.Current : StageState.Locked;

    /// <summary>Draws the curtain and plays a stage, locked or not.</summary>
    public static void Enter(int stage)
    {
        PopupManager.instance?.InputStageNumber(stage);
        GameSceneStart();
    }

    /// <summary>Plays the stage that was chosen last.</summary>
    public static void GameSceneStart() => PopupManager.instance?.CallLoadingTutorialPop(SceneNames.Game, LoadingImageManager.AnyPicture);

    public static TextColorList GetTextColors(StageState state) => state switch
    {
        StageState.Passed => beforeTextColorList,
        StageState.Current => nowTextColorList,
        _ => futureTextColorList,
    };

    /// <summary>Shows the stars and the number's colours that go with a state.</summary>
    public void Show(StageState state, string picture)
    {
        var stars = Math.Clamp(PlayerData.GetInstance?.GetLevelStartCount(_stageNum) ?? 0, 1, StarImage.Length);
        var colors = GetTextColors(state);
        Picture.Picture = picture;
        SetStars = state == StageState.Passed ? StarImage[stars - 1] : null;
        GetText.Style = GetText.Style with { Fill = colors.MainColorText, Outline = colors.TextOutlineColor };
        GetShadow.Style = GetShadow.Style with { Fill = colors.TextShadowColor, Outline = colors.TextShadowColor };
    }

    /// <summary>Enters the stage. During automatic tests a map button picks or drops it instead, and Play runs those picked.</summary>
    public void StageStart()
    {
        FirebaseManager.GetInstance?.FirebaseLogEvent("intro_touch_play");
        if (EditorAutoModeControll._isAutoMode)
        {
            DriveTestList(EditorAutoModeControll.TestStageList);
            return;
        }

        if (IsPlayButton && PlayerData.GetInstance != null)
        {
            FirebaseManager.GetInstance?.FirebaseLogEvent("level_button");
            _stageNum = NextToPlay;
        }

        Enter(_stageNum);
    }

    protected override void OnStart()
    {
        if (IsPlayButton && PlayerData.GetInstance != null)
        {
            _stageNum = NextToPlay;
            startStage?.Text = Term("Home.PlayStage", _stageNum);
        }
    }

    private void DriveTestList(List<int> stages)
    {
        if (IsPlayButton)
        {
            if (stages is [var first, ..])
            {
                Enter(first);
            }
        }
        else if (!stages.Remove(_stageNum))
        {
            stages.Add(_stageNum);
        }
    }
}
