/*
 * Sorts the window's aspect into three shapes and calls the subclass's Fit when its node is
 * enabled. After that each frame compares the shape with the last one fitted, so resizing within
 * one shape costs no refit.
 */
namespace Korvessa.Core.Widgets;

public enum ScreenCodes { Normal, IphoneX, Ipad }

/// <summary>Fits something to the window's shape when enabled, and again whenever the window takes another shape.</summary>
public abstract class ScreenShaped : Component
{
    private ScreenCodes _fitted;

    /// <summary>
    /// The bounds themselves, 1.5 and 1.8, count as Normal, as does 16:9 at about 1.78.
    /// </summary>
    public static ScreenCodes Shape => Viewport.Current.Aspect switch
    {
        > 1.8f => ScreenCodes.IphoneX,
        < 1.5f => ScreenCodes.Ipad,
        _ => ScreenCodes.Normal,
    };

    protected static T Pick<T>(ScreenCodes shape, T normal, T wide, T narrow) =>
        shape switch { ScreenCodes.IphoneX => wide, ScreenCodes.Ipad => narrow, _ => normal };

    protected abstract void Fit();

    protected override void OnEnable() => Refit();

    protected override void OnFrame()
    {
        if (_fitted != Shape)
            Refit();
    }

    private void Refit()
    {
        _fitted = Shape;
        Fit();
    }
}
