namespace Glimmerhold.Game;

/// <summary>The board's share of a scene in which stages are played.</summary>
public static class BoardScene
{
    /// <summary>Room round the visible section for the gold border.</summary>
    private const float WindowMargin = 0.12f;

    /// <summary>
    /// Builds the board's managers and layers. Pieces and cells lie in a layer that blasts shake and that is masked to the
    /// visible section; effects lie above it, unshaken and unmasked.
    /// </summary>
    public static Node Build()
    {
        const float WindowSide = TileManager.SectionSize * TileManager.CellSize + 2 * WindowMargin;
        var window = new Node("Window").Sized(WindowSide, WindowSide);
        var cells = new Node("Cells");
        var pieces = new Node("Pieces");
        var shaken = new Node("Shaken") { Mask = window }.With(window, cells, pieces);
        var effects = new Node("Effects").Ordered(BoardOrder.Effect);
        var camera = new CameraWork(window.Attach(new SectionFrame()));

        // The refill clock runs only every other frame. At these values new pieces follow each other as closely as they fall,
        // and no piece visibly jumps the last stretch into a cell.
        var animations = new AnimationManager(effects) { createBlockTime = 0.04f, dropAcc = 22, dropMaxSpeed = 10, movingRange = 0.01f };

        var pool = new DynamicObjectPool();
        pool.Register(BoardMarkers.Templates.Append(GameTile.Template), cells);
        pool.Register([.. PieceTemplates.All, .. SpecialTemplates.All, .. ObstacleTemplates.All], pieces);
        pool.RegisterDecoration([.. GemEffects.Bursts, ScoreMovement.Template], effects, amountToBuffer: 6);
        pool.RegisterDecoration([GemEffects.SwapGlitter, .. Rockets.Templates, .. PieceEffects.All], effects);
        pool.Register(GreatBlasts.Templates, effects);

        return new Node("Board").With(
            shaken,
            effects,
            camera,
            pool,
            new PrefabRegister([.. SpecialTemplates.All, .. ClimberGhost.Templates]),
            new SpriteContainer(),
            new SpecialTileItemList(),
            new TileManager(camera),
            animations,
            new ParticleManager(effects),
            new CameraShake { SetObject = shaken });
    }
}
