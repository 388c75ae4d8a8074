/*
 * Builds the node tree of a tile and hands its parts to a MachineButton. Build creates the
 * behaviour first, because the helpers and the nested assignments fill its fields while the tree
 * is put together, and attaches it to the button at the end. Parts for all states are present from
 * the start; MachineButton later shows and hides them, and needs its myMachine set before that.
 */
using Korvessa.Monetisation.Jackpots;

namespace Korvessa.Lobby;

/// <summary>Lays out one machine's tile, with everything that any of its states shows.</summary>
public static class MachineTile
{
    public static readonly Vector2 ShortSize = new(364, 340);
    /// <summary>
    /// As tall as two short tiles and the gap between them: 2 * 340 + 30 = 710. Static fields are
    /// initialised in order, so ShortSize must stand above this.
    /// </summary>
    public static readonly Vector2 LongSize = new(380, 2 * ShortSize.Y + MachineGridLayout.Gap);

    /// <returns>The tile's behaviour; its node is the tile.</returns>
    public static MachineButton Build(bool isLong)
    {
        var size = isLong ? LongSize : ShortSize;
        var tile = new MachineButton { IsLongButton = isLong, MysteryImage = new TileFace(Palette.Candy, Pictures.CrystalBall, "MYSTERY", Pictures.Question) };
        var download = Kit.Bar(size.X - 70, 56, Palette.Go).At(Anchor.Bottom, y: 124).Named("Download").Hidden();
        tile.FakeNewThemeLoading = FakeNewThemeLoading.On(download);
        tile.MachineBtn = new Button().Sized(size.X, size.Y).AsOne().Holding(
            tile.LockPanel = Lock(tile),
            tile.HotPanelParticles = Embers(Pictures.Fire, rate: 4),
            tile.SuperHotPanelParticles = Embers(Pictures.Lightning, rate: 7),
            tile.TagImage = Kit.Picture(null, TagBadge.Size.X, TagBadge.Size.Y).At(Anchor.TopLeft, TagBadge.Size.X / 2 - 14, -16).Raised(),
            JackpotRibbon(size.X + 20, out tile.JackpotPanel).At(Anchor.Top, y: -20).Raised().AsOne(),
            tile.SpecialPanel = SpecialRibbon(size.X - 30).At(Anchor.Top, y: -16).Raised().AsOne(),
            tile.ReleasePanel = Window("OPENS IN", Palette.Sky).At(Anchor.Bottom, y: 140),
            tile.AvailablePanel = Window("FREE TO TRY", Palette.Go).At(Anchor.Bottom, y: 140),
            download);
        // AnimateClick plays this clip by name and waits 0.3 seconds, which is its length: 0.45
        // seconds at a time scale of 1.5.
        tile.ButtonAnimator = tile.MachineBtn.Attach(new ClipPlayer().Define("animate", clip => clip.Punch(0.06f, 0.45f).TimeScale = 1.5f));
        return tile.MachineBtn.Attach(tile);
    }

    /// <summary>
    /// The ticker is attached to the pill and given its label, so the caller places the ribbon and
    /// keeps the ticker to drive it.
    /// </summary>
    public static Tag JackpotRibbon(float width, out JackpotTicker ticker)
    {
        var pill = Kit.Pill("", width, Palette.Stop, height: 72).Named("Jackpot").Hidden();
        ticker = pill.Attach(new JackpotTicker(pill.Label));
        return pill.Holding(Kit.Title("JACKPOT", 30).At(Anchor.Top, y: 4), Kit.Picture(Pictures.Crown, 64).At(Anchor.Left, 30, 10).Rotated(16));
    }

    public static Tag SpecialRibbon(float width) => Kit.Pill("", width, Palette.Candy).Named("Special")
        .Set(pill => pill.Label.Filling(left: 56, right: 18))
        .Holding(Kit.Picture(Pictures.GlowingStar, 72).At(Anchor.Left, 20, 4));

    /// <summary>
    /// Both windows sit at the same spot. KeepUpdatingReleaseTimer runs their countdowns one after
    /// the other, and each hides its window at the end.
    /// </summary>
    private static Tag Window(string heading, Tone tone) =>
        Kit.Pill("", 260, tone, height: 60).Holding(Kit.Text(heading, 34).At(Anchor.Top, y: 18));

    private static Node Lock(MachineButton tile)
    {
        var padlock = Kit.Picture(Pictures.Lock, 124).At(y: 46);
        // OnLockedMachineClick plays this clip by its name, so the two must match.
        tile.LockAnimator = padlock.Attach(new ClipPlayer().Define("Lock", clip => clip.On(padlock.Rotated(0)).Wiggle(22, 0.6f)));
        return new Image(new Flat(31)).Inset(7).Tinted(Palette.Deep.Alpha(0.55f)).Named("Lock")
            .Holding(padlock, tile.LockText = Kit.Text("", 50, 300).At(y: -46));
    }

    private static Particles Embers(Sprite picture, float rate) => new Particles(picture, new Spark())
    {
        Rate = rate,
        Life = (0.6f, 1),
        Speed = (30, 60),
        Direction = (70, 110),
        Diameter = (26, 46),
    }.Sized(TagBadge.Size.X - 30, 8).At(Anchor.TopLeft, TagBadge.Size.X / 2 - 14, 4).Raised();
}
