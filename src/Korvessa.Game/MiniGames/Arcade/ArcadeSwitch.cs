/*
 * Keeps the arcade's sound and music settings in Preferences and makes the button that flips each,
 * with two subclasses supplying the key, name and picture.
 */
namespace Korvessa.MiniGames.Arcade;

/// <summary>One of the arcade's own two settings. It is stored as 1 when off.</summary>
public abstract class ArcadeSwitch(string Key, string name, Sprite ImageButtonOn)
{
    public static readonly ArcadeSwitch Sound = new MiniGame_2_SettingsController();
    public static readonly ArcadeSwitch Music = new MiniGame_2_SettingMusicController();

    public bool IsOn => Preferences.Current.GetInt(Key) == 0;

    /// <summary>
    /// Only a stored 1 turns to 0; any other value turns to 1.
    /// </summary>
    public void changeState() => Preferences.Current.Set(Key, Preferences.Current.GetInt(Key) == 1 ? 0 : 1);

    public Button Button(Action onChange)
    {
        // changeState is the first handler, so the picture and onChange, added after it, already
        // see the new value.
        var button = Kit.RoundButton(name, ImageButtonOn, Palette.Sun, changeState);
        button.OnClick += UpdateCurrentImage + onChange;
        // Shows the stored state before the first click.
        UpdateCurrentImage();
        return button;

        void UpdateCurrentImage() => button.Icon?.Sprite = IsOn ? ImageButtonOn : Pictures.Muted;
    }
}

public sealed class MiniGame_2_SettingsController() : ArcadeSwitch("_stateSound", "Sound", Pictures.Speaker);

public sealed class MiniGame_2_SettingMusicController() : ArcadeSwitch("_stateMusic", "Music", Pictures.Music);
