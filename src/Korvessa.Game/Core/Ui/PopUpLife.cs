namespace Korvessa.Core.Ui;

/// <summary>
/// The usual life of a pop-up scene; attach it to the scene's dialog. The dialog pops in when the scene loads and
/// <see cref="Close"/> pops it out and unloads the scene. The machine stays paused until the scene is gone, however it goes.
/// </summary>
public sealed class PopUpLife(PauseReason? pause = null, float shade = 0.7f) : Component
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
            SceneLoadManager.instance.UnloadScene(Node.Scene!.Name);
            onClosed?.Invoke();
        });
    }

    protected override void OnCreate()
    {
        if (pause is { } reason)
            GameEvents.onPauseGame.Raise(reason);
        Node.PopIn(shade);
    }

    protected override void OnDestroy()
    {
        if (pause is { } reason)
            GameEvents.onUnpauseGame.Raise(reason);
    }
}
