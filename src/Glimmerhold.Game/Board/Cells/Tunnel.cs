namespace Glimmerhold.Game;

/// <summary>One end of a tunnel while a level is being edited. On the board, the cells themselves hold the link.</summary>
public sealed class Tunnel
{
    public Point Matrix { get; set; }

    public Tunnel? OppenentTunnel { get; set; }
}
