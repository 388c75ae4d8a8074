namespace Korvessa.Lobby;

/// <summary>The carousel's frame, items and dots. An offer's picture fills <see cref="Width"/> by <see cref="Height"/>.</summary>
public static class SideOfferLayout
{
    // As wide as the step between offers, so that two in mid-slide meet edge to edge, with nothing between them.
    public const float Width = SidePanelAnimator.PositionGapBwItems;

    public const float Height = 184;

    private const float Zoom = 1.9f;

    /// <summary>Puts the behaviour on <paramref name="holder"/>, since the carousel itself is hidden until it has offers.</summary>
    public static Node Carousel(Node holder)
    {
        var carousel = holder.Attach(new SidePanelAnimator());
        return carousel.MainObject = Kit.Box(Width * Zoom, (Height + 24) * Zoom, new Node { Zoom = Zoom }.Sized(Width, Height).At(y: 10).Holding(
            // Offers slide by whole, cut only by the window's edge: a fade there would dim a settling offer's edge words.
            new Node { ClipsChildren = true }.Filling().Holding(carousel.MovingBody = new Node()),
            carousel.OverlayImage = new Image().Filling(),
            new Image(new Frame(Palette.Gold, Radius: 9, Thickness: 5)).Inset(-4),
            carousel.BonusTag = Kit.Pill("", 56, Palette.Go, height: 30).At(Anchor.TopRight, -24, -54).Rotated(-10).Named("Bonus"),
            carousel.DotParent = new Row(6).At(Anchor.Bottom, y: -14))).Named("Offers").Hidden();
    }

    public static SidePanelAdPrafabScript Item()
    {
        var item = new SidePanelAdPrafabScript();
        // Each slides by as one picture.
        item.SideButton = new Button { Gives = false }.Sized(Width, Height).AsOne().Holding(
            item.BlackPanelImage = Kit.Picture(new Flat(), Width, 42).Tinted(Palette.Deep.Alpha(0.45f)).At(Anchor.Bottom, y: 21),
            item.PricePlace = Kit.Group(
                item.RewardText = Kit.Title("", 25, Width - 18).At(Anchor.Bottom, y: 72),
                item.PriceText = Kit.Text("", 15, Width - 18).At(Anchor.Bottom, y: 52)),
            Kit.Pill("", Width - 30, Palette.Go, height: 34).At(Anchor.Bottom, y: 22).Exposing(out item.ButtonText));
        return item.SideButton.Attach(item);
    }

    public static Node Dot() => Kit.Picture(new Flat(Plate.Full), 8).Named("Dot");
}
