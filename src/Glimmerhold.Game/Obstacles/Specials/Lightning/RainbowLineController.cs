namespace Glimmerhold.Game;

/// <summary>One bolt of a colour bomb. Its head chases a piece and converts it; the bomb waits until the bolt has faded.</summary>
public sealed class RainbowLineController(Node endObject, Bolt whiteLightningBolt, Bolt colorLightningBolt) : Component
{
    /// <summary>The share of the remaining gap that the head closes in a second.</summary>
    public float endObjectSpeed = 2;

    /// <summary>How long the bolt stays after it has struck.</summary>
    public float destroyDelaytime = 0.1f;

    /// <summary>The squared distance within which the head strikes.</summary>
    public float lineRange = 0.5f;

    private EID changeID;
    private BlockHandle mainBlock;
    private BlockHandle targetBlock;
    private Node? targetObject;

    /// <summary>In the world, so that the head does not swing about when the bomb falls or bounces.</summary>
    private Vector2 head;

    private float currentDestroyDelaytime;
    private bool isArrived;
    private bool isClear;

    /// <summary>Takes the bomb, and the kind that the target is to become.</summary>
    public void Init(GameBlock mainblock, EID id)
    {
        (mainBlock, changeID) = (mainblock.Handle, id);
        head = endObject.At(0, 0).Position;
    }

    public void SetTarget(Node targetObj, GameBlock targetblock)
    {
        (targetObject, targetBlock) = (targetObj, targetblock.Handle);
        (isArrived, currentDestroyDelaytime) = (false, 0);
        colorLightningBolt.Gradient = [targetblock.Color.Tint()];
    }

    public bool IsArrive() => targetObject != null && Vector2.DistanceSquared(head, targetObject.Position) < lineRange;

    /// <summary>Ends the bolt and tells the bomb so.</summary>
    public void Clear()
    {
        mainBlock.Block?.SetEndLightning();
        whiteLightningBolt.Node.SetActive(false);
        colorLightningBolt.Node.SetActive(false);
        endObject.SetActive(false);
        isClear = true;
    }

    protected override void OnFixedStep()
    {
        if (isClear || targetObject == null)
        {
            return;
        }

        if (isArrived)
        {
            currentDestroyDelaytime += Clock.FixedDelta;
            if (currentDestroyDelaytime > destroyDelaytime)
            {
                Clear();
            }
        }
        else if (targetBlock.Block is not { } target)
        {
            // The target was cleared on the way, and its node may be another piece by now.
            Clear();
        }
        else
        {
            head = Vector2.Lerp(head, targetObject.Position, Clock.FixedDelta * endObjectSpeed);
            if (IsArrive())
            {
                Strike(target);
            }
        }
    }

    protected override void OnLateUpdate()
    {
        if (!isClear)
        {
            endObject.Position = head;
            whiteLightningBolt.Span(Node.Position, head);
            colorLightningBolt.Span(Node.Position, head);
        }
    }

    private void Strike(GameBlock target)
    {
        isArrived = true;
        head = target.Node.Position;
        target.SetIDWhenActiveRainbow(changeID);
        if (mainBlock.Block?.Tile != target.Tile)
        {
            target.SetAnimTrigger("TimeBomb");
        }

        if (ParticleManager.GetInstance is { } effects)
        {
            effects.ShowParticle(EID.COLOR_BOMB, EColor.NONE, 1, head);
            effects.CreateRainbowActivePartice(target.Node.Position);
            effects.ShowParticle(EID.COLOR_BOMB, EColor.NONE, 2, target.Node.Position);
        }
    }
}
