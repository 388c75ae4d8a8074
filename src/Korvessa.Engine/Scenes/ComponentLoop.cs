/*
 * Calls components in the order they were added, from a list that callbacks may extend while it is
 * walked by index. StartNew must have reached a component before Each will call it, and Compact
 * drops those that are no longer active.
 */
namespace Korvessa.Engine.Scenes;

/// <summary>The enabled components, in the order they were enabled.</summary>
internal sealed class ComponentLoop
{
    private readonly List<Component> _components = [];

    public void Add(Component component)
    {
        if (!component.IsInLoop)
            _components.Add(component);
        component.IsInLoop = true;
    }

    public void StartNew()
    {
        for (var i = 0; i < _components.Count; i++)
        {
            if (_components[i] is not { HasStarted: false, IsActiveAndEnabled: true } component)
                continue;
            component.HasStarted = true;
            GameEngine.Guard(static c => c.OnStart(), component);
        }
    }

    public void Each(Action<Component> callback)
    {
        for (var i = 0; i < _components.Count; i++)
        {
            if (_components[i] is { HasStarted: true, IsActiveAndEnabled: true } component)
                GameEngine.Guard(callback, component);
        }
    }

    /// <summary>
    /// The assignment inside the test clears IsInLoop on what is removed, so that a later Add can
    /// append it again.
    /// </summary>
    public void Compact() => _components.RemoveAll(static component => !(component.IsInLoop = component.IsActiveAndEnabled));
}
