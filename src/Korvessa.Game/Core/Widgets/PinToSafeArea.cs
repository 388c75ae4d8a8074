namespace Korvessa.Core.Widgets;

/// <summary>Keeps a node that fills the window within the part of it that nothing covers.</summary>
/// <param name="safeArea">In pixels from the top left. A desktop window is safe all over, which is the default.</param>
public sealed class PinToSafeArea(SKRectI? safeArea = null) : Component
{
    public void ApplySafeArea(SKRectI area)
    {
        var (pixels, units) = (Viewport.Current.Pixels, 1 / Viewport.Current.PixelsPerUnit);
        Node.Filling(area.Left * units, area.Top * units, (pixels.Width - area.Right) * units, (pixels.Height - area.Bottom) * units);
    }

    protected override void OnStart() => ApplySafeArea(safeArea ?? SKRectI.Create(Viewport.Current.Pixels));
}
