namespace Korvessa.MiniGames.Arcade;

/// <summary>One of the arcade's own two settings. It is stored as 1 when off.</summary>
public sealed record ArcadeSwitch(string Key)
{
    public static readonly ArcadeSwitch Sound = new("_stateSound");
    public static readonly ArcadeSwitch Music = new("_stateMusic");

    public bool IsOn => Preferences.Current.GetInt(Key) == 0;

    public void changeState() => Preferences.Current.Set(Key, Preferences.Current.GetInt(Key) == 1 ? 0 : 1);

    public Button Button(string name, Sprite ImageButtonOn, Action onChange)
    {
        var button = Kit.RoundButton(name, ImageButtonOn, Palette.Sun, changeState);
        button.OnClick += UpdateCurrentImage + onChange;
        UpdateCurrentImage();
        return button;

        void UpdateCurrentImage() => button.Icon?.Sprite = IsOn ? ImageButtonOn : Pictures.Muted;
    }
}
