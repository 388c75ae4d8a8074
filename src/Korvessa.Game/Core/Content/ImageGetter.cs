/*
 * Supplies built-in pictures for currencies and chat states, and decodes picture files from the
 * data folder. GetSprite looks up by text, while the typed methods spare callers the names.
 */
namespace Korvessa.Core.Content;

public enum ImageType { Currency, ChatStatus }

/// <summary>Pictures that are on the device already.</summary>
public static class ImageGetter
{
    /// <summary>
    /// The enum's name is part of the key, so "coin" with Currency becomes "Currency/coin".
    /// Matching is case-sensitive, and renaming an ImageType member without its arms here turns its
    /// pictures into null.
    /// </summary>
    public static Sprite? GetSprite(string name, ImageType imageType) => $"{imageType}/{name}" switch
    {
        "Currency/coin" => GetCoinImage(),
        "Currency/diamond" => GetDiamondImage(),
        "ChatStatus/Offline" => Lamp(Palette.Silver),
        "ChatStatus/Online" => Lamp(Palette.Go),
        "ChatStatus/Away" => Lamp(Palette.Sun),
        "ChatStatus/DND" => Lamp(Palette.Stop),
        "ChatStatus/Playing" => Lamp(Palette.Sky),
        _ => null,
    };

    public static Sprite GetCoinImage() => Pictures.Coin;

    public static Sprite GetDiamondImage() => Pictures.Diamond;

    public static Sprite GetCurrencyImage(GameCurrency currency) => currency == GameCurrency.coin ? GetCoinImage() : GetDiamondImage();

    /// <summary>
    /// A status without an arm falls back to the Offline lamp. That arm must stay, or this call
    /// would repeat itself without end.
    /// </summary>
    public static Sprite GetChatStatusImage(ChatStatus chatStatus) =>
        GetSprite(chatStatus.ToString(), ImageType.ChatStatus) ?? GetChatStatusImage(ChatStatus.Offline);

    /// <summary>A picture file inside the data folder; null when there is none.</summary>
    public static Sprite? LoadPNG(string fileName)
    {
        var data = KorvessaGame.Platform.Data;
        var path = Path.GetFullPath(data[fileName]);
        // A path that resolves outside the folder has a relative form starting with "..", such as
        // "../a.png", and gives null without being read.
        var isInside = !Path.GetRelativePath(data.Path, path).StartsWith("..", StringComparison.Ordinal);
        return isInside && File.Exists(path) ? EncodedSprite.Decode(fileName, File.ReadAllBytes(path)) : null;
    }

    private static Plate Lamp(Tone tone) => new(tone, Plate.Full) { Rim = 3, RimTone = Palette.Silver, HasGloss = true, Shadow = 2 };
}
