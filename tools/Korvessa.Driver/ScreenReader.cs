namespace Korvessa.Driver;

/// <summary>What a player could see and reach right now.</summary>
public sealed class ScreenReader(GameEngine engine)
{
    private static readonly Vector2[] AimPoints = [new(0.5f, 0.5f), new(0.25f, 0.5f), new(0.75f, 0.5f), new(0.5f, 0.2f), new(0.5f, 0.8f), new(0.03f, 0.5f)];

    /// <summary>The nodes on screen from back to front, without those hidden behind a solid backdrop.</summary>
    public List<Node> Visible()
    {
        var screen = Box.Around(Vector2.Zero, engine.Viewport.Size);
        var nodes = new List<Node>();
        foreach (var layer in engine.Scenes.Layers.Where(layer => layer.IsActiveInScene))
            Visit(layer, layer.Parent?.WorldOpacity ?? 1, screen);
        return nodes;

        void Visit(Node node, float opacity, Box clip)
        {
            if (!node.Active || (opacity *= node.Opacity) < 0.05f || Math.Abs(node.Scale.X * node.Scale.Y) < 0.0001f)
                return;
            var bounds = node.WorldBounds.Grown(1);
            if (node is Image { Sprite.SolidInset: 0, Alpha: 1 } && opacity >= 1 && bounds.Intersect(screen) == screen)
                nodes.RemoveAll(behind => !node.IsWithin(behind));
            if (bounds.Overlaps(clip))
                nodes.Add(node);
            foreach (var child in node.Children.Where(child => child.Order == null))
                Visit(child, opacity, node.ClipsChildren ? clip.Intersect(bounds) : clip);
        }
    }

    public List<string> Texts() => [.. Visible().OfType<Label>().Where(l => l.Alpha > 0.05f).Select(l => l.PlainText).Where(t => t.Length > 0)];

    /// <summary>The visible nodes with this name or exactly this text, frontmost first.</summary>
    public IEnumerable<Node> Matching(string nameOrText) =>
        Enumerable.Reverse(Visible()).Where(node => node.Name == nameOrText || (node as Label)?.PlainText == nameOrText);

    /// <summary>Everything that could be pressed or dragged right now.</summary>
    public List<Control> Controls() =>
        [.. Visible().Where(node => ControlOf(node) == node).Select(node => Aim(node) is { } point ? new Control(node, point) : null).OfType<Control>()];

    /// <summary>A point at which a press would reach the node or the control it is part of; null if it is covered or disabled.</summary>
    public Vector2? Aim(Node node)
    {
        var screen = Box.Around(Vector2.Zero, engine.Viewport.Size);
        var control = ControlOf(node);
        foreach (var share in AimPoints)
        {
            var point = node.ToWorld(node.Bounds.Min + node.Size * share);
            if (screen.Contains(point) && ControlOf(engine.Scenes.HitTest(point)) is { IsInteractableInScene: true } hit
                && (hit == control || (control == null && hit.IsWithin(node))))
                return point;
        }

        return null;
    }

    private static Node? ControlOf(Node? node) => node == null || node.AnswersPresses || node.AnswersDrags ? node : ControlOf(node.Parent);
}
