namespace Glimmerhold.Game;

/// <summary>Settles a chameleon's new colour when its fade ends or is cut short.</summary>
public sealed class ChameleonController(ChameleonBlock chameleon)
{
    public Clip Watch(Clip clip) => clip.OnExit(chameleon.ChameleonAnimEnd).OnExit(chameleon.ChameleonAnimInit);
}
