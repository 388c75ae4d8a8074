namespace Korvessa.Engine.Ui;

/// <summary>Fills its parent, and magnifies what it holds when a tall window leaves more height than it was laid out for.</summary>
public sealed class ZoomBox(float designHeight, float mostZoom) : Node
{
    protected override void Tick(float deltaTime)
    {
        var room = Parent!.Size;
        Zoom = Math.Clamp(room.Y / designHeight, 1, mostZoom);
        Size = room / Zoom;
    }
}
