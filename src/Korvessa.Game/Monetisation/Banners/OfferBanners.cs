/*
 * Extends catalogue banners with state kept outside their class. Initialise starts the downloads
 * and adds the lobby offer; the pictures arrive later, when the callbacks write them to the
 * banner's Downloads entry, which the picture properties read. Until then those properties are
 * null, so callers check HasPictures or HasBrokenPicture. The gap between showings is kept apart
 * from this, by banner id in the preferences.
 */
using System.Runtime.CompilerServices;
using Korvessa.Util.Image;

namespace Korvessa.InAppPurchasing.Banners;

/// <summary>What the game adds to a banner from the catalogue: its pictures, its gap between showings, and its place in the lobby.</summary>
public static class OfferBanners
{
    /// <summary>
    /// Keyed by the banner object, not by its id, and held weakly: an entry doesn't keep its banner
    /// alive, and a new object with the same id starts with no pictures.
    /// </summary>
    private static readonly ConditionalWeakTable<BannerIAP, Downloads> Pictures = [];

    extension(BannerIAP banner)
    {
        public Sprite? BannerSprite => Pictures.GetOrCreateValue(banner).Main;
        public Sprite? BannerBackgroundSprite => Pictures.GetOrCreateValue(banner).Background;
        // The background counts only if the banner names one; the main picture is needed either
        // way.
        public bool HasPictures => banner.BannerSprite != null && (banner.BGImageUrl.Length == 0 || banner.BannerBackgroundSprite != null);
        public bool HasBrokenPicture => Pictures.GetOrCreateValue(banner).HasFailed;
        public BannerIAPLastShownTimer LastShownTimer => new(banner.BannerId);

        /// <summary>Harmless a second time.</summary>
        public void Initialise()
        {
            ((RichIAP)banner).Initialise();
            // TryAdd fails once the banner has an entry, so a repeated call doesn't download
            // again.
            if (Pictures.TryAdd(banner, new()))
                banner.StartDownloadingBannerImages();
            banner.GenerateMainLobbyIAP();
        }

        // Zero or less means no gap at all; 3600 holds the banner back for an hour after its last
        // showing.
        public bool CanShowBanner() => banner.OnceEveryTime <= 0 || banner.LastShownTimer.CanShowAgain(banner.OnceEveryTime);

        public void OnBannerShowed() => banner.LastShownTimer.OnBannerShowed();

        private void StartDownloadingBannerImages()
        {
            // Both callbacks write to this one entry, in whichever order the downloads finish.
            var downloads = Pictures.GetOrCreateValue(banner);
            Download(banner, banner.ImageUrl, "image", sprite => downloads.Main = sprite);
            if (banner.BGImageUrl.Length > 0)
                Download(banner, banner.BGImageUrl, "background image", sprite => downloads.Background = sprite);
        }

        private void GenerateMainLobbyIAP()
        {
            // The lobby list is shared, so the id is looked up first: a repeated call, or another
            // banner object with the same id, adds no second entry. A banner without a lobby
            // picture gets none.
            if (banner.MainLobbyImageUrl.Length == 0 || IAPManager.LobbySideIAPs.Exists(offer => offer.SidePanelId.Length > 0 && offer.SidePanelId == banner.BannerId))
                return;
            IAPManager.LobbySideIAPs.Add(new()
            {
                SidePanelId = banner.BannerId,
                ImageLink = banner.MainLobbyImageUrl,
                Name = banner.Name,
                Function = banner.Function,
                FunctionData = banner.FunctionData,
                FunctionButtonText = banner.FunctionButtonText,
                IAP = banner.IAP,
                OfferStartTime = banner.OfferStartTime,
                OfferExpiryTime = banner.OfferExpiryTime,
                ShowRewardsSeparately = banner.ShowRewardsSeparately,
            });
        }
    }

    public static void Note(string line) => Logger.Log(line, LogColor.White, GameLogCategory.InAppBanner);

    private static void Download(BannerIAP banner, string address, string what, Action<Sprite> keep) =>
        ImageDownloader.instance.AddLoadingRequest(new(banner.BannerId, address, sprite =>
        {
            keep(sprite);
            Note($"Successfully downloaded {what} {address}");
        }, _ =>
        {
            // Either picture's failure sets the one flag, and it stays set for as long as the
            // entry lives, even if the other picture arrives.
            Pictures.GetOrCreateValue(banner).HasFailed = true;
            Note($"Failed to download {what} {address}");
        }));

    private sealed class Downloads
    {
        public Sprite? Main { get; set; }
        public Sprite? Background { get; set; }
        public bool HasFailed { get; set; }
    }
}
