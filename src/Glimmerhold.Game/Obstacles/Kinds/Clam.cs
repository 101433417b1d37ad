namespace Glimmerhold.Game;

/// <summary>Opens at its last hit point, and gives up its pearl at the next hit.</summary>
public sealed class Clam : ObstacleBlock
{
    /// <summary>An open shell reaches a little over its neighbours.</summary>
    private const int Order = (int)EDepth.NORMAL + 1;

    public override void ApplySprite()
    {
        base.ApplySprite();
        Node.SortingOrder = Order;
    }

    public override void SidePop(EColor _color, EDirection _direction)
    {
        base.SidePop(_color, _direction);
        ShowIfOpen();
    }

    public override void BombPop()
    {
        base.BombPop();
        ShowIfOpen();
    }

    public override void SetHighlight(bool value)
    {
        base.SetHighlight(value);
        Node.SortingOrder = Order + (value ? BoardOrder.Lift : 0);
    }

    private void ShowIfOpen()
    {
        if (hp == 1)
        {
            SoundManager.GetInstance?.Play("ClamOpen");
            SetAnimTrigger("Damage");
        }
    }
}
