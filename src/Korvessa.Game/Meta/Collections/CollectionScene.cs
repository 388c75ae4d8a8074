/*
 * Builds the album's nodes and wires them to their components. Build creates the viewer first,
 * then lets Shelf, Page, Slides and Reward store their widgets in its fields and take its methods
 * as click handlers. CollectionTile and CardTile are called later by the viewer, once for each
 * tile, whenever it fills a list. In both cases the widgets must exist before the component starts
 * to use them.
 */
using Korvessa.Castle;

namespace Korvessa.CollectionSystem;

public static class CollectionScene
{
    private const float TileWidth = 400;
    private const float TileGap = 36;
    private static readonly Vector2 CardSize = new(263, 360);

    public static Node Build()
    {
        // The reward manager is set here because Reward, further down, fills its fields.
        var viewer = new CollectionPanel_Viewer { castleItemRewardManager = new CastleItemRewardManager() };
        // The components are attached last, when the arguments have filled the fields. The
        // viewer's OnEnable opens the shelf and uses them straight away.
        return Kit.Group(
            viewer.Background = Kit.Backdrop(Palette.Dusk).With(new BackgroundMusic(MainMenuScene.Music)),
            viewer.Loading_Object = Kit.Picture(Pictures.Hourglass, 220).Swaying(),
            viewer.CollectionPanel = Shelf(viewer),
            viewer.CardPanel = Page(viewer).Hidden(),
            Kit.CloseButton(viewer.CloseCollectionsPanel).At(Anchor.TopRight, -76, -72),
            Kit.Group(viewer.Tutorial.TutorialSlides = Slides(viewer)),
            Reward(viewer.castleItemRewardManager)).With(viewer.castleItemRewardManager, viewer);
    }

    /// <summary>
    /// The whole tile is one button. Cover and lower card add up to 560 + 200 = 760 in a height of
    /// 690, so they overlap by 70; the bar and the reward sit low on the card to stay clear of the
    /// cover.
    /// </summary>
    public static Node CollectionTile(Collection_PrefabScript tile) => new Button(null, tile.OpenCardPanel).Clicking().Sized(TileWidth, 690).Holding(
        Kit.Card(TileWidth, 200).At(Anchor.Bottom, y: 100).Holding(
            tile.CardAmountBar = Kit.Bar(270, 58, Palette.Go).At(-46, -32),
            Kit.Glow(150).At(138, -30),
            tile.RewardImage = Kit.Picture(null, 92).At(138, -32)),
        tile.collectionTitleImage = Kit.Picture(null, TileWidth, 560).At(Anchor.Top, y: -280),
        tile.RarityImage = Kit.Picture(null, 84).At(Anchor.TopLeft, 34, -30),
        tile.ClaimMark = Kit.Pill("CLAIM!", 190, Palette.Go, 64).At(Anchor.TopRight, -92, -14)).With(tile);

    /// <summary>
    /// The inset of -5 makes the golden frame stand out by 5 on each side. Frame and cover are
    /// never meant to show together: SetUp switches on one and switches off the other.
    /// </summary>
    public static Node CardTile(Card_PrefabScript tile) => Kit.Box(CardSize.X, CardSize.Y,
        tile.GlowObject = new Image(new Frame(Palette.Gold, 30, 10)).Inset(-5).Named("Owned"),
        tile.cardImage = new Image().Filling(),
        tile.NotAvailableCard = new Image(new Hollow(28, Opacity: 0.8f)).Filling().Named("Missing").Holding(Kit.Title("?", 130).At(y: 26).Faded(0.7f)),
        Kit.Well(243, 76, radius: 20).At(Anchor.Bottom, y: 48).Holding(
            tile.CardNameText = Kit.Text("", 29, 226).At(y: 14),
            tile.CardAmountText = Kit.Body("", 21, 150).At(y: -18),
            tile.RarityImage = Kit.Picture(null, 26).At(-52, -18))).With(tile);

    private static Node Shelf(CollectionPanel_Viewer viewer)
    {
        var list = Kit.List(0, 800, Axis.Horizontal, TileGap).At(Anchor.Across, y: -4);
        // One step is a tile and its gap, 400 + 36 = 436, so the list settles on whole tiles. The
        // arrows move three steps, 1308, from wherever the list is when clicked.
        list.SnapInterval = TileWidth + TileGap;
        // The viewer clears and refills this node, so it has to be the list's content and not the
        // list itself.
        viewer.ListParent_Collections = list.Content;
        return Kit.Group(
            list,
            Kit.Ribbon("CARD ALBUM", 760).At(y: 450),
            Kit.Well(1180, 84).At(y: -450).Holding(Kit.Text("Complete a collection to win a treasure for your castle!", 40, 1100)),
            Arrow("Scroll left", Glyph.Left, () => list.GlideTo(list.Offset - 3 * list.SnapInterval)).At(-690, -450),
            Arrow("Scroll right", Glyph.Right, () => list.GlideTo(list.Offset + 3 * list.SnapInterval)).At(690, -450));
    }

    private static Node Page(CollectionPanel_Viewer viewer)
    {
        var title = Kit.Ribbon("", 760, height: 112).At(Anchor.Top, y: 8);
        // The ribbon's own label serves as the title, and ShowPanel_Cards writes the collection's
        // name into it.
        viewer.CardMenuCollectionText = title.Label;
        // Five columns take 5 x 263 + 4 x 26 = 1419 of the panel's 1560, and the two rows of a
        // ten-card set take 2 x 360 + 26 = 746 of its 930. A larger card or a third row needs a
        // new layout.
        return Kit.Group(
            Kit.Panel(1560, 930).At(y: -20).Holding(
                viewer.ListParent_Cards = Kit.Grid(5, CardSize.X, CardSize.Y, 26).At(y: 18),
                title.Holding(viewer.RarityImage = Kit.Picture(null, 110).At(Anchor.Left)),
                viewer.HintText = Kit.Text("", 38, 900).Aligned(Align.Start).At(Anchor.Bottom, -258, 60),
                viewer.CardAmountBar = Kit.Bar(440, 56, Palette.Go).At(Anchor.Bottom, 490, 60).Named("CardCount")),
            Arrow("Previous", Glyph.Left, () => viewer.OnNextClicked(false)).At(x: -862),
            Arrow("Next", Glyph.Right, () => viewer.OnNextClicked(true)).At(x: 862),
            Kit.Button("BACK", Palette.Sky, viewer.BackToCollectionsPanel, 164, 84).At(Anchor.TopLeft, 94, -72));
    }

    private static Button Arrow(string name, Glyph glyph, Action onClick) =>
        Kit.RoundButton(name, glyph, Palette.Sun, onClick, 112).Clicking(SoundEnum.ScrollSound);

    /// <summary>
    /// Stays hidden until the manager shows it, which the viewer asks for on opening a completed
    /// page. The dialog is given no close action, so CLAIM is the only button here.
    /// </summary>
    private static Node Reward(CastleItemRewardManager reward) => reward.RewardPanel = Kit.Dialog("SET COMPLETE!", onClose: null,
    [
        Kit.Rays(640).At(y: 70),
        reward.RewardItemImage = Kit.Picture(null, 380).At(y: 70).Bobbing(8),
        Kit.Sparkles(520, 440).At(y: 70),
        reward.RewardNameText = Kit.Title("", 64, 780).At(y: -180),
        Kit.Body("A new treasure for your castle", 38, 780).At(y: -248),
        Kit.Button("CLAIM", Palette.Go, reward.OnClaimCastleItemRewardClick).Clicking(SoundEnum.CollectButton).At(Anchor.Bottom, y: 6),
    ], width: 900, height: 740).Holding(Kit.Confetti()).Hidden();

    /// <summary>
    /// Each button answers the tutorial; SHOW ME first opens the first collection, and LOBBY then
    /// leaves the album. The texts speak of ten cards, the size of each set in CollectionArt, and
    /// have to change along with it.
    /// </summary>
    private static List<Node> Slides(CollectionPanel_Viewer viewer) =>
    [
        SlideShow.Slide(Pictures.Joker, "YOUR ALBUM", "Every machine hides ten cards. Keep spinning and they are yours!",
            SlideShow.Button("SHOW ME", viewer.OnCollectionClick)),
        SlideShow.Slide(Pictures.Gift, "FILL THE PAGE", "Cards you own light up. Find all ten and claim a treasure.",
            SlideShow.Button("NEXT", viewer.OnClaimClick)),
        SlideShow.Slide(Pictures.Castle, "SHOW IT OFF", "Treasures furnish your castle. You will find it in the lobby's menu.",
            SlideShow.Button("LOBBY", viewer.OnAnyButtonClick, Palette.Sky), SlideShow.Button("GOT IT", viewer.OnClaimClick)),
    ];
}
