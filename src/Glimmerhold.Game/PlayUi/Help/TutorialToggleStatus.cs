/*
 * Builds a tab of the help book and ties it to its page: Tab assembles the faces, attaches this
 * component to the toggle's node and subscribes it to the toggle's changes.
 */
namespace Glimmerhold.Game;

/// <summary>A tab of the help book.</summary>
/// <param name="_activeObject">The gold card that marks the tab while it is on.</param>
public sealed class TutorialToggleStatus(TutorialPopup _tutorialMaster, Toggle _toggle, Node _activeObject, int pageNumber) : Component
{
    private const float Size = 60;

    public static Toggle Tab(TutorialPopup book, int pageNumber)
    {
        var page = HelpPage.All[pageNumber];
        var mark = Sprite.Of("ui/square_gold", Size + 6).Hidden();
        var face = new Node("Tab").Sized(Size, Size)
            .With(Sprite.Of("ui/well_night", Size - 3), mark, Sprite.Of(page.icon, Size - 14).At(0, 1));
        var toggle = Kit.Faced(new Toggle(), face).Named($"Page{pageNumber}");
        var status = toggle.Node.Attach(new TutorialToggleStatus(book, toggle, mark.Node, pageNumber));
        toggle.Changed += _ => status.OnClickToggle(page.term);
        return toggle;
    }

    public void OnClickToggle(string TermName)
    {
        // Runs for changes in both directions. The tab going off only hides its card; the one
        // coming on also turns the book, so the page is not set by the tab being left.
        _activeObject.SetActive(_toggle.IsOn);
        if (_toggle.IsOn)
        {
            _tutorialMaster.TurnTo(pageNumber);
            _tutorialMaster.ChangeText(TermName);
        }
    }
}
