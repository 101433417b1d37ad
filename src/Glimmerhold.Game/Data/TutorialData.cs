namespace Glimmerhold.Game;

/// <summary>The table "PracticeTutorialData": which stage plays which scripted lesson.</summary>
public sealed class TutoDataList
{
    public TutoData[] tutoDatas = [];
}

public sealed class TutoData
{
    /// <summary>The lesson's number, which names its script in "PTutoData".</summary>
    public int id;

    public int stage;
}

/// <summary>The script of one lesson: its chapters in order.</summary>
public sealed class PracticeTutorialDataList
{
    public PracticeTutorialData[] pracTutoDatas = [];
}

/// <summary>One chapter of a lesson. Cells are written as x x 100 + y.</summary>
public sealed class PracticeTutorialData
{
    /// <summary>What ends the chapter: 0 nothing, 1 the taught swap, 2 a touch.</summary>
    public int condition;

    /// <summary>The term of the text box; "null" hides the box.</summary>
    public string explanation = "";

    public bool isDarkBackground;
    public bool isShowCharacter;
    public bool isShowHand;
    public int[] highlightPosition = [];
    public int swapDirection;
    public int swapPosition;
    public int charPosition;
    public string charAnimTrigger = "";
    public bool isTextboxDown;
}

/// <summary>The table "CashItemTutorialData": the lessons that introduce a booster.</summary>
public sealed class CashItemTutorialDataList
{
    public CashItemTutorialData[] cashItemTutoDatas = [];
}

public sealed class CashItemTutorialData
{
    /// <summary>The stage on which the lesson runs; lookups go by this, not by <see cref="stage"/>.</summary>
    public int id;

    public int stage;
    public int[] highlightCashItem = [];

    /// <summary>The term of the text box.</summary>
    public string explanation = "";
}
