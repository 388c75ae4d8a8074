namespace Korvessa.Core.Ui;

/// <summary>
/// The usual life of a pop-up scene. Its dialog pops in when the scene loads, and <see cref="Close"/> pops it out and unloads the scene.
/// The machine stays paused until the scene is gone, however it goes. Derive the pop-up's panel from this and put it on the dialog;
/// a panel that has another base class puts a plain one beside itself.
/// </summary>
public class PopUpLife(PauseReason? pause = null, float shade = 0.7f) : Component
{
    public bool IsClosing { get; private set; }

    /// <summary>Only the first call counts.</summary>
    public void Close() => CloseThen(null);

    /// <param name="onClosed">Runs once the dialog has gone and its scene no longer counts as present.</param>
    public void CloseThen(Action? onClosed)
    {
        if (IsClosing)
            return;
        IsClosing = true;
        Node.PopOut(() =>
        {
            if (Node.Scene is { } scene)
                SceneLoadManager.instance.UnloadScene(scene.Name);
            onClosed?.Invoke();
        });
    }

    /// <summary>Where a panel fills itself in, as its dialog starts to pop in.</summary>
    protected virtual void OnOpen() { }

    /// <summary>The scene has gone: closed, or swept away by a full scene change.</summary>
    protected virtual void OnGone() { }

    protected sealed override void OnCreate()
    {
        if (pause is { } reason)
            GameEvents.onPauseGame.Raise(reason);
        Node.PopIn(shade);
        OnOpen();
    }

    protected sealed override void OnDestroy()
    {
        if (pause is { } reason)
            GameEvents.onUnpauseGame.Raise(reason);
        OnGone();
    }
}
