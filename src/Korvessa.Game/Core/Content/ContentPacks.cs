namespace Korvessa.Core.Content;

/// <summary>Says which of the installed files belong to which content key.</summary>
public static class ContentPacks
{
    public const string StartAssets = "StartAssets";

    /// <summary>The first machine comes along, so that a new player need not wait for it.</summary>
    public static void OfferStartAssets() => KorvessaGame.Platform.Content.Offer(StartAssets, AssetFiles.In("fonts").Concat(FilesOf(Themes.All[0])));

    public static void Offer(Machine machine) =>
        KorvessaGame.Platform.Content.Offer(machine.SceneName, Themes.All.Where(theme => theme.Id == machine.Id).SelectMany(FilesOf));

    private static IEnumerable<string> FilesOf(Theme theme)
    {
        Sprite?[] art = [theme.Charm, theme.Wild, theme.Bonus, theme.Special, .. theme.Low ?? [], .. theme.High];
        return art.OfType<Picture>().Select(picture => picture.FilePath);
    }
}
