/*
 * Builds the daily gift scene: six small days in a grid, one big day beside them, and the button
 * below. Day creates each tile with its BonusClaimButton and adds it to the panel's list, whose
 * order later pairs days with gifts from the title data. The finished dialog starts hidden, and
 * DailyGiftPanel decides when to show it.
 */
namespace Korvessa.Monetisation.Rewards;

public static class DailyRewardsScene
{
    private const float Gap = 24;
    private static readonly Vector2 Small = new(270, 256);
    /// <summary>
    /// As tall as two small tiles and the gap between them: 2 * 256 + 24 = 536. Small must stay
    /// declared above, because static fields are initialised in textual order.
    /// </summary>
    private static readonly Vector2 Big = new(350, 2 * Small.Y + Gap);

    public static void Register(SceneCatalog scenes) => scenes.Add(SceneNames.DailyRewards, Build, SceneOrder.PopUp);

    private static Node Build()
    {
        var panel = new DailyGiftPanel();
        // Six pictures in three columns make two rows, which is the height Big is worked out for.
        Sprite[] gifts = [Pictures.Coin, Pictures.RedEnvelope, Pictures.MoneyBag, Pictures.Trophy, Pictures.Crown, new Chest()];
        panel.MainPanel = Kit.Dialog("DAILY GIFT", panel.Hide,
        [
            Kit.Text("Come back every day for a bigger gift!", 40, 1100).At(y: 302),
            Kit.Row(Gap,
                Kit.Grid(3, Small.X, Small.Y, Gap, gifts.Select(gift => Day(panel, gift, isBig: false))),
                Day(panel, Pictures.Gift, isBig: true)).At(y: -38),
            panel.CollectButton = Kit.Button("COLLECT", Palette.Go, panel.OnCollectClick).At(Anchor.Bottom, y: 6),
        ], width: 1344, height: 790).Hidden();
        // Index 0 puts the rays behind the dialog's other children.
        panel.MainPanel.Add(Kit.Picture(new Rays(), 2000).Tinted(Palette.Gold.Light.Alpha(0.3f))).SiblingIndex = 0;
        return Kit.Group(panel.MainPanel).With(panel);
    }

    private static Node Day(DailyGiftPanel panel, Sprite gift, bool isBig)
    {
        // The count before adding is this day's index, so the first tile gets 0 and reads "DAY 1".
        // Creation order therefore decides which gift and which claim number a tile has.
        var (index, size) = (panel.bonusClaimButtons.Count, isBig ? Big : Small);
        var day = new BonusClaimButton(index)
        {
            CoinPicture = gift,
            BG_Normal = new Plate(isBig ? Palette.Candy : Palette.Night, 30) { Rim = 5, Shadow = 5, HasRays = isBig },
            BG_Active = new Plate(Palette.Sun, 30) { Rim = 5, HasRays = true, Glow = Palette.Gold.Light },
        };
        panel.bonusClaimButtons.Add(day);
        return day.ClaimButton = new Button(null, day.OnClaimClick) { GreysWhenDisabled = false }.Sized(size.X, size.Y).Holding(
            Kit.Text($"DAY {index + 1}", isBig ? 54 : 40).At(Anchor.Top, y: isBig ? -56 : -36),
            Kit.Glow(isBig ? 340 : 200, Palette.Ink.Alpha(0.45f)),
            day.RewardCurrencyImage = Kit.Picture(null, isBig ? 260 : 128),
            day.RewardAmountText = Kit.Title("", isBig ? 60 : 44, size.X - 30).At(Anchor.Bottom, y: isBig ? 62 : 36),
            day.CurDayImage = Kit.Sparkles(size.X - 40, size.Y - 40),
            day.ClaimedImage = Kit.Picture(new Plate(Palette.Go, Plate.Full) { HasGloss = true }, 100).Holding(Kit.Picture(Glyph.Tick, 64)).Named("Claimed"),
            // A tag on the rim, where it hides neither the gift nor its amount.
            day.claimText = Kit.Pill("", 210, height: 52).At(Anchor.Top, y: 14).Named("Next gift"),
            day.Burst = Kit.SparkBurst()).With(day);
    }
}
