namespace Korvessa.Lobby;

/// <summary>The carousel's frame, items and dots. An offer's picture fills <see cref="Width"/> by <see cref="Height"/>.</summary>
public static class SideOfferLayout
{
    public const float Width = SidePanelAnimator.PositionGapBwItems;
    public const float Height = 184;

    private const float Zoom = 1.14f;

    /// <summary>Puts the behaviour on <paramref name="holder"/>, since the carousel itself is hidden until it has offers.</summary>
    public static Node Carousel(Node holder)
    {
        var carousel = holder.Attach(new SidePanelAnimator());
        return carousel.MainObject = Kit.Box(Width * Zoom, (Height + 30) * Zoom, new Node { Zoom = Zoom }.Sized(Width, Height).At(y: 10).Holding(
            new Node { ClipsChildren = true }.Filling().Holding(carousel.MovingBody = new Node()),
            carousel.OverlayImage = new Image().Filling(),
            new Image(new Frame(Palette.Gold, Radius: 14, Thickness: 7)).Inset(-5),
            carousel.BonusTag = Kit.Pill("", 84, height: 40).At(Anchor.TopRight, -22, 10).Rotated(-10).Named("Bonus"),
            carousel.DotParent = new Row(7).At(Anchor.Bottom, y: -17))).Named("Offers").Hidden();
    }

    public static SidePanelAdPrafabScript Item()
    {
        var item = new SidePanelAdPrafabScript();
        item.SideButton = new Button { Gives = false }.Sized(Width, Height).Holding(
            item.BlackPanelImage = Kit.Picture(new Flat(), Width, 52).Tinted(Palette.Deep.Alpha(0.55f)).At(Anchor.Bottom, y: 26),
            item.PricePlace = Kit.Group(
                item.RewardText = Kit.Title("", 30, Width - 14).At(Anchor.Bottom, y: 88),
                item.PriceText = Kit.Text("", 19, Width - 14).At(Anchor.Bottom, y: 63)),
            Kit.Pill("", Width - 22, Palette.Go, height: 40).At(Anchor.Bottom, y: 27).Set(pill => item.ButtonText = pill.Label));
        return item.SideButton.Attach(item);
    }

    public static Node Dot() => Kit.Picture(new Flat(Plate.Full), 11).Named("Dot");
}
