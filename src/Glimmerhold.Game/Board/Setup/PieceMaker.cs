namespace Glimmerhold.Game;

/// <summary>Makes the pieces that the board itself puts into play.</summary>
public static class PieceMaker
{
    /// <summary>Sets a new piece down on a cell.</summary>
    public static GameBlock? Place(BlockInfo info, GameTile tile)
    {
        if (Make(info) is not { } piece)
        {
            return null;
        }

        piece.SetTile(tile);
        piece.SetPosition(tile);
        Show(piece);
        return piece;
    }

    /// <summary>Sends a new piece falling into a START cell.</summary>
    public static void Spawn(BlockInfo info, GameTile tile)
    {
        if (Make(info) is { } piece)
        {
            piece.SetStartTile(tile);
            Show(piece);
        }
    }

    public static BlockProperty? RulesOf(EID id) => DataContainer.GetInstance?.GetObstacleDataOrNULL(id);

    /// <summary>The layer that a kind lies on; a kind without rules of its own lies with the gems.</summary>
    public static EDepth DepthOf(EID id) => RulesOf(id)?.depth ?? EDepth.NORMAL;

    public static EColor RandomColor() => (EColor)Dice.Rules.Range(0, InPlay.Rules.GetBlockColorCount());

    private static GameBlock? Make(BlockInfo info)
    {
        var piece = InPlay.Blocks.GetGameBlockOrNull(info.ID);
        piece?.Setting(info.color, info.ID, info.HP, info.ETC);
        piece?.SetProperty(RulesOf(info.ID));
        return piece;
    }

    private static void Show(GameBlock piece)
    {
        if (piece.ID == EID.CLIMBER_NEST && piece.Tile is { } tile)
        {
            piece.BlockRenderer.Picture = null;
            BoardMarkers.Attach("ClimberNest", tile, 0);
            return;
        }

        piece.ApplySprite();
        if (piece.ID == EID.COLOR_BOMB && piece.Wear(InPlay.Pool.GetObjectForType("RainbowDummy", onlyPooled: false)) is not null)
        {
            piece.BlockRenderer.Picture = null;
        }
    }
}
