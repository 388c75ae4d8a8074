namespace Korvessa.Lobby;

/// <summary>A feature's button in the lobby, with the badge and the plate that its behaviour may use.</summary>
public sealed class LobbyEntry : Button
{
    private LobbyEntry(string name, Action? onClick, Vector2 size, Tag plate) : base(null, onClick) =>
        (Name, Size, Plate, DrawsAsOne) = (name, size, plate, true);

    /// <summary>Hidden at first. It says "!" unless given a count.</summary>
    public Tag Badge { get; } = Kit.Badge(size: 50).Hidden();

    /// <summary>For a word or a countdown. In the bottom bar it is hidden at first, and lies over the picture's foot.</summary>
    public Tag Plate { get; }

    public static LobbyEntry InBottomBar(string name, Sprite picture, Action? onClick)
    {
        var entry = new LobbyEntry(name, onClick, new(200, 164), Kit.Pill("", 150, height: 40));
        return entry.Holding(
            entry.Icon = Kit.Picture(picture, 120).At(y: 22),
            entry.Caption = Kit.Text(name.ToUpperInvariant(), 34, 196).At(Anchor.Bottom, y: 22),
            entry.Plate.At(y: -20).Hidden(),
            entry.Badge.At(54, 62));
    }

    public static LobbyEntry OnRail(string name, Sprite picture, Tone tone, string words, Action? onClick)
    {
        var entry = new LobbyEntry(name, onClick, new(176, 168), Kit.Pill(words, 170, height: 50));
        return entry.Holding(
            Kit.Picture(new Plate(tone, Art.Plate.Full) { HasRays = true }, 148).At(y: 10),
            entry.Icon = Kit.Picture(picture, 104).At(y: 16),
            entry.Plate.At(Anchor.Bottom, y: 25),
            entry.Badge.At(58, 62));
    }
}
