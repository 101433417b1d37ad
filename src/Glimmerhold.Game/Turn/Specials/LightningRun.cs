using static Glimmerhold.Game.InPlay;

namespace Glimmerhold.Game;

/// <summary>
/// One firing of a colour bomb: a bolt to each target in turn, and when all have struck, the bomb bursts and the targets pop together.
/// It runs on the registry rather than on the bomb, so that it ends properly even if the bomb is destroyed meanwhile.
/// </summary>
internal sealed class LightningRun(GameBlock source, List<GameBlock> pieces, EID convertTo, bool spreadsJam)
{
    private const float BoltInterval = 0.05f;
    private const float BurstTime = 0.2f;

    private readonly BlockHandle bomb = source.Handle;
    private readonly List<BlockHandle> targets = pieces.ConvertAll(piece => piece.Handle);

    public IEnumerator<Wait> Steps()
    {
        AnimationManager.RainbowCount++;
        Show("RainbowAnim");
        foreach (var handle in targets)
        {
            if (handle.Block is { tile: not null } target && bomb.Block is { } origin)
            {
                SendBolt(origin, target);
                yield return Wait.Seconds(BoltInterval);
            }
        }

        yield return Wait.While(() => bomb.Block?.RainbowLightningCount > 0);
        Show(PieceEffects.RainbowBurst.Name);
        yield return Wait.Seconds(BurstTime);

        Burst();
        PopTargets();
        AnimationManager.RainbowCount--;
    }

    private void SendBolt(GameBlock origin, GameBlock target)
    {
        if (Show("RainbowLineRenderers")?.Get<RainbowLineController>() is { } bolt)
        {
            origin.RainbowLightningCount++;
            bolt.Init(origin, convertTo);
            bolt.SetTarget(target.Node, target);
        }
    }

    private Node? Show(string template) => bomb.Block?.WearLightning(template);

    private void Burst()
    {
        if (bomb.Block is { } piece)
        {
            ParticleManager.GetInstance?.ShowParticle(EID.COLOR_BOMB, EColor.NONE, 0, piece.Node.Position);
            piece.tile?.RegisterFloorPop();
            piece.LeaveBoard();
        }
    }

    private void PopTargets()
    {
        foreach (var target in targets)
        {
            if (spreadsJam)
            {
                target.Block?.JamPop();
            }

            target.Block?.Pop(isShowParticle: true);
        }
    }
}
