/*
 * Lists the pictures of every obstacle kind in tables keyed by EID. Rows holds the pictures by
 * colour and hit points, built with Plain and Coloured from BlockSpriteInfo, or by hand where a
 * kind fits neither. MissionImages and MissionSprites give the pictures for missions and for
 * pieces flying to the HUD, the latter through the Flying helpers. Static fields are filled from
 * top to bottom, so BigSideColorParts must stay above MissionSprites, which reads it. Candles is
 * called while playing, by ObstacleFaction, and clamps the hit points to 0 to 3: group 1 with 5
 * gives "obstacles/candles_1_3".
 */
using static Glimmerhold.Game.BlockSpriteInfo;

namespace Glimmerhold.Game;

/// <summary>The obstacles' rows of the sprite tables.</summary>
public static class ObstacleArt
{
    /// <summary>
    /// Goes with the colour RED, as TurnBoxShut goes with NONE. TurnBox compares its body's picture
    /// with these two constants to decide whether the shutters still have to flip, and the TURN_BOX
    /// row uses them as well. Keep both users on the constants: if the row named another picture, a
    /// box already in the right state would look wrong to the animator and flip without a change of
    /// colour.
    /// </summary>
    public const string TurnBoxOpen = "obstacles/turn_box_open";
    /// <summary>
    /// The flip sets this picture at 0.4 of its time, when the body is squeezed to no width, so the
    /// swap itself is not seen.
    /// </summary>
    public const string TurnBoxShut = "obstacles/turn_box_shut";

    /// <summary>Kinds that draw themselves have a row all the same, for the editor's palette and the missions.</summary>
    public static readonly BlockSpriteInfo[] Rows =
    [
        Plain(EID.BOX, "obstacles/crate", hitPoints: 3),
        Plain(EID.OAK, "obstacles/barrel", hitPoints: 2),
        Plain(EID.GOLD, "obstacles/stone", hitPoints: 3),
        Plain(EID.JAM, "obstacles/grass"),
        Plain(EID.ICE, "obstacles/ice", hitPoints: 3),
        Coloured(EID.BOX_COLOR, "obstacles/color_box", hitPoints: 2),
        Coloured(EID.GLASS_COLOR, "obstacles/nautilus"),
        Plain(EID.BIG_SIDE, "obstacles/lemon_crate_full"),
        Plain(EID.BIG_SIDE_COLOR, "obstacles/potion_rack_full"),
        Plain(EID.BIG_SIDE_DIRECTION, "obstacles/lamp_locked"),
        Plain(EID.LAVA, "obstacles/lava", hitPoints: 2),
        Plain(EID.JAIL, "obstacles/cage", hitPoints: 2),
        Coloured(EID.TIMEBOMB_ICE, "obstacles/ice_bomb"),
        Coloured(EID.TIMEBOMB_LAVA, "obstacles/lava_bomb"),
        Plain(EID.BANDAGE, "obstacles/seaweed", hitPoints: 4),
        Coloured(EID.GIFTBOX, "obstacles/gift"),
        Plain(EID.DROP_RELIC1, "obstacles/relic_chalice"),
        Plain(EID.DROP_RELIC2, "obstacles/relic_crown"),
        Plain(EID.TABLET_FLOOR, "obstacles/sand", hitPoints: 3),
        Coloured(EID.CHAMELEON, "obstacles/chameleon"),
        Plain(EID.RAIL, "obstacles/rail", hitPoints: 12),
        Plain(EID.SHIELD, "obstacles/shield"),
        Plain(EID.RELIC_IN_INVISIBLE_BOX, "obstacles/hat", hitPoints: 3),
        Plain(EID.INVISIBLE_BOX, "obstacles/hat", hitPoints: 3),
        Plain(EID.GEAR, "obstacles/gear"),
        Plain(EID.GEAR_CORE, "obstacles/gear_core_clockwise"),
        Plain(EID.TABLET, "obstacles/tablet_2"),
        Plain(EID.DROP_RELIC3, "obstacles/relic_key"),
        Plain(EID.ACTINIARIA, "obstacles/anemone"),
        Plain(EID.CLAM, "obstacles/clam", hitPoints: 3),
        Plain(EID.RAIL_COVER, "obstacles/rail_cover", hitPoints: 4),
        Plain(EID.METAL_BOX, "obstacles/metal_box", hitPoints: 2),
        new(EID.TURN_BOX, [new(EColor.RED, [TurnBoxOpen]), new(EColor.NONE, [TurnBoxShut])]),
        Plain(EID.FIZZ, "obstacles/keg", hitPoints: 3),
        new(EID.DOUBLE, [new(EColor.NONE, ["obstacles/jellyfish", "obstacles/jellyfish_in_bubble"])]),
        Plain(EID.CONNECTION, "obstacles/rope_link", hitPoints: 4),
        Plain(EID.CREATOR_LAVA, "obstacles/volcano"),
        Plain(EID.CREATOR_BOMB, "obstacles/charger", hitPoints: 4),
        Plain(EID.METAL_OAK, "obstacles/metal_barrel", hitPoints: 2),
        Plain(EID.FACTION, "obstacles/candles_0", hitPoints: 3),
        Plain(EID.COIN_BOX, "obstacles/coin_box", hitPoints: 3),
        Plain(EID.CLIMBER_NEST, "obstacles/nest"),
        new(EID.CLIMBER, [.. PieceColors.All.Select(color => new HpColorMatrix(color, [ClimberGhost.PictureOf(color)]))]),
    ];

    /// <summary>The potions of the rack, by colour.</summary>
    public static readonly string[] BigSideColorParts = InEveryColor("obstacles/potion");

    /// <summary>The missions that are shown by their prize, or by the piece at its best, rather than by its first picture.</summary>
    public static readonly MissionImage[] MissionImages =
    [
        new(EID.GOLD, "obstacles/stone_1"),
        new(EID.ICE, "obstacles/ice_3"),
        new(EID.GLASS_COLOR, "obstacles/nautilus_orange"),
        new(EID.BIG_SIDE, "obstacles/lemon_crate_full"),
        new(EID.BIG_SIDE_COLOR, "obstacles/potion_purple"),
        new(EID.BANDAGE, "obstacles/seaweed_3"),
        new(EID.CHAMELEON, "obstacles/chameleon_green"),
        new(EID.RELIC_IN_INVISIBLE_BOX, "obstacles/rabbit"),
        new(EID.ACTINIARIA, "obstacles/clownfish"),
        new(EID.CLAM, "obstacles/pearl"),
        new(EID.FIZZ, "obstacles/keg_3"),
        new(EID.DOUBLE, "obstacles/jellyfish_in_bubble"),
        new(EID.FACTION, "obstacles/candles_0_3"),
    ];

    /// <summary>What flies to the HUD when a kind is collected: by colour, by tablet kind, or the same whatever the colour.</summary>
    public static readonly MissionSprite[] MissionSprites =
    [
        Flying(EID.GLASS_COLOR, InEveryColor("obstacles/nautilus")),
        Flying(EID.BIG_SIDE_COLOR, BigSideColorParts),
        Flying(EID.TABLET, [.. TabletContainer.sprites]),
        Flying(EID.BOX_COLOR, [.. PieceColors.All.Select(color => $"obstacles/color_box_{color.Name()}_1")]),
        Flying(EID.TIMEBOMB_ICE, InEveryColor("obstacles/ice_bomb")),
        Flying(EID.TIMEBOMB_LAVA, InEveryColor("obstacles/lava_bomb")),
        Flying(EID.GIFTBOX, InEveryColor("obstacles/gift")),
        Flying(EID.CHAMELEON, InEveryColor("obstacles/chameleon")),
        Flying(EID.CLIMBER, [.. PieceColors.All.Select(ClimberGhost.PictureOf)]),
        Flying(EID.BOX, "obstacles/crate_1"),
        Flying(EID.OAK, "obstacles/barrel_1"),
        Flying(EID.GOLD, "obstacles/stone_1"),
        Flying(EID.JAM, "obstacles/grass"),
        Flying(EID.ICE, "obstacles/ice_3"),
        Flying(EID.BIG_SIDE, "obstacles/lemon"),
        Flying(EID.LAVA, "obstacles/lava_1"),
        Flying(EID.JAIL, "obstacles/cage_1"),
        Flying(EID.BANDAGE, "obstacles/seaweed_3"),
        Flying(EID.DROP_RELIC1, "obstacles/relic_chalice"),
        Flying(EID.DROP_RELIC2, "obstacles/relic_crown"),
        Flying(EID.DROP_RELIC3, "obstacles/relic_key"),
        Flying(EID.SHIELD, "obstacles/shield"),
        Flying(EID.RELIC_IN_INVISIBLE_BOX, "obstacles/rabbit"),
        Flying(EID.ACTINIARIA, "obstacles/clownfish"),
        Flying(EID.CLAM, "obstacles/pearl"),
        Flying(EID.METAL_BOX, "obstacles/metal_box_1"),
        Flying(EID.TURN_BOX, TurnBoxOpen),
        Flying(EID.FIZZ, "obstacles/keg_3"),
        Flying(EID.DOUBLE, "obstacles/jellyfish"),
        Flying(EID.CONNECTION, "obstacles/rope_link_1"),
        Flying(EID.METAL_OAK, "obstacles/metal_barrel_1"),
        Flying(EID.FACTION, "obstacles/candles_0_3"),
        Flying(EID.COIN_BOX, "obstacles/coin_box_1"),
    ];

    /// <summary>A faction's candlestick: each group has its own, and every hit point is a flame.</summary>
    public static string Candles(int group, int hp) => $"obstacles/candles_{group}_{Math.Clamp(hp, 0, 3)}";

    /// <summary>
    /// Gives one path per piece colour, in the order of PieceColors.All: the stem, an underscore
    /// and the colour's name, as in "obstacles/nautilus_orange". That order is what ties a place in
    /// the array to a colour, so don't sort or filter the result. A colour added to PieceColors.All
    /// needs a picture for every stem passed in here. Pictures with a further suffix, such as the
    /// colour boxes with their "_1", are spelled out in the table instead.
    /// </summary>
    private static string[] InEveryColor(string stem) => [.. PieceColors.All.Select(color => $"{stem}_{color.Name()}")];

    /// <summary>
    /// The sprite's name is the enum member's own name, so renaming a member of EID changes it too.
    /// The array is kept in the order given, which is by colour for most kinds but by tablet kind
    /// for TABLET, so its length need not be the number of colours.
    /// </summary>
    private static MissionSprite Flying(EID id, string[] pictures) => new(id.ToString(), id, pictures);

    /// <summary>
    /// Repeats the picture once for each piece colour, so that a kind with one look has an array as
    /// long as a coloured kind's and any colour's place in it holds the same picture. The
    /// collection expression can only become an array, so this calls the overload above and not
    /// itself.
    /// </summary>
    private static MissionSprite Flying(EID id, string picture) => Flying(id, [.. PieceColors.All.Select(_ => picture)]);
}
