/*
 * Turns a press on the hub into a reversal of its gear. Gear.Setting introduces the two through
 * SettingGear; before that, a press is only reported.
 */
namespace Glimmerhold.Game;

/// <summary>The hub of a gear. Pressing it reverses the gear, at any time and for free.</summary>
public sealed class GearCore(Animator gearCoreAnimator) : ObstacleBlock
{
    private const float SpinTime = 0.35f;

    private Gear? gear;

    public static Node Build()
    {
        var body = ObstacleTemplates.CellSprite();
        var animator = new Animator(ObstacleClips.Rest(body)).Triggered(Spin("R_L", body, 1)).Triggered(Spin("L_R", body, -1));
        return ObstacleTemplates.Dress(new GearCore(animator) { blockRenderer = body }, body.Having(animator));
    }

    public void SettingGear(Gear owner) => gear = owner;

    public override void OnPress(Pointer pointer)
    {
        ReportTouch();
        if (gear != null)
        {
            SoundManager.GetInstance?.Play("GearPush");
            // Must be read before ChangeDirection flips isClockwise: the trigger is chosen by the
            // old direction. A clockwise gear plays R_L, whose +360 runs opposite to the wheel's
            // own TurnR of -45.
            gearCoreAnimator.SetTrigger(gear.isClockwise ? "R_L" : "L_R");
            gear.ChangeDirection();
        }
    }

    private static Clip Spin(string name, Sprite body, int sense) => new Clip(name, SpinTime).Then("Idle")
        .Turn(body, (0, 0), (SpinTime, 360 * sense, Ease.OutCubic))
        .Scale(body, (0, 0.8f), (SpinTime, 1, Ease.OutBack));
}
