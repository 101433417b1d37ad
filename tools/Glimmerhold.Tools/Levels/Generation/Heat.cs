namespace Glimmerhold.Tools;

/// <summary>The settings that make one and the same design easier or harder.</summary>
/// <param name="Toughness">0 to 2: how many hit points things have, and how much the missions ask.</param>
public readonly record struct Heat(int Colors, int Toughness)
{
    public static Heat Usual => new(5, 1);

    /// <summary>From easy to hard.</summary>
    public static IReadOnlyList<Heat> Steps { get; } = [new(4, 1), new(4, 2), new(5, 0), new(5, 1), new(5, 2), new(6, 1)];

    public int HitPoints(Actor actor, bool isStrong)
    {
        var extra = isStrong ? Toughness : Toughness / 2;
        return Math.Min(PieceText.Plain(actor.Kind == EID.TABLET ? EID.TABLET_FLOOR : actor.Kind).HP + extra, actor.MostHp);
    }
}
