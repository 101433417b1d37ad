namespace Glimmerhold.Game;

/// <summary>The ghost that gloats over the move counter when a climber has stolen a move.</summary>
public static class ClimberGhost
{
    private const float GloatTime = 0.9f;

    public static IEnumerable<Template> Templates => PieceColors.All.Select(color => new Template(NameOf(color), () => Build(color)));

    /// <summary>Climbers' pictures are numbered from 1 by colour.</summary>
    public static string PictureOf(EColor color) => $"obstacles/climber_{(int)color + 1}";

    public static string TemplateFor(string? picture) => NameOf(PieceColors.All.FirstOrDefault(color => PictureOf(color) == picture));

    private static string NameOf(EColor color) => $"Image_ghost_{color.Name()}";

    private static Node Build(EColor color)
    {
        var ghost = Sprite.Of(PictureOf(color), 90);
        var root = new Node().In(Units.Ui).With(new Particles(Debris.Puff(color.Tint())), ghost);

        // It darts aside at once, so that the player sees the number flash.
        return root.Having(new Animator(new Clip("Gloat", GloatTime)
            .X(ghost, (0, 0), (0.18f, 92, Ease.OutCubic))
            .Scale(ghost, (0, 1), (0.15f, 1.2f, Ease.OutBack), (GloatTime, 1))
            .Turn(ghost, (0, 0), (0.2f, 14), (0.4f, -14), (0.6f, 10), (GloatTime, 0))
            .Y(ghost, (0.3f, 0), (GloatTime, 70))
            .Alpha(ghost, (0.45f, 1), (GloatTime, 0))
            .AtEnd(root.Destroy)));
    }
}
