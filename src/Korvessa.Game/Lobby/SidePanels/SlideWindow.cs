namespace Korvessa.Lobby;

/// <summary>The carousel's window. While one offer slides into the place of another, both fade out at its edges rather than show cut words.</summary>
internal sealed class SlideWindow(float step) : Node
{
    // A card that stands within this many units of its place is at rest, and shows its edges whole.
    private const float AtRest = 0.5f;

    public Node Body { get; } = new();

    protected override Fading ChildrenFade => IsSliding ? new(Width / 5, IsVertical: false, AtStart: true, AtEnd: true) : default;

    private bool IsSliding => Math.Abs(Body.X - MathF.Round(Body.X / step) * step) > AtRest;
}
