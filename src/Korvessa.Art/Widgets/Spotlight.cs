namespace Korvessa.Art;

/// <summary>Dims the whole window but for a framed opening over one node, and blocks the pointer everywhere.</summary>
public sealed class Spotlight : Node
{
    private const float Margin = 16;

    private readonly Node _subject;
    private readonly Image _frame;

    public Spotlight(Node subject)
    {
        (_subject, Anchor, BlocksPointer) = (subject, Anchor.Fill, true);
        _frame = Add(new Image(new Frame(Palette.Gold, 12, 10)));
    }

    private Box Opening => new Box(ToLocal(_subject.WorldBounds.Min), ToLocal(_subject.WorldBounds.Max)).Grown(Margin);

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
