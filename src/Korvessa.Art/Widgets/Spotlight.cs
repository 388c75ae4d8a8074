namespace Korvessa.Art;

/// <summary>Dims the whole window but for a framed opening over one node, and blocks the pointer everywhere.</summary>
public sealed class Spotlight : Node
{
    private const float Margin = 8;

    private readonly Node _subject;
    private readonly Image _frame;

    public Spotlight(Node subject)
    {
        (_subject, Anchor, BlocksPointer) = (subject, Anchor.Fill, true);
        _frame = Add(new Image(new Frame(Palette.Gold, 12, 10)));
    }

    // Takes in what sticks out of the subject, such as a badge on its end.
    private Box Opening
    {
        get
        {
            var (min, max) = (_subject.WorldBounds.Min, _subject.WorldBounds.Max);
            for (var i = 0; i < _subject.Children.Count; i++)
            {
                if (_subject.Children[i] is { Active: true, WorldBounds: var part })
                    (min, max) = (Vector2.Min(min, part.Min), Vector2.Max(max, part.Max));
            }

            return new Box(ToLocal(min), ToLocal(max)).Grown(Margin);
        }
    }

    protected override void Tick(float deltaTime) => (_frame.Position, _frame.Size) = (Opening.Centre, Opening.Grown(6).Size);

    protected override void Draw(DrawList list)
    {
        var (all, hole, dim) = (Bounds, Opening, Palette.Deep.Alpha(0.72f));
        list.Fill(all with { Max = all.Max with { Y = hole.Min.Y } }, dim);
        list.Fill(all with { Min = all.Min with { Y = hole.Max.Y } }, dim);
        list.Fill(new Box(hole.Min with { X = all.Min.X }, hole.Max with { X = hole.Min.X }), dim);
        list.Fill(new Box(hole.Min with { X = hole.Max.X }, hole.Max with { X = all.Max.X }), dim);
    }
}
