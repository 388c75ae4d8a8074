/*
 * Builds the three kinds of row: a friend to duel, a gift to collect and a friend to send one to.
 * Each builder stores the labels, pictures and buttons it makes in the fields of the row's
 * component, then attaches that component to the node. The builder must therefore run before the
 * component is filled with data.
 */
namespace Korvessa.Facebook.Core.Views;

/// <summary>The rows of the social scene's three lists.</summary>
public static class SocialRows
{
    /// <summary>
    /// SocialScene.List uses this for its grid cells too, so rows and cells change together.
    /// </summary>
    public const float Height = 128;

    /// <summary>
    /// Two rows of 641 and the list's gap of 14 make 1296, so both layouts fill the same width.
    /// </summary>
    public static float WidthIn(int columns) => columns == 1 ? 1296 : 641;

    // Each row is drawn as one picture, so that a scrolling list places a picture a row rather than one for each part of it.
    public static Node Friend(FrieldListPrefabScript row) => Kit.Picture(Kit.RowFace(), WidthIn(1), Height).AsOne().Holding(
        Avatar(out row.profilePicHolder).Holding(row.IsOnlineImage = Kit.Picture(null, 36).At(38, -36).Named("Presence")),
        row.FriendNameText = Name(340).At(Anchor.Left, x: 316),
        Kit.Picture(Pictures.Star, 92).At(x: -100).Holding(row.LevelText = Kit.Text("", 36, 60).At(y: -4)),
        Kit.Counter(Pictures.Coin, 290, 58).At(x: 126).Set(counter => (row.CoinText = counter.Label).Text = ""),
        Kit.Picture(Pictures.Trophy, 54).At(x: 322),
        row.ChildCountText = Kit.Text("", 40).At(x: 368),
        row.PlayButton = Kit.Button("DUEL", Palette.Go, row.OnPlayButtonClick, 220, 88).At(Anchor.Right, x: -132),
        row.LockButton = Kit.Button("", Palette.Night, row.DuelModeLockButtonPress, 220, 88).Named("Locked duel").At(Anchor.Right, x: -132)
            .Set(button => button.Icon = button.Add(Kit.Picture(Pictures.Lock, 64)))).With(row);

    public static Node Received(FB_CollectCoins_PrefabScript row) => Kit.Picture(Kit.RowFace(), WidthIn(1), Height).AsOne().Holding(
        Avatar(out row.profilePicHolder),
        row.PlayerName = Name(340).At(Anchor.Left, x: 316),
        Kit.Picture(Pictures.Gift, 88).At(x: -116),
        row.GiftAmountPlate = Kit.Title("", 46, 300).Aligned(Align.Start).At(x: 92),
        row.ClaimButton = Kit.Button("", Palette.Go, row.OnCollectGiftClick, 350, 88).Clicking(SoundEnum.CollectButton).Once().Named("Collect gift")
            .At(Anchor.Right, x: -197)).With(row);

    /// <summary>
    /// The whole row is a button that flips the toggle, and the check box can also be pressed
    /// itself; both ways end in OnToggleValueChange.
    /// </summary>
    public static Node Receiver(SendGift_PlayerPrefab row) => new Button(Kit.RowFace(), row.OnMyButtonClick) { Gives = false }.Sized(WidthIn(2), Height).AsOne().Holding(
        Avatar(out row.profilePicHolder),
        row.PlayerNameText = Name(380).At(Anchor.Left, 336, 24),
        Kit.Picture(Pictures.Coin, 42).At(Anchor.Left, 166, -28),
        row.GiftAmountPlate = Kit.Title("", 34, 330).Aligned(Align.Start).At(Anchor.Left, 360, -28),
        row.MyToggle = Kit.CheckBox("Chosen", row.OnToggleValueChange).Clicking().At(Anchor.Right, x: -64)).With(row);

    /// <summary>
    /// Anchored to the left edge, so the avatar sits at the same distance from it in the wide and
    /// the narrow rows.
    /// </summary>
    private static Image Avatar(out PlayerProfilePicHolder holder) => PlayerProfilePicHolder.Other(102, out holder).At(Anchor.Left, x: 74);

    /// <summary>
    /// Starts empty, for the component to fill in. The width is the caller's, since a narrow row
    /// has other things beside the name.
    /// </summary>
    private static Label Name(float width) => Kit.PlayerName("", 42, width).Aligned(Align.Start);
}
