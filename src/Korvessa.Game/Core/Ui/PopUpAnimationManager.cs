namespace Korvessa.Core.Ui;

/// <summary>Brings any panel on screen and takes it off. Only a <see cref="Shade"/>, such as a dialog, has a backdrop to fade.</summary>
public static class PopUpAnimationManager
{
    /// <summary>Cancels a hide that is still running, with its callback.</summary>
    public static Tween ShowPanel(Node panel, bool hasBackgroundFade = true, float backGroundPanelOpacity = 0.7f, float customScale = 1)
    {
        var motion = PanelMotion.Restart(panel);
        panel.Scaled(0).Faded(0).Active = true;
        if (hasBackgroundFade && panel is Shade shade)
            motion.Keep(BackgroundShade(shade, backGroundPanelOpacity));
        motion.Keep(ShowFade(panel, show: true));
        return motion.Keep(ShowScale(panel, show: true, null, customScale: customScale));
    }

    /// <summary>The panel takes no presses while it leaves, and is inactive by the time <paramref name="onComplete"/> runs.</summary>
    public static Tween HidePanel(
        Node panel, bool hasBackgroundFade = true, bool doCanvasGroup = true, Action? onComplete = null, float customScale = 1)
    {
        if (panel.Get<PanelMotion>()?.Hiding is { IsAlive: true } running)
            return running.OnComplete(onComplete);

        var motion = PanelMotion.Restart(panel);
        var wasInteractable = panel.Interactable;
        panel.Scaled(customScale).Faded(1).Interactable = false;
        if (hasBackgroundFade && panel is Shade shade)
            motion.Keep(BackgroundShade(shade, 0));
        if (doCanvasGroup)
            motion.Keep(ShowFade(panel, show: false));
        var hiding = ShowScale(panel, show: false, () => (panel.Active, panel.Interactable) = (false, wasInteractable));
        motion.OnCancel = () => panel.Interactable = wasInteractable;
        return motion.Hiding = motion.Keep(hiding.OnComplete(onComplete));
    }

    public static Tween ShowFade(Node group, bool show, float duration = -1, Action? onComplete = null) => show
        ? PopUpAnimationExecutor.FadeIn(group, OrDefault(duration), onComplete)
        : PopUpAnimationExecutor.FadeOut(group, OrDefault(duration), onComplete);

    /// <param name="onHidden">Used only when hiding, as <paramref name="customScale"/> is only when showing.</param>
    public static Tween ShowScale(Node panel, bool show, Action? onHidden, float duration = -1, float customScale = 1) => show
        ? PopUpAnimationExecutor.Scale_FadeIn(panel, OrDefault(duration), customScale)
        : PopUpAnimationExecutor.Scale_FadeOut(panel, OrDefault(duration), onHidden);

    public static Tween BackgroundShade(Graphic shade, float opacity, float duration = -1) =>
        PopUpAnimationExecutor.Shade(shade, opacity, OrDefault(duration));

    private static float OrDefault(float duration) => duration < 0 ? GameConstants.DefaultPanelShowPopDuration : duration;

    // The tweens of a panel's latest show or hide, so that the next can stop them and leave the panel's other tweens alone.
    private sealed class PanelMotion : Component
    {
        private readonly List<Tween> _tweens = [];

        public Tween? Hiding { get; set; }
        public Action? OnCancel { get; set; }

        public static PanelMotion Restart(Node panel)
        {
            var motion = panel.Get<PanelMotion>() ?? panel.Attach(new PanelMotion());
            if (motion.Hiding?.IsAlive == true)
                motion.OnCancel?.Invoke();
            motion._tweens.ForEach(static tween => tween.Kill());
            motion._tweens.Clear();
            return motion;
        }

        // In real time: a message that comes while the game stands still would take every press without ever showing.
        public Tween Keep(Tween tween)
        {
            tween.IsUnscaled = true;
            _tweens.Add(tween);
            return tween;
        }
    }
}
