namespace Korvessa.Tests;

/// <summary>Where a label's letters stand. Its own box may be wider, or of no height when the text sizes it.</summary>
internal static class Ink
{
    public static Box Of(Label label)
    {
        var (box, size) = (label.WorldBounds, Vector2.Abs(Vector2.TransformNormal(label.TextSize, label.WorldTransform)));
        var x = label.Style.Align switch
        {
            Align.Start => box.Min.X + size.X / 2,
            Align.End => box.Max.X - size.X / 2,
            _ => box.Centre.X,
        };
        return Box.Around(new(x, box.Centre.Y), size);
    }
}
