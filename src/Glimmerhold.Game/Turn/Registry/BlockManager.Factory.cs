using static Glimmerhold.Game.InPlay;

namespace Glimmerhold.Game;

public sealed partial class BlockManager
{
    /// <summary>The one template whose copies are not kept: it serves too many kinds for a used copy to suit the next.</summary>
    internal const string GeneralObstacle = "ObstacleBlock";

    /// <summary>A registered piece for the kind, yet to be given its settings, rules and cell; null when its template is missing.</summary>
    public GameBlock? GetGameBlockOrNull(EID id)
    {
        var template = DataContainer.GetInstance?.GetObstacleDataOrNULL(id) is null ? PieceTemplates.Normal : ObstacleTemplateOf(id);
        if (Pool.GetObjectForType(template, onlyPooled: template != GeneralObstacle)?.Get<GameBlock>() is not { } block)
        {
            return null;
        }

        block.Init();
        blockList.Add(block);
        if (id is EID.TIMEBOMB_ICE or EID.TIMEBOMB_LAVA)
        {
            block.Wear(Pool.GetObjectForType("TimeBombText", onlyPooled: false));
        }

        return block;
    }

    /// <summary>A new object that spans several cells; null for kinds of one cell.</summary>
    public BigObject? GetBigObject(EID id)
    {
        var template = id switch
        {
            EID.BIG_SIDE => "BigSideObj",
            EID.BIG_SIDE_COLOR => "BigSideColorObj",
            EID.BIG_SIDE_DIRECTION => "BigSideDirectionObj",
            EID.GEAR => "Gear",
            EID.TABLET => "Tablet22",
            _ => null,
        };
        return template is null ? null : Pool.GetObjectForType(template, onlyPooled: false)?.Get<BigObject>();
    }

    private static string ObstacleTemplateOf(EID id) => id switch
    {
        EID.CHAMELEON => "ChameleonBlock",
        EID.GEAR_CORE => "GearCore",
        EID.ACTINIARIA => "Bush",
        EID.CLAM => "Clam",
        EID.TURN_BOX => "TurnBox",
        EID.FIZZ => "Fizz",
        EID.DOUBLE => "DoubleBlock",
        EID.CREATOR_LAVA => "ObLavaCreator",
        EID.CREATOR_BOMB => "ObBombCreator",
        EID.FACTION => "Faction",
        _ => GeneralObstacle,
    };
}
