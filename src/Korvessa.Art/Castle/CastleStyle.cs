namespace Korvessa.Art;

/// <summary>The outline that a style gives to its throne, flags and shields.</summary>
public enum Cut { Round, Pointed, Scalloped }

/// <summary>A set of furnishings that go together.</summary>
/// <param name="View">What is seen through its windows.</param>
public sealed record CastleStyle(string Name, Tone Cloth, Tone Stone, Tone Metal, Sprite Emblem, Sprite Charm, Scenery View, Cut Cut)
{
    public static readonly CastleStyle Royal = new(
        "Royal", Palette.Stop, new(0xFFB9A8E0, 0xFF7C68B4, 0xFF433478), Palette.Gold, Pictures.Crown, Pictures.Star, Themes.FrostPeak.Backdrop, Cut.Round);

    public static CastleStyle Of(Theme theme, string name, Cut cut) =>
        new(name, theme.Tone, new(theme.Tone.Light, theme.Tone.Main.Mix(theme.Tone.Dark, 0.4f), theme.Tone.Dark.Mix(theme.Reels.Main, 0.5f)),
            theme.Rim, theme.Hero, theme.Charm, theme.Backdrop, cut);
}
