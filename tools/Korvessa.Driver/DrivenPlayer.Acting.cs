namespace Korvessa.Driver;

// The player's hands: real pointer and key events, at the place where the widget is on screen.
public sealed partial class DrivenPlayer
{
    // A widget that moves less than this many units in a frame has arrived.
    private const float Stillness = 2.5f;

    /// <summary>Waits until the widget with this name or text is uncovered, enabled and at rest, and taps it.</summary>
    public DrivenPlayer Tap(string nameOrText) => TapAt(AimAt(nameOrText));

    public DrivenPlayer DoubleTap(string nameOrText)
    {
        var point = AimAt(nameOrText);
        return TapAt(point).TapAt(point);
    }

    public DrivenPlayer Hold(string nameOrText, double seconds) => MoveTo(AimAt(nameOrText)).Press().Wait(seconds).Release();

    public DrivenPlayer TapAt(Vector2 point) => MoveTo(point).Press().Release();

    /// <summary>Turns the mouse wheel over a widget; negative notches scroll towards the end.</summary>
    public DrivenPlayer Wheel(string nameOrText, float notches) => MoveTo(AimAt(nameOrText)).Send(input => input.Wheel(notches));

    public DrivenPlayer Drag(Vector2 from, Vector2 to, double seconds = 0.3)
    {
        MoveTo(from).Press();
        var frames = Math.Max(1, (int)(seconds / World.Step));
        for (var frame = 1; frame <= frames; frame++)
            MoveTo(Vector2.Lerp(from, to, (float)frame / frames));
        return Release();
    }

    /// <summary>Scrolls the list that holds a widget, with the wheel, until the widget can be tapped and is as fully in view as it gets.</summary>
    public DrivenPlayer ScrollTo(string nameOrText)
    {
        return WaitUntil(() => !Nudge() && CanTap(nameOrText), $"\"{nameOrText}\" to scroll into reach").Wait(0.6);

        bool Nudge()
        {
            foreach (var list in Screen.Visible().OfType<ScrollView>().Reverse())
            {
                if (list.Content.Tree().Find(n => n.IsActiveInScene && (n.Name == nameOrText || (n as Label)?.PlainText == nameOrText)) is not { } node)
                    continue;
                var along = list.Axis == Axis.Horizontal ? Vector2.UnitX : -Vector2.UnitY;
                var away = Vector2.Dot(node.WorldBounds.Centre - list.WorldBounds.Centre, along);
                var room = Vector2.Dot(list.WorldBounds.Size - node.WorldBounds.Size, Vector2.Abs(along)) / 2;
                var isAtEnd = away > 0 ? list.Offset >= list.Range : list.Offset <= 0;
                if ((Math.Abs(away) <= room || room <= 0 || isAtEnd || list.SnapInterval > 0) && CanTap(nameOrText))
                    return false;
                Engine.Input.Move(list.WorldBounds.Centre);
                Engine.Input.Wheel(-0.3f * Math.Sign(away));
                return true;
            }

            return false;
        }
    }

    /// <summary>Taps a field and replaces its text.</summary>
    public DrivenPlayer Type(string field, string text)
    {
        Tap(field).Hit(Key.End);
        for (var left = (Engine.Input.Focus as TextField)?.Text.Length ?? 0; left > 0; left--)
            Engine.Input.Hit(Key.Backspace);
        return Send(input => input.Type(text));
    }

    public DrivenPlayer Hit(Key key) => Send(input => input.Hit(key));

    public DrivenPlayer MoveTo(Vector2 point) => Send(input => input.Move(point));

    public DrivenPlayer Press() => Send(input => input.Press());

    public DrivenPlayer Release() => Send(input => input.Release());

    private DrivenPlayer Send(Action<InputRouter> action)
    {
        action(Engine.Input);
        World.Tick();
        return this;
    }

    private (Node Node, Vector2 Point)? Reachable(string nameOrText)
    {
        var screen = Screen;
        foreach (var node in screen.Matching(nameOrText))
        {
            if (screen.Aim(node) is { } point)
                return (node, point);
        }

        return null;
    }

    private Vector2 AimAt(string nameOrText)
    {
        var (point, stillFrames) = (Vector2.NaN, 0);
        WaitUntil(HasArrived, $"\"{nameOrText}\" to be within reach");
        return point;

        bool HasArrived()
        {
            var now = Reachable(nameOrText)?.Point ?? Vector2.NaN;
            stillFrames = Vector2.Distance(now, point) < Stillness ? stillFrames + 1 : 0;
            point = now;
            return stillFrames >= 3;
        }
    }
}
