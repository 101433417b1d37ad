namespace Glimmerhold.Game;

// The operations for play that open no popup of their own.
public sealed partial class PopupManager
{
    private static readonly int[] TutorialStages =
    [
        1, 2, 3, 4, 5, 6, 10, 11, 12, 16, 21, 26, 36, 46, 51, 61, 81, 111, 121, 151, 181, 201, 241, 271, 301, 321, 341, 361, 401, 441,
        501, 561, 641, 701, 801, 901, 1001, 1101, 1201,
    ];

    /// <summary>True for a stage that teaches nothing new.</summary>
    public bool SerchTutorialStage(int num) => !TutorialStages.Contains(num);

    public void ShowVipPopup()
    {
    }
}
