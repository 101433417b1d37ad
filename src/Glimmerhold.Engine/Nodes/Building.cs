using System.Diagnostics.CodeAnalysis;

namespace Glimmerhold.Engine;

/// <summary>Chained set-up for writing a tree as one expression. Each returns what it was called on.</summary>
public static class Building
{
    public static T With<T>(this T self, params IEnumerable<INodeHolder?> children) where T : INodeHolder
    {
        foreach (var child in children)
        {
            child?.Node.SetParent(self.Node);
        }

        return self;
    }

    /// <summary>Attaches a component to the node.</summary>
    public static T Having<T>(this T self, Component component) where T : INodeHolder
    {
        self.Node.Attach(component);
        return self;
    }

    /// <summary>Hands out a part from the middle of an expression.</summary>
    public static T Keep<T>(this T self, out T kept) where T : INodeHolder => kept = self;

    public static T Named<T>(this T self, string name) where T : INodeHolder
    {
        self.Node.Name = name;
        return self;
    }

    public static T At<T>(this T self, float x, float y) where T : INodeHolder => self.At(new Vector2(x, y));

    public static T At<T>(this T self, Vector2 position) where T : INodeHolder
    {
        self.Node.LocalPosition = position;
        return self;
    }

    /// <summary>Places the middle at an offset from one of the parent's <see cref="Anchors"/>.</summary>
    public static T At<T>(this T self, Vector2 anchor, float x, float y) where T : INodeHolder
    {
        self.Node.Anchor = anchor;
        return self.At(x, y);
    }

    public static T Sized<T>(this T self, float width, float height) where T : INodeHolder
    {
        self.Node.Size = new Vector2(width, height);
        return self;
    }

    /// <summary>Fills the parent, less a margin on each side.</summary>
    public static T Stretched<T>(this T self, float marginX = 0, float marginY = 0) where T : INodeHolder
    {
        self.Node.Stretch = Vector2.One;
        return self.Sized(-2 * marginX, -2 * marginY);
    }

    public static T FullWidth<T>(this T self, float height) where T : INodeHolder
    {
        self.Node.Stretch = Vector2.UnitX;
        return self.Sized(0, height);
    }

    public static T FullHeight<T>(this T self, float width) where T : INodeHolder
    {
        self.Node.Stretch = Vector2.UnitY;
        return self.Sized(width, 0);
    }

    public static T Scaled<T>(this T self, float scale) where T : INodeHolder
    {
        self.Node.Scale = new Vector2(scale);
        return self;
    }

    public static T Turned<T>(this T self, float degrees) where T : INodeHolder
    {
        self.Node.Rotation = degrees;
        return self;
    }

    public static T PivotedAt<T>(this T self, float x, float y) where T : INodeHolder
    {
        self.Node.Pivot = new Vector2(x, y);
        return self;
    }

    public static T Faded<T>(this T self, float alpha) where T : INodeHolder
    {
        self.Node.Alpha = alpha;
        return self;
    }

    public static T Ordered<T>(this T self, int sortingOrder) where T : INodeHolder
    {
        self.Node.SortingOrder = sortingOrder;
        return self;
    }

    public static T In<T>(this T self, Units units) where T : INodeHolder
    {
        self.Node.Units = units;
        return self;
    }

    /// <summary>Hides whatever reaches outside the node's own box.</summary>
    public static T Masking<T>(this T self) where T : INodeHolder
    {
        self.Node.Mask = self.Node;
        return self;
    }

    /// <summary>Keeps the pointer from whatever lies behind the node's box.</summary>
    public static T Blocking<T>(this T self) where T : INodeHolder => self.Having(new PointerTarget());

    /// <summary>Takes whatever lies behind the node's box out of play, as a modal veil or a bar does.</summary>
    public static T Shielding<T>(this T self) where T : INodeHolder => self.Having(new Shield());

    public static T Hidden<T>(this T self) where T : INodeHolder
    {
        self.Node.SetActive(false);
        return self;
    }

    /// <summary>False for null and for what has been destroyed.</summary>
    public static bool Exists([NotNullWhen(true)] this INodeHolder? self) => self is { Node.IsDestroyed: false };

    /// <summary>Null in place of what has been destroyed.</summary>
    public static T? OrNull<T>(this T? self) where T : class, INodeHolder => self.Exists() ? self : null;
}
