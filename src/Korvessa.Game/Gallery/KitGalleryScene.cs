/*
 * Builds the widget kit's showcase as one tree, with a KitGallery component behind its few working
 * controls. Register gives the catalog the Build method, so no widget is made at registration.
 * Build lays out the strips, tiles, gift dialog and fountain, with Day and Controls supplying the
 * repeated cards and the input panel.
 */
namespace Korvessa.Gallery;

/// <summary>Every widget of the kit on one screen, for whoever changes it: <c>--scene KitGallery</c>.</summary>
public static class KitGalleryScene
{
    /// <summary>
    /// QuickTest loads the scene by this same name.
    /// </summary>
    public const string Name = "KitGallery";

    public static void Register(SceneCatalog scenes) => scenes.Add(Name, Build);

    private static Node Build()
    {
        // Made before the tree, because the tree's expressions both store widgets in its fields
        // and take its methods as handlers. The handlers read those fields only when pressed, so
        // GIFTS can name ShowGift before GiftDialog is assigned. With attaches the component last,
        // when the fields are filled.
        var gallery = new KitGallery();
        return Kit.Group(
            Kit.Backdrop(Palette.Dusk),
            Kit.TopStrip().Holding(
                Kit.RoundButton("Profile", Pictures.Fox, Palette.Royal, null).At(Anchor.Left, x: 66),
                gallery.Coins = Kit.Counter(Pictures.Coin).At(Anchor.Left, x: 330),
                Kit.Counter(Pictures.Diamond, 190).At(Anchor.Left, x: 650),
                Kit.Button("SHOP", Palette.Go, null, 300, 108).At(y: -10),
                Kit.Bar(400).At(Anchor.Right, x: -500).Set(bar => (bar.Fill, bar.Label.Text) = (0.64f, "64%")),
                Kit.RoundButton("Settings", Pictures.Gear, Palette.Royal, null).At(Anchor.Right, x: -66)),
            Kit.Row(30,
                Kit.Tile(new TileFace(Palette.Sky, Pictures.Mermaid, "CORAL COVE", Pictures.TropicalFish), 390, 710, null),
                Kit.Column(30,
                    Kit.Tile(new TileFace(Palette.Sun, Pictures.Cherries, "FRUIT RUSH", Pictures.Lemon), 380, 340, null)
                        .Holding(Kit.Pill("HOT", 140).At(Anchor.TopLeft, 60, -14)),
                    Kit.Tile(new TileFace(Palette.Stop, Pictures.DragonFace, "DRAGON GOLD", Pictures.Lantern), 380, 340, null)),
                Controls()).At(y: 16),
            Kit.BottomStrip(124).Holding(Kit.Row(130,
                Kit.PictureButton("Castle", Pictures.Castle, null, caption: "CASTLE"),
                Kit.PictureButton("Challenges", Pictures.Target, null, caption: "CHALLENGES").Holding(Kit.Badge("2").At(Anchor.TopRight, y: -16)),
                Kit.PictureButton("Gifts", Pictures.Gift, gallery.ShowGift, caption: "GIFTS")).At(y: 46)),
            gallery.GiftDialog = Kit.Dialog("DAILY GIFT", gallery.HideGift,
            [
                Kit.Grid(3, 270, 240, 22, Enumerable.Range(1, 6).Select(Day)).At(-184, 6),
                Kit.Card(340, 502, Palette.Candy).At(438, 6).Holding(Kit.Showcase(Pictures.Gift, 220), Kit.Title("122,500", 60).At(y: -200)),
                gallery.CollectButton = Kit.Button("COLLECT", Palette.Go, gallery.Collect).At(Anchor.Bottom, y: 6),
            ]).Hidden(),
            gallery.Fountain = Kit.Fountain().At(y: -300)).With(gallery);
    }

    /// <summary>
    /// Days 1 and 2 show as collected, and day 3 is highlighted as the current one. The amount is
    /// the day squared times 2,500: 2,500 on day 1, 22,500 on day 3 and 90,000 on day 6. Day 3
    /// matches the Gift that KitGallery.Collect adds, and the two are written separately, so change
    /// them together.
    /// </summary>
    private static Node Day(int day) => Kit.Card(270, 240, day == 3 ? Palette.Sun : null).Holding(
        Kit.Text($"DAY {day}", 36).At(y: 82),
        Kit.Picture(day < 3 ? Pictures.Check : Pictures.MoneyBag, 110),
        Kit.Title($"{day * day * 2500:N0}", 42).At(y: -82));

    /// <summary>
    /// These inputs are for looking at and trying out: none is tied to the gallery component, and
    /// the tabs' handler does nothing. SAVE is made non-interactable to show that state.
    /// </summary>
    private static Node Controls()
    {
        var list = Kit.List(820, 170, Axis.Horizontal);
        // Twelve cards of 180 need at least 2,160 units in a list 820 wide, so there is something
        // to scroll.
        list.Content.Holding(Enumerable.Range(1, 12).Select(n => Kit.Card(180, 130).Holding(Kit.Text($"ITEM {n}", 40))));
        return Kit.Panel(920, 710).Holding(Kit.Column(22,
            Kit.Tabs(["FRIENDS", "GIFTS", "SQUAD"], _ => { }, tabWidth: 260),
            Kit.Row(40, Kit.Switch("Sound", null), Kit.CheckBox("Agree", null), Kit.Slider("Volume", 440, null).Set(s => s.Value = 0.6f)),
            Kit.Row(24, Kit.Field("Name", "Your name", 520), Kit.Button("SAVE", Palette.Go, null, 260, 96).Set(b => b.Interactable = false)),
            Kit.Body("Text <b>wraps</b> and <color=yellow>shrinks</color> until it fits its box, however <size=130%>much</size> there is to say.", 36, 800, 110),
            Kit.Well(820, 170).Holding(list)));
    }
}
