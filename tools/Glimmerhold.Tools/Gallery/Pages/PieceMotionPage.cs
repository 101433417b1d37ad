namespace Glimmerhold.Tools;

/// <summary>One move in slow steps: the hint, the swap, the merge into a special piece, the fall and the landing.</summary>
public sealed class PieceMotionPage : GalleryPage
{
    private static readonly (string Name, float After)[] Moments =
        [("swap", 0.03f), ("merge", 0.22f), ("made", 0.15f), ("fall", 0.05f), ("landing", 0.14f)];

    public override void Show(Studio studio)
    {
        var level = new LevelSketch("GBYPOGBYP", "YPOGBYPOG", "OGBYPOGBY", "BYPOGBYPO", "POGBRPOGB", "GBRRORRYP", "YPOGBYPOG");
        var play = studio.Use(Stage.From(level));
        play.Run(3.25f);
        studio.Shot("piece-1-hint");

        play.Drag((4, 4), EDirection.DOWN);
        foreach (var (index, (name, after)) in Moments.Index())
        {
            play.Run(after);
            studio.Shot($"piece-{index + 2}-{name}");
        }
    }
}
