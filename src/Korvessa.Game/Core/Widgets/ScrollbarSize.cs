namespace Korvessa.Core.Widgets;

/// <summary>An upright scroll bar whose handle keeps one size however long the list is. It shows only when there is more to see.</summary>
public sealed class ScrollbarSize : Image
{
    private const float HandleShare = 0.05f;

    private readonly ScrollView _list;
    private readonly Image _handle;

    public ScrollbarSize(ScrollView list, float height) : base(new Hollow())
    {
        (_list, Size) = (list, new(16, height));
        _handle = Add(Kit.Picture(new Plate(Palette.Gold, Plate.Full) { Rim = 2, Shadow = 3 }, 28, height * HandleShare));
        Pointer.Down = MoveTo;
        Pointer.Drag = drag => MoveTo(drag.Position);
    }

    private float Travel => Height - _handle.Height;

    protected override void Tick(float deltaTime) => (Opacity, _handle.Y) = (_list.Range > 0 ? 1 : 0, (0.5f - _list.Value) * Travel);

    private void MoveTo(Vector2 point) => _list.PlayerScrollsTo(0.5f - ToLocal(point).Y / Travel);
}
