/*
 * Shows special pieces, combines and boosters going off. The two ShowBomb methods turn a kind into
 * a sound and a set of angles, for which Launch takes rocket nodes from the pool through Spawn.
 * Two combines spawn a wind-up instead and raise AnimCount; the boosters raise it in ShowMarker,
 * with nodes that are built once and shown again at each use. What is raised here is let go by
 * events on the clips of those nodes.
 */
namespace Glimmerhold.Game;

public sealed partial class AnimationManager
{
    /// <summary>
    /// Degrees by which a rocket node is turned. Each node flies both ways along its line, so these
    /// four cover eight directions.
    /// </summary>
    private const float Level = 0;
    private const float Upright = 90;
    private const float Rising = 45;
    private const float Falling = 135;

    private readonly Node hammerObj = notShakingObj.Add(BoosterMarkers.Hammer());
    private readonly Node crossObj = notShakingObj.Add(BoosterMarkers.Cross());
    private readonly Node circleObj = notShakingObj.Add(BoosterMarkers.Bomb());
    private readonly Node rainbowObj = notShakingObj.Add(BoosterMarkers.Rainbow());

    /// <summary>Shows a single special piece going off.</summary>
    public void ShowBomb(EID id, EColor color, GameTile tile)
    {
        var at = tile.GetPosition();
        switch (id)
        {
            case EID.HORIZONTAL:
                SoundManager.GetInstance?.Play("BombDirect");
                Launch(color, at, Level);
                break;
            case EID.VERTICAL:
                SoundManager.GetInstance?.Play("BombDirect");
                Launch(color, at, Upright);
                break;
            case EID.X:
                SoundManager.GetInstance?.Play("BombX");
                Launch(color, at, Rising, Falling);
                break;
            case EID.RHOMBUS:
                ParticleManager.GetInstance?.ShowParticle(EID.RHOMBUS, color, 0, at);
                break;
        }
    }

    /// <summary>Shows a combine going off. The two that wind up first hold <see cref="AnimCount"/> until they burst.</summary>
    public void ShowBomb(ECombine combine, EColor color, GameTile tile)
    {
        var at = tile.GetPosition();
        var rocketColor = color == EColor.NONE ? EColor.ORANGE : color;
        switch (combine)
        {
            case ECombine.CROSS:
                SoundManager.GetInstance?.Play("BombCross");
                Launch(rocketColor, at, Upright, Level);
                break;
            case ECombine.ASTERISK or ECombine.X_X:
                SoundManager.GetInstance?.Play("BombCross");
                Launch(rocketColor, at, Upright, Level, Rising, Falling);
                break;
            case ECombine.BIG_CROSS:
                SoundManager.GetInstance?.Play("BombBigCross");
                Launch(rocketColor, at, Upright, Level);
                foreach (var side in Directions.Straight)
                {
                    // A neighbour above or below gets a level line and one at the side an upright
                    // line, so the blast covers three rows and three columns. The other choice
                    // would only retrace the lines from the centre.
                    var across = side is EDirection.UP or EDirection.DOWN ? Level : Upright;
                    Launch(rocketColor, at + side.Heading() * TileManager.CellSize, across);
                }

                break;
            case ECombine.BIG_X:
                SoundManager.GetInstance?.Play("BombBigX");
                Launch(rocketColor, at, Rising, Falling);
                foreach (var side in Directions.Straight)
                {
                    Launch(rocketColor, at + side.Heading() * TileManager.CellSize, Rising, Falling);
                }

                break;
            // The spawn sits in the guard so that the count goes up only once the node exists: its
            // clip ends the hold, and without it the count would stay raised.
            case ECombine.BIG_RHOMBUS when Spawn("Bomb_Bomb", at) is not null:
                AnimCount++;
                SoundManager.GetInstance?.Play("BombDoubleCircle");
                break;
            // The node is centred on the camera so that its darkness covers the view, while
            // StartDuetAt puts the orbs back on the cell. The trigger picks the dance that starts
            // along the axis of the swap.
            case ECombine.RAINBOW_RAINBOW when Spawn("DoubleRainbowActive", Camera.Node.LocalPosition) is { } duet:
                AnimCount++;
                GreatBlasts.StartDuetAt(duet, at);
                duet.Require<Animator>().SetTrigger(InPlay.Blocks.IsSwapHorizontal ? "Horizontal" : "Vertical");
                break;
        }
    }

    public void ShowDoubleRhombus(Vector2 position) => Spawn("BigBombParticle", position);

    public void ShowDoubleRainbowPop(Vector2 position) => Spawn("Particle_DoubleRainbow", position);

    // Each booster's marker holds AnimCount until it strikes.
    public void ShowHammer(GameBlock block) => ShowMarker(hammerObj, block);

    public void ShowCross(GameBlock block) => ShowMarker(crossObj, block);

    public void ShowCircle(GameBlock block) => ShowMarker(circleObj, block);

    public void ShowRainbow(GameBlock block) => ShowMarker(rainbowObj, block);

    /// <summary>
    /// A block without a tile leaves the count alone, since no strike would follow to release it.
    /// </summary>
    private static void ShowMarker(Node marker, GameBlock block)
    {
        if (block.Tile is { } tile)
        {
            AnimCount++;

            // The last use may still be fading; switching it off first starts the clip afresh.
            marker.Hidden().At(tile.GetPosition()).SetActive(true);
        }
    }

    private static Node? Spawn(string template, Vector2 position) =>
        DynamicObjectPool.GetInstance?.GetObjectForType(template, onlyPooled: false)?.At(position);

    /// <summary>Sends a pair of rockets out along each of the lines through a point.</summary>
    private static void Launch(EColor color, Vector2 position, params ReadOnlySpan<float> angles)
    {
        // While a DoubleClickSystem exists, the rockets use the NONE template, whatever colour was
        // asked for.
        var template = Rockets.NameOf(DoubleClickSystem.GetInstance is null ? color : EColor.NONE);
        foreach (var angle in angles)
        {
            var rocket = Spawn(template, position)?.Turned(angle);
            // The angle is compared exactly with the constants. Another value, even 180, would run
            // the diagonal clip, whose rockets fly 1.41 times as far in the same time.
            rocket?.Require<Animator>().SetTrigger(angle is Level or Upright ? "NotX" : "X");

            // A lesson fires its bomb under the veil, where nobody would see what it does.
            if (StageManager.GetInstance?.IsTutorialActive() == true)
            {
                rocket?.Ordered(BoardOrder.Effect + BoardOrder.Lift);
            }
        }
    }
}
