namespace Korvessa.Engine.Scenes;

/// <summary>Lets a layout read like the tree it makes. Each method returns the node it was called on.</summary>
public static class NodeBuilding
{
    /// <summary>Puts the node's pivot (its centre, unless changed) at an offset from a point of its parent; y is up.</summary>
    public static T At<T>(this T node, Anchor anchor, float x = 0, float y = 0) where T : Node =>
        node.Set(n => (n.Anchor, n.Position) = (anchor, new(x, y)));

    public static T At<T>(this T node, float x = 0, float y = 0) where T : Node => node.At(Anchor.Centre, x, y);

    public static T Sized<T>(this T node, float width, float height) where T : Node => node.Set(n => n.Size = new(width, height));

    /// <summary>Stretches over the parent, less the margins.</summary>
    public static T Filling<T>(this T node, float left = 0, float top = 0, float right = 0, float bottom = 0) where T : Node =>
        node.At(Anchor.Fill, (left - right) / 2, (bottom - top) / 2).Sized(-left - right, -top - bottom);

    public static T Inset<T>(this T node, float margin) where T : Node => node.Filling(margin, margin, margin, margin);

    public static T Named<T>(this T node, string name) where T : Node => node.Set(n => n.Name = name);

    public static T Hidden<T>(this T node) where T : Node => node.Set(n => n.Active = false);

    public static T Scaled<T>(this T node, float scale) where T : Node => node.Set(n => n.Scale = new(scale));

    public static T Rotated<T>(this T node, float degrees) where T : Node => node.Set(n => n.Rotation = degrees);

    public static T Faded<T>(this T node, float opacity) where T : Node => node.Set(n => n.Opacity = opacity);

    public static T Pivoted<T>(this T node, float x, float y) where T : Node => node.Set(n => n.Pivot = new(x, y));

    public static T Ordered<T>(this T node, int order) where T : Node => node.Set(n => n.Order = order);

    /// <summary>See <see cref="Node.DrawsAsOne"/>.</summary>
    public static T AsOne<T>(this T node) where T : Node => node.Set(n => n.DrawsAsOne = true);

    /// <summary>See <see cref="Node.DrawsApart"/>.</summary>
    public static T Apart<T>(this T node) where T : Node => node.Set(n => n.DrawsApart = true);

    /// <summary>See <see cref="Node.IsRaised"/>.</summary>
    public static T Raised<T>(this T node) where T : Node => node.Set(n => n.IsRaised = true);

    public static T Holding<T>(this T node, params IEnumerable<Node> children) where T : Node
    {
        foreach (var child in children)
            node.Add(child);
        return node;
    }

    public static T With<T>(this T node, params IEnumerable<Component> components) where T : Node
    {
        foreach (var component in components)
            node.Attach(component);
        return node;
    }

    public static T Set<T>(this T node, Action<T> change) where T : Node
    {
        change(node);
        return node;
    }
}
