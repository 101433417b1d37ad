namespace Glimmerhold.Game;

/// <summary>A piece whose kind has a row in "BlockData". The row decides which hits it takes and whether it moves.</summary>
public partial class ObstacleBlock : GameBlock
{
    public override void SetTile(GameTile? _tile)
    {
        base.SetTile(_tile);
        tile?.AddBlock(this);
    }

    public override bool Drop(GameTile targetTile) => base.Drop(targetTile) && DropInto(targetTile);

    public override bool Move(GameTile targetTile) => base.Move(targetTile) && MoveInto(targetTile);

    public override void Remove()
    {
        base.Remove();
        if (id == EID.GIFTBOX && tile != null)
        {
            InPlay.Blocks.AddOpenBox(tile, GiftBox.RollContent());
        }
        else if (id == EID.CLAM)
        {
            SoundManager.GetInstance?.Play("ClamBroken");
        }
    }

    protected void ShowParticle(EColor tint, int index) => ParticleManager.GetInstance?.ShowParticle(id, tint, index, Node.Position);
}
