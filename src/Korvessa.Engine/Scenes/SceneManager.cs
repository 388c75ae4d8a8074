/*
 * Keeps scenes as a list of requests and carries them out in FinishPending. LoadOnTop and
 * LoadSingle only append a loading scene, and Unload only marks one; trees are built and destroyed
 * later, when FinishPending runs. Nodes with an Order enter the layers through Reorder, which Node
 * calls when they join, change order or are destroyed, and HitTest walks those layers from the
 * front.
 */
namespace Korvessa.Engine.Scenes;

/// <summary>Loads and unloads scenes. Both finish at the start of a later frame, unloads first.</summary>
public sealed class SceneManager
{
    private readonly GameEngine _engine;
    private readonly List<Scene> _scenes = [];
    private readonly List<Node> _layers = [];

    internal SceneManager(GameEngine engine) => _engine = engine;

    public event Action<Scene>? Loaded;

    public static SceneManager Current => GameEngine.Current.Scenes;

    public SceneCatalog Catalog { get; } = new();

    /// <summary>The scenes that are loaded or loading, in the order they were asked for.</summary>
    public IReadOnlyList<Scene> Present => _scenes.FindAll(scene => scene.IsPresent);

    /// <summary>Scene roots and lifted nodes, from back to front.</summary>
    public IReadOnlyList<Node> Layers => _layers;

    internal Vector2 CanvasSize => _engine.Viewport.Size;

    public bool Has(string name)
    {
        foreach (var scene in _scenes)
        {
            if (scene.IsPresent && scene.Name == name)
                return true;
        }

        return false;
    }

    public Scene LoadOnTop(string name) => Request(name, replacesOthers: false);

    /// <summary>When it comes up, the scene replaces all earlier ones that are not persistent.</summary>
    public Scene LoadSingle(string name) => Request(name, replacesOthers: true);

    public void Unload(string name)
    {
        foreach (var scene in _scenes.Where(scene => scene.Name == name))
            scene.Unload();
    }

    /// <summary>The frontmost node that stops the pointer at a point of the canvas.</summary>
    public Node? HitTest(Vector2 point)
    {
        for (var i = _layers.Count - 1; i >= 0; i--)
        {
            // A scene marked for unloading stops taking the pointer at once, though its nodes live
            // on until FinishUnloads.
            if (_layers[i] is { IsActiveInScene: true, Scene.IsPresent: true } layer && layer.HitTest(point) is { } hit)
                return hit;
        }

        return null;
    }

    internal void Reorder(Node node)
    {
        _layers.Remove(node);
        // Goes in after the last layer of an equal or lower order: with layers 0, 0, 10, a new 0
        // lands at index 2. When none is lower or equal, -1 + 1 puts it at the back.
        if (node is { Order: { } order, IsDestroyed: false })
            _layers.Insert(_layers.FindLastIndex(layer => layer.Order <= order) + 1, node);
    }

    internal void FinishPending()
    {
        FinishUnloads();
        // Searched afresh each time, since a build may add, hold or unload scenes.
        while (NextToLoad() is { } scene)
        {
            Build(scene);
            FinishUnloads();
        }
    }

    internal void TickWidgets(float deltaTime)
    {
        // By index, since what a widget calls may ask for another scene.
        for (var i = 0; i < _scenes.Count; i++)
        {
            if (_scenes[i].Root is { } root)
                GameEngine.Guard(static tick => tick.Root.TickTree(tick.deltaTime), (Root: root, deltaTime));
        }
    }

    internal void DestroyAll()
    {
        for (var i = _scenes.Count - 1; i >= 0; i--)
            _scenes[i].Root?.Destroy();
        _scenes.Clear();
    }

    private Scene Request(string name, bool replacesOthers)
    {
        var scene = new Scene(this, name) { ReplacesOthers = replacesOthers, RequestFrame = _engine.Frame };
        _scenes.Add(scene);
        return scene;
    }

    /// <summary>
    /// A scene asked for in frame 7 is built once Clock.Frame is 8 or more, and one that is held
    /// does not delay those behind it.
    /// </summary>
    private Scene? NextToLoad() =>
        _scenes.Find(static scene => scene is { State: SceneState.Loading, IsHeld: false } && scene.RequestFrame < Clock.Frame);

    private void FinishUnloads()
    {
        // The scene leaves the list before its nodes and listeners are called, so they no longer
        // find it here and may change the list themselves.
        while (_scenes.FindLast(static scene => scene.State == SceneState.Unloading) is { } scene)
        {
            _scenes.Remove(scene);
            scene.State = SceneState.Unloaded;
            scene.Root?.Destroy();
            scene.Finish(succeeded: false);
        }
    }

    private void Build(Scene scene)
    {
        if (Catalog.Find(scene.Name) is not { } definition)
        {
            _engine.Log.Error($"There is no scene named '{scene.Name}'.");
            Fail(scene);
            return;
        }

        if (scene.ReplacesOthers)
        {
            // Stops at this scene, so later requests survive. Earlier ones still loading are
            // unloaded too, as are those whose name has left the catalog.
            foreach (var other in _scenes.TakeWhile(s => s != scene).Where(s => Catalog.Find(s.Name)?.IsPersistent != true))
                other.Unload();
            FinishUnloads();
        }

        // The root has no scene yet, so setting its Order does not touch the layers; only Join
        // puts it there, and a failed build leaves nothing behind in them.
        var root = new Node(scene.Name) { Anchor = Anchor.Fill, Order = definition.Order };
        GameEngine.Guard(() => root.Add(definition.Build()));
        // No child means that Build threw or returned a destroyed node, which Add ignores.
        if (root.Children.Count == 0)
        {
            Fail(scene);
            return;
        }

        (scene.Root, scene.State) = (root, SceneState.Loaded);
        root.Join(scene);
        GameEngine.Guard(Loaded, scene);
        scene.Finish(succeeded: true);
    }

    private void Fail(Scene scene)
    {
        _scenes.Remove(scene);
        scene.State = SceneState.Failed;
        scene.Finish(succeeded: false);
    }
}
