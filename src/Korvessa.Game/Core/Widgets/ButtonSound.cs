namespace Korvessa.Core.Widgets;

/// <summary>Adds a clip of its own to the button it is on.</summary>
public sealed class ButtonSound(AudioClip sound) : Component
{
    public void PlaySound() => AudioManager.instanceOrNull?.PlaySound(sound);

    protected override void OnStart() => ((Button)Node).OnClick += PlaySound;
}
