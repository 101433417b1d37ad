/*
 * Groups the links by order number and joins each group into a rope. Every link needs its
 * ConnectionProperty before SetConnectionUnions runs.
 */
namespace Glimmerhold.Game;

public sealed partial class TileManager
{
    public readonly List<ObConnection> connections = [];
    public readonly List<ObConnectionUnion> connectionUnions = [];

    public void SetConnectionUnions()
    {
        foreach (var members in connections.GroupBy(link => link.ConnectionProperty.property.order))
        {
            var rope = new ObConnectionUnion { Order = members.Key };
            members.ToList().ForEach(rope.AddConnection);
            rope.ConnectConnections();
            connectionUnions.Add(rope);
        }

        // Comes after all joining, since an unjoined link would hide its ropes.
        connections.ForEach(link => link.WrapUpConnection());
    }
}
