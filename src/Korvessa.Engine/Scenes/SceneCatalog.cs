namespace Korvessa.Engine.Scenes;

/// <param name="Order">Higher orders are drawn over lower ones; within one order, later loads over earlier ones.</param>
/// <param name="IsPersistent">Survives the load of a single scene.</param>
public sealed record SceneDefinition(string Name, Func<Node> Build, int Order, bool IsPersistent);

/// <summary>The scenes that can be loaded by name.</summary>
public sealed class SceneCatalog
{
    private readonly Dictionary<string, SceneDefinition> _scenes = [];

    public IEnumerable<string> Names => _scenes.Keys;

    public void Add(string name, Func<Node> build, int order = 0, bool persistent = false) =>
        _scenes.Add(name, new(name, build, order, persistent));

    public void Remove(string name) => _scenes.Remove(name);

    public SceneDefinition? Find(string name) => _scenes.GetValueOrDefault(name);
}
