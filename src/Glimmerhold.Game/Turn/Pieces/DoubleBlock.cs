namespace Glimmerhold.Game;

/// <summary>An obstacle that takes two hits, and heals when a whole move passes without one.</summary>
public sealed class DoubleBlock : ObstacleBlock
{
    private const int FullHp = 2;

    /// <summary>The picture that the clips drive.</summary>
    public Sprite? doubleRenderer;

    public Highlight? highlight;

    /// <summary>Hit since the obstacles last had their turn.</summary>
    private bool isDamage;

    public override void Init()
    {
        base.Init();
        blockRenderer = doubleRenderer ?? blockRenderer;
        highlight?.Init();
        isDamage = false;
    }

    public override void Attacked(int damage, bool isShowParticle)
    {
        if (hp is 1 or FullHp)
        {
            SoundManager.GetInstance?.Play(hp == FullHp ? "DoubleBlockHit" : "DoubleBlockDestroy");
        }

        base.Attacked(damage, isShowParticle);
        SetAnimTrigger("Damage");
        isDamage = true;
    }

    public override void ActiveAbility()
    {
        if (!isDamage && hp == 1)
        {
            hp = FullHp;
            SetAnimTrigger("Recovery");
            SoundManager.GetInstance?.Play("DoubleBlockRecovery");
        }

        isDamage = false;
    }

    public override void SetHighlight(bool value)
    {
        base.SetHighlight(value);
        highlight?.SetHighlight(value);
    }
}
