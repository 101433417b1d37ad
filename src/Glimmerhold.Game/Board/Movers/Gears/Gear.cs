namespace Glimmerhold.Game;

/// <summary>A 3 x 3 turntable that carries the pieces on its ring one cell round in every move.</summary>
public sealed class Gear(Sprite gearSprite, Animator animator) : BigObject
{
    public const float TurnTime = 0.2f;

    private const string clockwise = "obstacles/gear_core_clockwise";
    private const string counterClockwise = "obstacles/gear_core_counter";

    /// <summary>The wheel has eight spokes, so it looks the same after each step and the next can start from rest.</summary>
    private const float StepAngle = 45;

    /// <summary>Above the floors, so that grass which spreads under the wheel does not hide it.</summary>
    private const int WheelOrder = (int)EDepth.OVER_RAIL;

    private GearCore? core;

    /// <summary>The ring, in turning order.</summary>
    private List<GameTile> tiles = [];

    public bool isClockwise { get; private set; } = true;

    public static Node Build()
    {
        var wheel = Sprite.Of("obstacles/gear", 240).Ordered(WheelOrder);
        var animator = new Animator(new Clip("Idle", 0))
            .Triggered(new Clip("TurnR", TurnTime).Turn(wheel, (0, 0), (TurnTime, -StepAngle)))
            .Triggered(new Clip("TurnL", TurnTime).Turn(wheel, (0, 0), (TurnTime, StepAngle)));
        return new Node().In(Units.Ui).With(wheel).Having(animator).Having(new Gear(wheel, animator) { ID = EID.GEAR });
    }

    /// <summary>Takes the ring's cells, in clockwise order.</summary>
    public void AddTiles(List<GameTile> ring) => tiles = ring;

    public void Setting(GearCore gearCore, bool turnsClockwise)
    {
        core = gearCore;
        core.SettingGear(this);
        if (turnsClockwise != isClockwise)
        {
            ChangeDirection();
        }

        ApplyGear();
    }

    public void ApplyGear() => core?.BlockRenderer.Picture = isClockwise ? clockwise : counterClockwise;

    public void ChangeDirection()
    {
        isClockwise = !isClockwise;
        tiles.Reverse();
        ApplyGear();
    }

    public void Moving()
    {
        animator.SetTrigger(isClockwise ? "TurnR" : "TurnL");
        Carousel.Advance(tiles);
    }

    /// <summary>Lifts the wheel and its core for the tutorial when the cell is on the ring.</summary>
    public void SetHighlight(Point cell, bool isOn)
    {
        if (tiles.Exists(tile => tile.Matrix == cell))
        {
            gearSprite.Ordered(WheelOrder + (isOn ? BoardOrder.Lift : 0)).Node.IgnoresMask = isOn;
            core?.SetHighlight(isOn);
        }
    }
}
