namespace Korvessa.Lobby;

/// <summary>
/// Where the carousel's body slides. Each offer stands in the middle and turns like a card as the body passes its place: the
/// leaving one narrows away as the arriving one widens in over it, so that no gap shows between two and no words are cut off.
/// </summary>
internal sealed class SlideWindow(float step) : Node
{
    public Node Body { get; } = new();

    protected override void Tick(float deltaTime)
    {
        var place = 0;
        foreach (var item in Body.Children)
        {
            if (item.IsDestroyed)
                continue;
            var nearness = 1 - Math.Abs(place++ * step + Body.X) / step;
            // The two overlap a little round the middle of the slide, so that the window is never empty.
            var width = Math.Clamp(2 * nearness - 0.8f, 0, 1);
            (item.X, item.Scale, item.IgnoresPointer) = (-Body.X, new(width, 1), width == 0);
        }
    }
}
