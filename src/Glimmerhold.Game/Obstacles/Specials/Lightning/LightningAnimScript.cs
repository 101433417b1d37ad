namespace Glimmerhold.Game;

/// <summary>A comet: a head that flies straight to a point, flashes there, and stays for as long as its trail lasts.</summary>
public sealed class LightningAnimScript(Trail trail, Node Particle) : Component
{
    /// <summary>Board units a second.</summary>
    public float Speed = 20;

    /// <summary>The cell that it is bound for.</summary>
    public GameTile? Tile { get; private set; }

    public void Setting(GameTile tile) => Tile = tile;

    public void SetStartPosition(Vector2 position) => Node.Position = position;

    public void SetEndPosition(Vector2 end) => Run(RendererMove(end, Node.Destroy));

    /// <summary>The same flight, after which the comet is only hidden, to be sent again.</summary>
    public void SetEndPosition_Tutorial(Vector2 end) => Run(RendererMove(end, () =>
    {
        Particle.SetActive(false);
        Node.SetActive(false);
    }));

    private IEnumerator<Wait> RendererMove(Vector2 end, Action finish)
    {
        var head = Node.Position;
        for (var time = 0f; time < trail.Life; time += Clock.Delta)
        {
            Node.Position = head = head.Towards(end, Speed * Clock.Delta);
            Particle.SetActive(head == end);
            yield return Wait.EndOfFrame;
        }

        finish();
    }
}
