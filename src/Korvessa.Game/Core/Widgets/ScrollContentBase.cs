namespace Korvessa.Core.Widgets;

/// <summary>Spaces out the items of a list that moves them itself, starting from its left or bottom edge.</summary>
public class ScrollContentBase : Component
{
    public float ItemSpacing;
    public float Width;
    public float Height;
    public float ChildWidth;
    public float ChildHeight;
    public IReadOnlyList<Node> rtChildren = [];

    public void InitializeContentHorizontal()
    {
        foreach (var (index, child) in rtChildren.Index())
            child.X = PlaceOf(index, Width, ChildWidth);
    }

    public void InitializeContentVertical()
    {
        foreach (var (index, child) in rtChildren.Index())
            child.Y = PlaceOf(index, Height, ChildHeight);
    }

    private float PlaceOf(int index, float length, float item) => (item - length) / 2 + (item + ItemSpacing) * index;
}
