namespace Glimmerhold.Game;

/// <summary>One rope: the links that share an order number.</summary>
public sealed class ObConnectionUnion
{
    public List<ObConnection> connections { get; private set; } = [];

    public bool isCircle { get; private set; } = true;

    public int Order { get; init; }

    public void AddConnection(ObConnection connection) => connections.Add(connection);

    public void ConnectConnections() => (connections, isCircle) = Chain.Connect(connections);
}
