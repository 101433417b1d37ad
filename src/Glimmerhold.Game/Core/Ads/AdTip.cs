namespace Glimmerhold.Game;

/// <summary>What a stand-in ad shows: a hint about the game, pictured as a few things and what comes of them.</summary>
public sealed record AdTip(string Key, string[] Makings, string Result)
{
    public static readonly IReadOnlyList<AdTip> All =
    [
        new("Ads.Tip1", [.. Enumerable.Repeat("pieces/gem_red", 4)], "pieces/horizontal_red"),
        new("Ads.Tip2", [.. Enumerable.Repeat("pieces/gem_blue", 5)], "pieces/color_bomb"),
        new("Ads.Tip3", ["pieces/vertical_green", "glyphs/plus", "pieces/rhombus_orange"], "icons/bomb"),
        new("Ads.Tip4", [.. Enumerable.Repeat("icons/star", 3)], "icons/chest_open"),
    ];

    public Phrase Title => Term($"{Key}.Title");
    public Phrase Text => Term(Key);

    /// <summary>The small plate that tells the player this is no real ad.</summary>
    public static Sprite Mark(float width, float height) =>
        Sprite.Of("ui/rounded", width, height).Tinted(Palette.Gold).With(
            new Label(Term("Ads.Mark"), Styles.Ink(height * 0.58f) with { SingleLine = true }).Stretched(8, 2));
}
