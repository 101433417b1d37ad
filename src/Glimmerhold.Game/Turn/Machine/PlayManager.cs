using static Glimmerhold.Game.InPlay;

namespace Glimmerhold.Game;

/// <summary>Begins the stage when the play scene starts.</summary>
public sealed class PlayManager : Singleton<PlayManager>
{
    protected override void OnStart()
    {
        Pool.Init();
        DataContainer.GetInstance?.InitData();
        Machine.Init();
    }
}
