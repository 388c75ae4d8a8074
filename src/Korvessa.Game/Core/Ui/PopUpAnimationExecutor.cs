namespace Korvessa.Core.Ui;

/// <summary>The tweens that panels come and go with.</summary>
public static class PopUpAnimationExecutor
{
    /// <summary>A deep shade always darkens from clear; a light one goes on from where it is.</summary>
    public static Tween Shade(Graphic shade, float opacity, float duration)
    {
        if (opacity > 0.5f)
            shade.Alpha = 0;
        return shade.Animate().Value(shade.Alpha, opacity, duration, alpha => shade.Alpha = alpha);
    }

    public static Tween FadeIn(Node group, float duration, Action? onComplete) => group.Faded(0).FadeTo(1, duration).OnComplete(onComplete);

    public static Tween FadeOut(Node group, float duration, Action? onComplete) => group.FadeTo(0, duration).OnComplete(onComplete);

    public static Tween Scale_FadeIn(Node panel, float duration, float customScale) => panel.ScaleTo(customScale, duration, Ease.OutBack);

    public static Tween Scale_FadeOut(Node panel, float duration, Action? onComplete) =>
        panel.ScaleTo(0, duration, Ease.InBack).OnComplete(onComplete);
}
