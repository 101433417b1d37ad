namespace Glimmerhold.Engine;

/// <summary>A node, or a component standing for its node, so that trees can be written with either.</summary>
public interface INodeHolder
{
    Node Node { get; }
}

public sealed partial class Node : INodeHolder
{
    Node INodeHolder.Node => this;
}
