/*
 * Pairs the pool's template names with the functions that build each obstacle. Most builders make
 * a behaviour and its pictures, pass them to Dress, and then add their own clips to the animator
 * of the piece it returns.
 */
namespace Glimmerhold.Game;

/// <summary>What the pool makes obstacles and movers from.</summary>
public static class ObstacleTemplates
{
    /// <summary>
    /// Each entry holds a function, not a node, so every call builds a new piece. ClimberNest is a
    /// bare sprite, with no behaviour or "Damage" clip.
    /// </summary>
    public static readonly IReadOnlyList<Template> All =
    [
        new("ObstacleBlock", () => Dress(new ObstacleBlock())),
        new("ChameleonBlock", ChameleonBlock.Build),
        new("GearCore", GearCore.Build),
        new("Bush", Actiniaria.Build),
        new("Clam", () => Dress(new Clam())),
        new("TurnBox", TurnBox.Build),
        new("Fizz", Fizz.Build),
        new("DoubleBlock", Jellyfish.Build),
        new("ObLavaCreator", ObLavaCreator.Build),
        new("ObBombCreator", ObBombCreator.Build),
        new("Faction", ObstacleFaction.Build),
        new("ObConnection", ObConnection.Build),
        new("TimeBombText", BombTimer.Build),
        new("BigSideObj", SideBigObject.Build),
        new("BigSideColorObj", SideColorBigObject.Build),
        new("BigSideDirectionObj", SideDirectionBigObject.Build),
        new("Gear", Gear.Build),
        new("Tablet22", Tablet.Build),
        new("Rail", Rail.Build),
        new("ClimberNest", () => CellSprite("obstacles/nest").Ordered((int)EDepth.OVER_RAIL)),
    ];

    /// <summary>A picture that fills a cell.</summary>
    public static Sprite CellSprite(string? picture = null) => Sprite.Of(picture, PieceTemplates.CellSize);

    /// <summary>Makes a whole piece, which wobbles on the trigger "Damage", around an obstacle's behaviour and its parts.</summary>
    public static Node Dress(ObstacleBlock behaviour, params IEnumerable<INodeHolder> parts)
    {
        var piece = PieceTemplates.Dress(new Node().Having(behaviour)).With(parts);
        // ObstacleBlock.Attacked sets this trigger. The wobble scales the whole piece, so parts
        // with animators of their own keep their motion.
        piece.Require<Animator>().Triggered(ObstacleClips.Wobble("Damage", piece));
        return piece;
    }
}
