/*
 * Builds four buttons that give coins or gems, and names the scene in which ShopScenes puts them.
 * Two go through Get, which plays a sound and adds the amount at once. The other two go through
 * ShowVideo, which leaves the adding to a callback handed to the ad manager. Both paths end in
 * AddBalance, with the currency and amount passed down from the button.
 */
using Korvessa.Monetisation.Ads;

namespace Korvessa.Monetisation.Shop;

/// <summary>
/// Buttons that add to the shown balance only. The next profile takes those coins away again, so they are on no ordinary screen.
/// </summary>
public static class ShopExtras
{
    public const string SceneName = "ShopExtras";

    public static Node Buttons() => Kit.Column(30,
        Button("+50,000", Pictures.Coin, Palette.Sun, () => GetCoins(50_000)),
        Button("+10", Pictures.Diamond, Palette.Sky, () => GetGems(10)),
        Button("COIN VIDEO", Pictures.Clapper, Palette.Sun, () => ShowVideoCoinReward(100_000)),
        Button("GEM VIDEO", Pictures.Clapper, Palette.Sky, () => ShowVideoDiamondReward(20)));

    public static void GetCoins(int amount) => Get(SoundEnum.CoinsSound, GameCurrency.coin, amount);

    public static void GetGems(int amount) => Get(SoundEnum.DiamondSound, GameCurrency.diamond, amount);

    public static void ShowVideoCoinReward(int amount) => ShowVideo(GameCurrency.coin, amount);

    public static void ShowVideoDiamondReward(int amount) => ShowVideo(GameCurrency.diamond, amount);

    private static void Get(SoundEnum sound, GameCurrency currency, int amount)
    {
        UiSounds.Play(sound);
        CreditManager.instance.AddBalance(currency, amount);
    }

    /// <summary>
    /// Nothing is added until the ad manager runs the callback, so a video that brings no callback
    /// leaves the balance as it was.
    /// </summary>
    private static void ShowVideo(GameCurrency currency, int amount) =>
        AdManager.instance.OnWatchClick(currency, () => CreditManager.instance.AddBalance(currency, amount));

    private static Button Button(string text, Sprite picture, Tone tone, Action onClick) => Kit.Button(text, tone, onClick, 420, 130)
        .WithPicture(Kit.Picture(picture, 90).At(Anchor.Left, 72), textLeft: 130);
}
