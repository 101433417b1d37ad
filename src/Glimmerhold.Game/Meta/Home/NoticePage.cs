namespace Glimmerhold.Game;

/// <summary>The first page: what there is to do besides the stages, and the maker's pages, where a visit pays.</summary>
public static class NoticePage
{
    public static Node Build(PopupManager host) => new Node("Notices").With(
        NoticePopup.BuildPage().At(0, 44),
        Layout.Row(12, LinkCoinButtons.Build(Tile))
            .With(Tile(MoreGamePopup.Picture, "MoreGame.Title", null, host.ShowMoreGamePopup))
            .At(0, -452));

    private static Button Tile(string picture, string term, Node mark) => Tile(picture, $"{term}.Short", mark, null);

    private static Button Tile(string picture, string term, Node? mark, Action? onClick) => Kit.Pressable(
        Sprite.Of("home/plaque", 164, 124).With(
            Sprite.Of(picture, 78).At(mark == null ? 0 : -8, 16),
            Kit.Caption(Term(term), 22, 144).At(0, -36),
            mark?.Scaled(0.66f).At(52, 32)),
        onClick).Named(term);
}
