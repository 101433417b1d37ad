/*
 * Layers two colour sprites over a base picture so that a new colour can fade in over the old one.
 * ActiveAbility changes the colour at once and triggers the fade; when the clip exits,
 * ChameleonAnimEnd and then ChameleonAnimInit make the new picture the present one. Pop and
 * BombPop first try GoesOff, which handles a chameleon that has become a bomb, and otherwise fall
 * back to the ordinary hit.
 */
namespace Glimmerhold.Game;

/// <summary>A matchable piece that takes a new colour after every move. It can be made into a special, and then acts as one.</summary>
public sealed class ChameleonBlock(Sprite ChangeColorSprite, Sprite nextColorSpirte, Animator chameleonAnimator) : ObstacleBlock
{
    private const string chameleonBaseSprite = "obstacles/chameleon_base";
    private const float ChangeTime = 0.3f;

    public static Node Build()
    {
        var (present, next) = (ObstacleTemplates.CellSprite(), ObstacleTemplates.CellSprite());
        var skin = new Node("Skin").With(present, next);
        var animator = new Animator(ObstacleClips.Rest(skin));
        var chameleon = new ChameleonBlock(present, next, animator);
        var change = new Clip("Chameleon", ChangeTime).Then("Idle")
            .Alpha(next, (0, 0), (ChangeTime, 1))
            .Scale(skin, (0, 1), (ChangeTime / 2, 1.15f), (ChangeTime, 1));
        animator.Triggered(new ChameleonController(chameleon).Watch(change));
        return ObstacleTemplates.Dress(chameleon, skin.Having(animator));
    }

    public override void Setting(EColor _color, EID _id, int _hp, int _etc)
    {
        base.Setting(_color, _id, _hp, _etc);
        ChameleonAnimInit();
    }

    public override void ApplySprite()
    {
        base.ApplySprite();
        var isChameleon = id == EID.CHAMELEON;
        // The coloured picture set by the base call must be copied before the base skin replaces
        // it below. For a special both layers are emptied, leaving its own picture visible.
        ChangeColorSprite.Picture = nextColorSpirte.Picture = isChameleon ? blockRenderer.Picture : null;
        if (isChameleon)
        {
            blockRenderer.Picture = chameleonBaseSprite;
        }
    }

    public override void ActiveAbility()
    {
        if (id != EID.CHAMELEON)
        {
            return;
        }

        // Draws at least once and repeats until the colour differs, so each change can be seen.
        for (var previous = color; color == previous;)
        {
            color = BasicColors.Draw();
        }

        chameleonAnimator.SetTrigger("Chameleon");
        nextColorSpirte.Picture = InPlay.Blocks.GetBlockSprite(EID.CHAMELEON, color, 1);
        ShowParticle(EColor.NONE, 0);
    }

    public override void Pop(bool isShowParticle)
    {
        // The jail is asked first, so a hit that it takes neither sets off the bomb nor reaches
        // the floor from here.
        if (!PassToJail() && !GoesOff())
        {
            tile?.RegisterFloorPop();
            base.Pop(isShowParticle);
        }
    }

    public override void BombPop()
    {
        if (!GoesOff())
        {
            tile?.RegisterFloorPop();
            base.BombPop();
        }
    }

    /// <summary>The new colour has faded in, and becomes the present one.</summary>
    public void ChameleonAnimEnd() => ChangeColorSprite.Picture = nextColorSpirte.Picture;

    /// <summary>
    /// Hiding the next layer after the present one has taken its picture causes no visible jump;
    /// Setting calls this too, to start from the same state.
    /// </summary>
    public void ChameleonAnimInit() => (ChangeColorSprite.Node.Alpha, nextColorSpirte.Node.Alpha) = (1, 0);

    /// <summary>Sets off the bomb that the chameleon has become; false when it has not become one.</summary>
    private bool GoesOff()
    {
        // A false result has registered nothing, which leaves the floor hit to the caller.
        if (!IsBomb || isMasterBlock || tile is not { } cell)
        {
            return false;
        }

        cell.RegisterBombPop(this);
        cell.RegisterFloorPop();
        LeaveBoard();
        return true;
    }
}
