/*
 * Chooses the sound for a hit obstacle by looking its id up in two tables, one of sound groups and
 * one of single clips.
 */
namespace Glimmerhold.Game;

/// <summary>What each kind of obstacle sounds like when it is hit.</summary>
public static class HitSounds
{
    public static void Play(EID id)
    {
        // Groups come first, so an id listed in both tables would play its group.
        if (GroupOf(id) is { } group)
        {
            SoundManager.GetInstance?.Play(group);
        }
        else
        {
            // An id found in neither table reaches PlayClip as null.
            SoundManager.GetInstance?.PlayClip(ClipOf(id));
        }
    }

    private static string? GroupOf(EID id) => id switch
    {
        EID.BOX or EID.SHIELD => "Box",
        EID.OAK => "Oak",
        EID.ICE => "Ice",
        EID.BOX_COLOR => "ColorBox",
        EID.LAVA => "Lava",
        EID.GIFTBOX => "GiftBox",
        EID.TABLET_FLOOR => "Sand",
        EID.RELIC_IN_INVISIBLE_BOX or EID.INVISIBLE_BOX => "PoolHit",
        EID.METAL_BOX or EID.METAL_OAK => "MetalDestroy",
        EID.TURN_BOX => "TurnDestroy",
        _ => null,
    };

    private static string? ClipOf(EID id) => id switch
    {
        EID.GOLD => "GoldMine",
        EID.BANDAGE => "Band",
        EID.ACTINIARIA => "Lamp",
        _ => null,
    };
}
