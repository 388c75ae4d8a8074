namespace Korvessa.Engine.Scenes;

public enum SceneState { Loading, Loaded, Failed, Unloading, Unloaded }

/// <summary>One load of a named scene.</summary>
public sealed class Scene
{
    internal Scene(SceneManager manager, string name) => (Manager, Name) = (manager, name);

    /// <summary>Raised once, in a later frame than the request: true when the scene is up, false when it failed or was unloaded first.</summary>
    public event Action<bool>? Finished;

    public string Name { get; }
    public SceneState State { get; internal set; }
    public Node? Root { get; internal set; }

    /// <summary>While true, a loading scene waits instead of coming up.</summary>
    public bool IsHeld { get; set; }

    /// <summary>A scene counts as present from the moment its load is asked for until its unload is.</summary>
    public bool IsPresent => State is SceneState.Loading or SceneState.Loaded;

    internal SceneManager Manager { get; }
    internal bool ReplacesOthers { get; init; }
    internal long RequestFrame { get; init; }

    public void Unload()
    {
        if (IsPresent)
            State = SceneState.Unloading;
    }

    internal void Finish(bool succeeded)
    {
        var finished = Finished;
        Finished = null;
        GameEngine.Guard(finished, succeeded);
    }
}
