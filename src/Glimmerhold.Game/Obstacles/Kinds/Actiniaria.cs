/*
 * Answers each accepted hit with particles, a clip, a mission count and a sound, without calling
 * the base hit methods.
 */
namespace Glimmerhold.Game;

/// <summary>A sea anemone. Nothing harms it; every hit startles one clownfish out of it for the mission.</summary>
public sealed class Actiniaria : ObstacleBlock
{
    private const float SwayPeriod = 3.2f;
    private const float SwayAngle = 3;

    public static Node Build()
    {
        var body = ObstacleTemplates.CellSprite().PivotedAt(0, -0.3f);
        // One sine wave per cycle: the angle is 3 at phase 0.25, -3 at 0.75 and 0 at both ends, so
        // the loop has no jump.
        body.Cycling(SwayPeriod, phase => body.Turned(SwayAngle * float.SinPi(2 * phase)));
        return ObstacleTemplates.Dress(new Actiniaria { blockRenderer = body }, body);
    }

    public override void SidePop(EColor _color, EDirection _direction) => ReleaseFish();

    public override void BombPop()
    {
        // Blasts count once until IsBombed is cleared; matches beside it have no such limit.
        if (!IsBombed)
        {
            IsBombed = true;
            ReleaseFish();
        }
    }

    private void ReleaseFish()
    {
        ShowParticle(color, 0);
        SetAnimTrigger("Damage");
        InPlay.Rules.CollectMission(EID.ACTINIARIA, EColor.NONE, Node, 0);
        SoundManager.GetInstance?.Play("ActiniaDamage");
    }
}
