/*
 * Holds the words, rewards and picture of one gift, and settles whether it is ready to be shown.
 * LoadBanner answers at once if CanShow agrees or if there is no picture to fetch; otherwise it
 * answers from one of the two download callbacks. GeneralGiftBannerManager waits for that answer
 * before it opens the scene.
 */
using Korvessa.Util.Image;

namespace Korvessa.MiniScenes.GeneralBanner;

/// <summary>Announces a reward that the backend has already granted.</summary>
public sealed class GeneralBanner(
    string id, bool showHeader, bool showRewardsSeparately, string? imageUrl, string header, string description, GameRewards rewards)
{
    public string Id => id;
    public bool ShowHeader => showHeader;
    public bool ShowRewardsSeparately => showRewardsSeparately;
    public string ImageUrl => imageUrl ?? "";
    public string HeaderText => header;
    public string DescriptionText => description;
    public GameRewards Rewards => rewards;
    public List<string> BannerConditions { get; } = [];

    /// <summary>The request whose reply granted the rewards, when that is known.</summary>
    public long? GrantedBy { get; init; }
    public Sprite? bannerSprite { get; private set; }
    public bool HasDownloadedImage => bannerSprite != null;
    /// <summary>
    /// A banner without an address counts as ready, so plain text needs no download.
    /// </summary>
    public bool IsImageReady => ImageUrl.Length == 0 || HasDownloadedImage;

    public bool DoesMatchCondition()
    {
        Note("Checking all banner conditions " + Id);
        return ConditionsHelper.CheckForCondition(BannerConditions);
    }

    public bool CanShow()
    {
        if (DoesMatchCondition())
            return IsImageReady;
        Note($"Banner {Id} Does not match condition");
        return false;
    }

    /// <param name="onLoaded">Always runs, once.</param>
    public void LoadBanner(Action<bool> onLoaded)
    {
        Note($"Banner {Id} Loading");
        if (CanShow())
        {
            Note($"Banner {Id} Can show");
            onLoaded(true);
        }
        else if (ImageUrl.Length == 0)
        {
            // Without an address the picture can't be what is missing, so false here means that
            // the conditions failed. GeneralGiftBannerManager closes the banner on that
            // combination.
            onLoaded(false);
        }
        else
        {
            DownloadPicture(onLoaded);
        }
    }

    private static void Note(string line, LogColor colour = LogColor.White) => Logger.Log(line, colour, GameLogCategory.GeneralBanner);

    private void DownloadPicture(Action<bool> onLoaded) => ImageDownloader.instance.AddLoadingRequest(new(Id, ImageUrl, sprite =>
    {
        // Stored before the callback runs, because the callback leads to the scene that reads it.
        bannerSprite = sprite;
        onLoaded(true);
    }, _ =>
    {
        Note("Failed to download image " + ImageUrl, LogColor.Red);
        onLoaded(false);
    }));
}
