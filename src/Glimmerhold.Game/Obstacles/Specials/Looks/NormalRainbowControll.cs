namespace Glimmerhold.Game;

/// <summary>The rumble with which a colour bomb starts up.</summary>
public static class NormalRainbowControll
{
    public static void OnStateEnter() => AnimEventListener.BoardShaking(0.5f, 0.05f);
}
