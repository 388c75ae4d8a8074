namespace Korvessa.Lobby;

/// <summary>The carousel's window. While one offer slides into the place of another, both fade out at its edges rather than show cut words.</summary>
internal sealed class SlideWindow(float step) : Node
{
    // A card that stands within this many units of its place is at rest, and shows its edges whole.
    private const float AtRest = 0.5f;

    // The fade narrows as a card settles, so that its edge letters come back with it rather than stay dim through the slide's slow end.
    private const float FadePerUnit = 4;

    public Node Body { get; } = new();

    protected override Fading ChildrenFade => Away is > AtRest and var away
        ? new(Math.Min(Width / 5, away * FadePerUnit), IsVertical: false, AtStart: true, AtEnd: true)
        : default;

    private float Away => Math.Abs(Body.X - MathF.Round(Body.X / step) * step);
}
