/*
 * On each refit, gives every listed node the scale that Pick chooses for the current shape; a
 * scale left out of an entry is 1.
 */
namespace Korvessa.Core.Widgets;

public sealed record ScalingObject(Node tobeScaled, float normal_scale = 1, float iPhoneX_scale = 1, float iPad_scale = 1);

/// <summary>Scales other nodes by the window's shape.</summary>
public sealed class SetScale(params ScalingObject[] scalingObjects) : ScreenShaped
{
    protected override void Fit()
    {
        foreach (var (node, normal, wide, narrow) in scalingObjects)
            node.Scaled(Pick(Shape, normal, wide, narrow));
    }
}
