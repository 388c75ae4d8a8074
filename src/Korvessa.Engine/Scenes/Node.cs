namespace Korvessa.Engine.Scenes;

/// <summary>A rectangle in a scene's tree. Later children are drawn over earlier ones and take the pointer first.</summary>
public partial class Node(string name = "") : IOwner
{
    private readonly List<Node> _children = [];
    private Component[] _components = [];

    public string Name { get; set; } = name;

    /// <summary>What kind of thing the node is, for the parts of a scene that let only some kinds through.</summary>
    public string Tag { get; set; } = "";
    public Node? Parent { get; private set; }
    public IReadOnlyList<Node> Children => _children;

    /// <summary>Null until the node has joined a loaded scene.</summary>
    public Scene? Scene { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>This node and all above it are active, in a loaded scene.</summary>
    public bool IsActiveInScene => Active && !IsDestroyed && Scene != null && Parent?.IsActiveInScene != false;

    public bool Active
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            RefreshComponents();
        }
    } = true;

    /// <summary>
    /// Lifts this node out of its parent's place in the draw and input order, to stand among the scenes by the same numbers.
    /// It still moves, fades and hides with its parent.
    /// </summary>
    public int? Order
    {
        get;
        set
        {
            field = value;
            Scene?.Manager.Reorder(this);
        }
    }

    public int SiblingIndex
    {
        get => Parent?._children.IndexOf(this) ?? 0;
        set
        {
            if (Parent?._children is not { } siblings)
                return;
            siblings.Remove(this);
            siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
        }
    }

    public void BringToFront() => SiblingIndex = int.MaxValue;

    /// <summary>Makes <paramref name="child"/> the last child, taking it from its old parent if it has one.</summary>
    public T Add<T>(T child) where T : Node
    {
        Node node = child;
        if (node.IsDestroyed)
            return child;
        node.Parent?._children.Remove(node);
        node.Parent = this;
        _children.Add(node);
        if (IsDestroyed)
            node.Destroy();
        else if (Scene != null)
            node.Join(Scene);
        return child;
    }

    public T Attach<T>(T component) where T : Component
    {
        component.AttachTo(this);
        _components = [.. _components, component];
        if (IsDestroyed)
        {
            component.Destroy();
        }
        else if (Scene != null)
        {
            component.Register();
            component.Create();
            component.Refresh();
        }

        return component;
    }

    public T? Get<T>() where T : class => _components.Where(c => !c.IsDestroyed).OfType<T>().FirstOrDefault();

    /// <summary>The first node of that name below this one, depth first.</summary>
    public Node? Find(string name) => Tree().Skip(1).FirstOrDefault(node => node.Name == name);

    /// <summary>This node and all below it, in draw order.</summary>
    public List<Node> Tree()
    {
        var nodes = new List<Node>();
        Collect(this);
        return nodes;

        void Collect(Node node)
        {
            nodes.Add(node);
            foreach (var child in node._children)
                Collect(child);
        }
    }

    public bool IsWithin(Node ancestor) => this == ancestor || Parent?.IsWithin(ancestor) == true;

    /// <summary>Takes effect at once. A destroyed node can still be read and written, to no effect.</summary>
    public void Destroy()
    {
        if (IsDestroyed)
            return;
        var tree = Tree();
        foreach (var node in tree)
            node.IsDestroyed = true;

        // All are disabled before any is destroyed, so that each can still reach its neighbours.
        RefreshComponents();
        foreach (var node in tree)
        {
            foreach (var component in node._components)
                component.Destroy();
            if (node.Order != null)
                node.Scene?.Manager.Reorder(node);
        }

        Parent?._children.Remove(this);
    }

    public void DestroyChildren()
    {
        foreach (var child in _children.ToArray())
            child.Destroy();
    }

    /// <summary>An empty tween that moves this node and ends with it.</summary>
    public Tween Animate() => new(this, this);

    public override string ToString() => $"{GetType().Name} '{Name}'";

    /// <summary>A widget's own per-frame work. Children run before their parent, after all components.</summary>
    protected virtual void Tick(float deltaTime) { }

    internal void TickTree(float deltaTime)
    {
        if (!Active)
            return;
        for (var i = 0; i < _children.Count; i++)
            _children[i].TickTree(deltaTime);
        Tick(deltaTime);
    }

    internal void Join(Scene scene)
    {
        var tree = Tree();
        var fresh = tree.Where(node => node.Scene == null).SelectMany(node => node._components).ToList();
        foreach (var node in tree)
        {
            node.Scene = scene;
            if (node.Order != null)
                scene.Manager.Reorder(node);
        }

        fresh.ForEach(static component => component.Register());
        fresh.ForEach(static component => component.Create());
        RefreshComponents();
    }

    private void RefreshComponents()
    {
        if (Scene == null)
            return;
        foreach (var node in Tree())
        {
            foreach (var component in node._components)
                component.Refresh();
        }
    }
}
