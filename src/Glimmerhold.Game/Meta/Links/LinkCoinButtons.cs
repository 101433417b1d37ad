namespace Glimmerhold.Game;

/// <summary>The three links that pay, in whatever look a screen gives them.</summary>
public static class LinkCoinButtons
{
    /// <summary>Makes a link's button from its picture, its term and its coin mark.</summary>
    public delegate Button Look(string picture, string term, Node mark);

    public static Button[] Build(Look look) =>
    [
        One(look, "links/video", "Settings.VideoChannel", mark => new YoutubeCoin(mark), coin => coin.OnClickYoutubeButton),
        One(look, "links/social", "Settings.SocialPage", mark => new FaceBookCoin(mark), coin => coin.OnClickFaceBookButton),
        One(look, "links/games", "Settings.MoreGames", mark => new MoreGameCoin(mark), coin => coin.OnClickMoreGameButton),
    ];

    private static Button One<T>(Look look, string picture, string term, Func<Node, T> create, Func<T, Action> click) where T : LinkCoin
    {
        var mark = Kit.Prize("coin", $"+{LinkCoin.Reward}", 84).Named("Coin").Hidden();
        var coin = create(mark);
        var button = look(picture, term, mark).Having(coin);
        button.Clicked += click(coin);
        return button;
    }
}
