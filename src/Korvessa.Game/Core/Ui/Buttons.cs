namespace Korvessa.Core.Ui;

/// <summary>What layouts add to a button that already has its action.</summary>
public static class Buttons
{
    /// <summary>Plays a sound before the action.</summary>
    public static T Clicking<T>(this T button, SoundEnum sound = SoundEnum.Click) where T : Button =>
        button.Set(b => b.OnClick = (() => UiSounds.Play(sound)) + b.OnClick);

    /// <summary>A press disables the button before its action runs. Set <c>Interactable</c> again to offer another try.</summary>
    public static T Once<T>(this T button) where T : Button => button.Set(b => b.OnClick = (() => b.Interactable = false) + b.OnClick);

    /// <summary>The green button that takes a reward, once.</summary>
    public static Button Collect(Action? onCollect, string text = "COLLECT", float width = 400) =>
        Kit.Button(text, Palette.Go, onCollect, width).Clicking(SoundEnum.CollectButton).Once();
}
