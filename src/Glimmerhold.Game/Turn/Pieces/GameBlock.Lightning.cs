using static Glimmerhold.Game.InPlay;

namespace Glimmerhold.Game;

// A piece as the source, or as a target, of a colour bomb's lightning.
public partial class GameBlock
{
    /// <summary>This piece's lightning has begun.</summary>
    public bool isRainbowActive;

    private readonly List<Node> lightningEffects = [];

    /// <summary>Bolts from this piece that have yet to end. No blast can hurt it meanwhile.</summary>
    public int RainbowLightningCount { get; set => field = Math.Max(value, 0); }

    /// <summary>Sends a bolt to each of the pieces, turning plain ones into <paramref name="targetID"/>; then all of them pop.</summary>
    public void StartRainbow(List<GameBlock> blocks, EID targetID, bool isJam)
    {
        if (isRainbowActive)
        {
            return;
        }

        isRainbowActive = true;
        property.popProperty.Break = false;
        Blocks.Run(new LightningRun(this, blocks, targetID, isJam).Steps());
    }

    /// <summary>Hangs a bolt or a halo on this piece until the piece is cleared.</summary>
    internal Node? WearLightning(string template)
    {
        var effect = Wear(Pool.GetObjectForType(template, onlyPooled: false));
        if (effect is not null)
        {
            lightningEffects.Add(effect);
        }

        return effect;
    }

    public void SetEndLightning() => RainbowLightningCount--;

    /// <summary>A bolt has struck: a plain piece becomes the given kind, and a line bomb lies either way.</summary>
    public void SetIDWhenActiveRainbow(EID objectID)
    {
        if (id != EID.NORMAL)
        {
            return;
        }

        var isLineBomb = objectID is EID.HORIZONTAL or EID.VERTICAL;
        id = !isLineBomb ? objectID : Dice.Rules.Range(0, 2) == 1 ? EID.VERTICAL : EID.HORIZONTAL;
        color = objectID.FiresOnTap() ? EColor.NONE : color;
        ApplySprite();
    }

    private void ForgetLightning()
    {
        (isRainbowActive, RainbowLightningCount) = (false, 0);
        lightningEffects.ForEach(static effect => effect.Hidden().Destroy());
        lightningEffects.Clear();
    }
}
