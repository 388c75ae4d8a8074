/*
 * Builds the castle's node trees: the room with its buttons, the side drawer, the panel of all
 * items and the tutorial's slides. Build first makes one Castle_Inventory_Panel_View, and the
 * private helpers fill its fields while they create the nodes, so it must not be asked to show
 * anything before Build is done. Taps go to that view or to the static handlers of
 * _CastleSceneScript. The order of the children matters: drawer, panel and slides come after the
 * room and so lie over it.
 */
namespace Korvessa.Castle;

public static class CastleScene
{
    private const float DrawerWidth = 560;
    /// <summary>
    /// Far enough to hide the bar of slots too, which sticks out at the drawer's left. With its
    /// centre 620 past the window's edge, the drawer begins at 620 - 280 = 340, and the bar,
    /// reaching 76 + 70 = 146 further left, at 194.
    /// </summary>
    private const float DrawerAway = 620;
    /// <summary>
    /// Has to fit two places: the drawer's list, 560 - 24 = 536 wide, and three abreast in the
    /// panel of all items, where 3 * 490 = 1470 of 1580 leaves 110 for the gaps.
    /// </summary>
    private static readonly Vector2 TileSize = new(490, 164);

    public static Node Build()
    {
        var view = new Castle_Inventory_Panel_View { Room = new CastleRoom() };
        foreach (var slot in view.Room.Slots)
            slot.Set(s => s.OnClick = () => view.Decorate(s.Item_Type)).Clicking(SoundEnum.ShowPopUp);

        return Kit.Group(
            view.Room,
            view.CastleBgAnimator = Kit.Sparkles(420, 200, rate: 4).At(Anchor.Top, y: -140),
            Heading("MY CASTLE", _CastleSceneScript.OnBackToMenuClick),
            Kit.Button("MY ITEMS", Palette.Sky, view.ShowCurrentItemsPanel, 270, 96).Clicking().At(Anchor.BottomLeft, 160, 72),
            Kit.Button("ALL ITEMS", Palette.Royal, _CastleSceneScript.ShowCurrentInventoryPanel, 270, 96).At(Anchor.BottomLeft, 444, 72),
            Kit.Button("DECORATE", Palette.Go, () => view.Decorate(Castle_Item_Type.Item_7_Throne)).Clicking(SoundEnum.ShowPopUp).At(Anchor.BottomRight, -230, 84),
            Drawer(view),
            AllItems(view),
            Tutorial(isCastleScene: true)).With(view);
    }

    /// <summary>The way home and the room's name, in the top left corner.</summary>
    public static Node Heading(string title, Action onHome) => Kit.Row(16,
        Kit.RoundButton("Home", Pictures.House, Palette.Royal, onHome),
        Kit.Ribbon(title, 380, height: 88)).At(Anchor.TopLeft, 268, -62);

    /// <summary>
    /// Must run before the tile's SetUp, which writes to the widgets assigned here; until then they
    /// are null. The empty texts and the missing picture wait for that call.
    /// </summary>
    public static Node ItemTile(CastleItemPrefab_View tile) => Kit.Card(TileSize.X, TileSize.Y).Holding(
        Kit.Well(140, 140, radius: 22).At(Anchor.Left, x: 84).Holding(
            Kit.Glow(150, Palette.Royal.Light),
            tile.ItemImage = Kit.Picture(null, 122),
            tile.EquippedFrame = new Image(new Frame(Palette.Go, 22)).Filling().Hidden()),
        tile.ItemNameText = Kit.Title("", 36, 310).At(76, 50),
        tile.ItemDescriptionText = Kit.Body("", 23, 310, 30).At(76, 12),
        tile.EquipButton = Kit.Button("EQUIP", Palette.Go, tile.Equip, 220, 62).At(76, -40)).With(tile);

    // In use is a state to be proud of, not a refusal: gold, as bright as EQUIP, never the grey of a locked item.
    public static Sprite EquipFace(bool isEquipped) => new Plate(isEquipped ? Palette.Sun : Palette.Go, 25) { HasGloss = true, Rim = 4 };

    /// <summary>
    /// The assignment's value goes on to Kit.Group, so the same slides are both the group's
    /// children and the script's list.
    /// </summary>
    public static Node Tutorial(bool isCastleScene)
    {
        var script = new Tutorial_Castle_Prefab_Script(isCastleScene);
        return Kit.Group(script.Slides.TutorialSlides =
        [
            SlideShow.Slide(Pictures.Castle, "YOUR CASTLE", "This hall is yours to furnish, from the floor to the chandelier.",
                SlideShow.Button("LATER", script.OnBackButtonClick, Palette.Night), SlideShow.Button("NEXT", script.OnAnyButtonClick)),
            SlideShow.Slide(Pictures.Joker, "WIN FURNISHINGS", "Spins drop cards, and every collection brings new things for the hall.",
                SlideShow.Button("NEXT", script.OnAnyButtonClick)),
            SlideShow.Slide(Pictures.Crown, "TAKE YOUR THRONE", "Tap any part of the hall to change it. Grey parts are still empty.",
                SlideShow.Button("LET'S GO!", script.OnLastSlideClick)),
        ]).Named("CastleTutorial").With(script);
    }

    // At the side, so that half of the room, which is the same as the other half, stays in view.
    private static Node Drawer(Castle_Inventory_Panel_View view)
    {
        // Made ahead of the drawer, so that the view can keep its label, but added after the list,
        // so that the ribbon lies over the tiles.
        var title = Kit.Ribbon("", 380, height: 92).At(Anchor.Top, x: -20);
        view.InventoryTitle = title.Label;
        // Must keep the order of CastleArt.Slots: the view highlights the button whose index
        // equals the slot's numeric value.
        view.ButtonTypeImageArr = [.. CastleArt.Slots.Select(SlotButton)];
        var drawer = Kit.Panel(DrawerWidth, 1000).At(Anchor.Right, DrawerAway, -22).Hidden().Holding(
            view.MainPanel = Kit.Column(6, view.ButtonTypeImageArr).At(Anchor.Left, -76, -8).Hidden(),
            view.InventoryList = Kit.List(DrawerWidth - 24, 924, spacing: 14).At(y: -20),
            title,
            Kit.CloseButton(view.HideInventoryPanel).At(Anchor.TopRight, -36, -6));
        // Show moves the centre to -560 / 2 - 16 = -296, which leaves 16 units between the drawer
        // and the window's edge. Hide switches the drawer off as its last step, or it would vanish
        // without sliding.
        view.InventoryAnimator = drawer.Attach(new ClipPlayer()
            .Define("Show", clip => clip.MoveX(-DrawerWidth / 2 - 16, 0.35f, Ease.OutCubic))
            .Define("Hide", clip => clip.MoveX(DrawerAway, 0.3f, Ease.InCubic).Call(() => drawer.Active = false)));
        return view.InventoryPanel = drawer;

        // A slot is known by its picture; its word is only a caption.
        Button SlotButton(Castle_Item_Type slot) =>
            new Button(Castle_Inventory_Panel_View.Vert_unhighlightCircle, () => view.OnItemTypeButtonClick((int)slot))
                .Sized(140, 102).Named(slot.ToString()).Clicking().Holding(
                    Kit.Picture(CastleArt.InShop(CastleStyle.Royal, slot), 104, 64).At(y: 12),
                    Kit.Text(slot.Word().ToUpperInvariant(), 24, 126).At(y: -34));
    }

    private static Node AllItems(Castle_Inventory_Panel_View view)
    {
        var list = Kit.List(1580, 770).At(y: -26);
        // The grid goes into the list's content so that it scrolls, and the view keeps it as the
        // parent for the tiles.
        view.ItemObjectParent_AllItems = list.Content.Add(Kit.Grid(3, TileSize.X, TileSize.Y, 20));
        return view.AllItemsPanel = Kit.Dialog("ALL ITEMS", _CastleSceneScript.ShowAllItemsPanel, [list], width: 1640, height: 880).Named("AllItems").Hidden();
    }
}
