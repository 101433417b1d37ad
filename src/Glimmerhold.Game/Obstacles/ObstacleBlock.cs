namespace Glimmerhold.Game;

/// <summary>A piece whose kind has a row in "BlockData". The row decides which hits it takes and whether it moves.</summary>
public partial class ObstacleBlock : GameBlock
{
    private const float SlideTime = 0.09f;
    private const float SlideFadeTime = 0.02f;

    public override void SetTile(GameTile? _tile)
    {
        base.SetTile(_tile);
        tile?.AddBlock(this);
    }

    public override bool Drop(GameTile targetTile) => FallInto(targetTile);

    public override bool Move(GameTile targetTile) => SlideTo(targetTile);

    public override void Remove()
    {
        base.Remove();
        if (Node.GetBelow<BombTimer>() is { } timer)
        {
            timer.Clear();
            DynamicObjectPool.GetInstance?.PoolObject(timer.Node, onlyPooled: false);
        }

        if (id == EID.GIFTBOX && tile != null)
        {
            InPlay.Blocks.AddOpenBox(tile, GiftBox.RollContent());
        }
        else if (id == EID.CLAM)
        {
            SoundManager.GetInstance?.Play("ClamBroken");
        }
    }

    /// <summary>Leaves the board, counts for the missions and goes back to the pool.</summary>
    protected void Break()
    {
        tile?.RemoveBlock(this);
        Remove();
        Clear();
    }

    protected void ShowParticle(EID kind, EColor tint, int index) => ParticleManager.GetInstance?.ShowParticle(kind, tint, index, Node.Position);
}
