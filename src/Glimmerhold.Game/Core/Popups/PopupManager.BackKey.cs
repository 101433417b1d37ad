namespace Glimmerhold.Game;

// The two ways in which the system interrupts: the back key, and putting the window away.
public sealed partial class PopupManager
{
    /// <summary>The name of the one child that is part of the screen, and counts neither as a popup nor as a stray.</summary>
    public const string StagePopupName = "StagePopup";

    /// <summary>The back key acts at most once in this many seconds, and repeats as often while it is held.</summary>
    public const float BackKeyPeriod = 0.5f;

    private float BackKeyDelay = BackKeyPeriod;

    /// <summary>What the back key opens when no popup is open.</summary>
    public Template? BackKeyPop { get; set; }

    private static MainSceneScrollView? _mainSceneScrollView => Scenes.Find<MainSceneScrollView>();

    public DynamicScrollList? GetStageScrollInfo => Scenes.Find<DynamicScrollList>();

    public void OnBackKey()
    {
        if (EndTutorial())
        {
            return;
        }

        DeleteExceptionPopup();
        if (IsStageClear || IsItemAnimation)
        {
            return;
        }

        if (BaseSystem.IsRovello && _mainSceneScrollView is { isCenter: false } pager)
        {
            pager.ClickMain();
            return;
        }

        if (Node.Children is not ([] or [{ Name: StagePopupName }]))
        {
            Node.Children[^1].Get<PopupSetting>()?.PressedBackKey();
        }
        else if (BackKeyPop != null)
        {
            LoadPopup(BackKeyPop);
        }
    }

    /// <summary>Removes the children that are not popups, such as what an effect left behind.</summary>
    public void DeleteExceptionPopup()
    {
        foreach (var child in Node.Children)
        {
            if (child.Get<PopupSetting>() == null && child.Get<GetCoinPopup>() == null && child.Name != StagePopupName)
            {
                child.Destroy();
            }
        }
    }

    protected override void OnUpdate()
    {
        BackKeyDelay -= Clock.Delta;
        if (!IsStageClear && BackKeyDelay <= 0 && Input.IsHeld(Key.Escape) && !SystemDialog.IsOpen)
        {
            BackKeyDelay = BackKeyPeriod;
            OnBackKey();
        }
    }

    protected override void OnAppPaused(bool paused)
    {
        if (BackKeyPop == null)
        {
            return;
        }

        if (Node.Children.Count > 0)
        {
            DeleteExceptionPopup();
            return;
        }

        if (BackKeyPop == Templates.Popup_GamePause)
        {
            LoadPopup(BackKeyPop);
        }

        EndTutorial();
    }

    /// <summary>Returns whether either of a stage's tutorials was running.</summary>
    private static bool EndTutorial()
    {
        if (StageManager.GetInstance is not { } stage || !(stage.IsTutorialActive() || stage.cashItemTutorial?.Node.IsActive == true))
        {
            return false;
        }

        stage.TutorialEnd();
        stage.CashTutorialEnd();
        return true;
    }
}
