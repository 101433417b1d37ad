namespace Glimmerhold.Game;

/// <summary>A row of the table "HelpPages": one rule, with the little play that shows it. docs/lessons.md has the notation.</summary>
public sealed class HelpPage
{
    /// <summary>The stage whose help button opens the page; 0 for a page that only the book has.</summary>
    public int stage;

    /// <summary>The terms of the page's title and text.</summary>
    public string title = "", term = "";

    /// <summary>The picture on the page's tab in the book.</summary>
    public string icon = "";

    public string[] board = [];

    /// <summary>Everything in the play that is not a gem.</summary>
    public string[] cast = [];

    /// <summary>The beats of the play, each of one or more steps that run together.</summary>
    public string[] script = [];

    public string gravity = nameof(EDirection.DOWN);

    /// <summary>Pairs of cells: an entrance and its exit.</summary>
    public string[] tunnels = [];

    /// <summary>By page number.</summary>
    public static IReadOnlyList<HelpPage> All =>
        ResourceLoader<HelpPage[]>.LoadResource("HelpPages")
        ?? throw new InvalidDataException("The table HelpPages is missing or malformed.");

    /// <summary>The number of a stage's own page, if it has one.</summary>
    public static int? NumberFor(int stageNumber) =>
        All.Index().Where(page => stageNumber > 0 && page.Item.stage == stageNumber).Select(page => (int?)page.Index).FirstOrDefault();
}
