/*
 * Turns the host's pointer and key events into callbacks on nodes. Methods such as Move, Press and
 * Hit only queue an action; Dispatch runs them in arrival order inside the tick. Press and Release
 * carry no position and use the one from the last Move, so the host must send Move first. A press
 * picks a press target and a drag target, which may differ, and the pointer leaving them does not
 * change them. Nodes can be destroyed between events, so stored ones are reached through Events,
 * which then gives null.
 */
namespace Korvessa.Engine.Input;

/// <summary>Queues the host's events and hands them to nodes during the next tick.</summary>
public sealed class InputRouter
{
    private const float DragThreshold = 16;

    private readonly GameEngine _engine;
    private readonly Queue<Action> _events = new();
    private Node? _hovered;
    private Node? _pressed;
    private Node? _dragTarget;
    private bool _dragging;
    private Vector2 _pressPosition;

    internal InputRouter(GameEngine engine) => _engine = engine;

    /// <summary>The running engine's input.</summary>
    public static InputRouter Current => GameEngine.Current.Input;

    /// <summary>Keys that no text field took.</summary>
    public GameEvent<Key> KeyPressed { get; } = new();

    public IClipboard Clipboard { get; set; } = new MemoryClipboard();
    public Vector2 Position { get; private set; } = new(-1e5f);
    public bool IsDown { get; private set; }
    public bool WentDown { get; private set; }
    public bool WentUp { get; private set; }
    public IKeyboardTarget? Focus { get; set; }

    public void Move(Vector2 position) => _events.Enqueue(() => OnMove(position));

    public void Press() => _events.Enqueue(OnPress);

    public void Release() => _events.Enqueue(OnRelease);

    public void Wheel(float notches) => _events.Enqueue(() => Answering(static p => p.Wheel != null)?.Pointer.Wheel?.Invoke(notches));

    public void Type(string text) => _events.Enqueue(() => Focus?.OnText(text));

    public void Hit(Key key) => _events.Enqueue(() =>
    {
        // Focus takes every key, Escape included; without it, Escape tries a cancel button first
        // and is raised as KeyPressed only if none was clicked.
        if (Focus != null)
            Focus.OnKey(key);
        else if (key != Key.Escape || !Cancel())
            KeyPressed.Raise(key);
    });

    internal void Dispatch()
    {
        // Both flags describe this tick's events only, and stay readable until the next Dispatch.
        WentDown = WentUp = false;
        // A focused node that went inactive would otherwise go on swallowing keys.
        if (Focus is Node { IsActiveInScene: false })
            Focus = null;

        // At most one release a frame: the second click of a double click meets what the first one left.
        while (!WentUp && _events.TryDequeue(out var next))
            GameEngine.Guard(next);
    }

    private static PointerEvents? Events(Node? node) => node is { IsDestroyed: false } ? node.Pointer : null;

    /// <summary>
    /// The nearest node that wants the event is chosen first and checked afterwards, so a disabled
    /// button blocks the event instead of passing it on to its parent.
    /// </summary>
    private Node? Answering(Func<PointerEvents, bool> wants)
    {
        var node = Nearest(wants);
        return node?.IsInteractableInScene == true ? node : null;
    }

    private Node? Nearest(Func<PointerEvents, bool> wants) => NearestAt(Position, wants);

    private Node? NearestAt(Vector2 point, Func<PointerEvents, bool> wants)
    {
        var node = _engine.Scenes.HitTest(point);
        while (node != null && !(node.PointerOrNull is { } events && wants(events)))
            node = node.Parent;
        return node;
    }

    /// <summary>Clicks the frontmost cancel button that a tap would reach, so that one under a pop-up without one is left alone.</summary>
    private bool Cancel()
    {
        var layers = _engine.Scenes.Layers;
        for (var i = layers.Count - 1; i >= 0; i--)
        {
            if (layers[i] is not { IsActiveInScene: true, Scene.IsPresent: true } layer)
                continue;
            var tree = layer.Tree();
            for (var j = tree.Count - 1; j >= 0; j--)
            {
                if (tree[j] is not { PointerOrNull.IsCancel: true, IsActiveInScene: true } button)
                    continue;
                // A hit test at the button's centre must lead back to the button itself; if
                // something that wants presses covers it, the search goes on.
                if (NearestAt(button.WorldBounds.Centre, static p => p.WantsPresses) is { IsInteractableInScene: true } reached && reached == button)
                {
                    GameEngine.Guard(button.Pointer.Click);
                    return true;
                }
            }
        }

        return false;
    }

    private void OnMove(Vector2 position)
    {
        var delta = position - Position;
        Position = position;
        var hovered = Nearest(static p => p.Enter != null || p.Exit != null);
        if (hovered != _hovered)
        {
            GameEngine.Guard(Events(_hovered)?.Exit);
            GameEngine.Guard(Events(_hovered = hovered)?.Enter);
        }

        // Pressed at (100, 100), a move to (110, 110) is about 14 away and starts nothing; (112,
        // 112) is about 17 away and starts the drag. DragStart gets the press position, while the
        // first Drag has only the last move's delta, here (2, 2).
        if (_dragTarget != null && !_dragging && Vector2.Distance(position, _pressPosition) > DragThreshold)
        {
            _dragging = true;
            // A separate press target gets its Up now and can no longer be clicked. A node that is
            // both targets keeps its press until the release.
            if (_pressed != _dragTarget)
                EndPress();
            Events(_dragTarget)?.DragStart?.Invoke(_pressPosition);
        }

        if (_dragging)
            Events(_dragTarget)?.Drag?.Invoke(new(position, delta));
    }

    private void OnPress()
    {
        if (IsDown)
            return;
        IsDown = WentDown = true;
        _pressPosition = Position;
        _pressed = Answering(static p => p.WantsPresses);
        _dragTarget = Answering(static p => p.WantsDrags);
        // Comes before Down, so that a Down handler can take the focus.
        if (Focus != _pressed)
            Focus = null;
        Events(_pressed)?.Down?.Invoke(Position);
    }

    private void OnRelease()
    {
        if (!IsDown)
            return;
        (IsDown, WentUp) = (false, true);
        // A click needs no drag and the same node under the pointer as at the press. Both targets
        // are read before the state is cleared, and the callbacks come last, so one that throws
        // cannot leave a drag running.
        var clicked = !_dragging && _pressed == Answering(static p => p.WantsPresses) ? _pressed : null;
        var dragged = _dragging ? _dragTarget : null;
        (_dragTarget, _dragging) = (null, false);
        EndPress();
        Events(dragged)?.DragEnd?.Invoke(Position);
        Events(clicked)?.Click?.Invoke();
    }

    /// <summary>
    /// Forgets the node before calling Up, so a release after a drag took the press away does not
    /// raise Up twice.
    /// </summary>
    private void EndPress()
    {
        var pressed = _pressed;
        _pressed = null;
        GameEngine.Guard(Events(pressed)?.Up, Position);
    }
}
