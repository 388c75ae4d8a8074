/*
 * Times a press frame by frame and calls the button's OnClick again and again; a release or a
 * disabled button resets both timers.
 */
namespace Korvessa.Gameplay;

/// <summary>Repeats its button's action while the button is held, faster after a while.</summary>
public sealed class PlusMinusHold : Component
{
    private const float RepeatsFrom = 0.5f;
    private const float HurriesFrom = 1.3f;

    private float _held;
    private float _sinceRepeat;

    protected override void OnFrame()
    {
        if (Node is not Button { IsPressed: true, Interactable: true } button)
        {
            _held = _sinceRepeat = 0;
            return;
        }

        // The second timer stands still until the first has passed 0.5, because || stops at a true
        // left side. The first repeat thus comes after about 0.7 seconds.
        if ((_held += Clock.DeltaTime) <= RepeatsFrom || (_sinceRepeat += Clock.DeltaTime) <= (_held < HurriesFrom ? 0.2f : 0.1f))
            return;
        _sinceRepeat = 0;
        button.OnClick?.Invoke();
    }
}
