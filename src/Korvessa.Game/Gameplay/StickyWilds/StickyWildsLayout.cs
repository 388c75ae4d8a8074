/*
 * Builds the nodes that StickyWildsController switches and fills. Create makes the controller and
 * assigns its parts while the tree is put together, with the blazing column hidden and the dragon
 * scaled to nothing until the sequence starts. Overlay makes one tile for a wild that has landed;
 * the controller places it and lets it fall. Cover paints the tile's background so that it matches
 * the drum at the row where the tile comes to rest.
 */
using Korvessa.Gameplay.Reels;

namespace Korvessa.Gameplay.StickyWilds;

/// <summary>What lies over the reels while wilds stick. Every machine has it, hidden.</summary>
internal static class StickyWildsLayout
{
    private const float SlotsPerSecond = 5;

    public static Node Create(ThemeData_SO theme)
    {
        var sticky = new StickyWildsController();
        // Null for a theme that has no sticky wild, in which case the dragon picture is made
        // without a sprite.
        var wild = theme.Item(Symbols.StickyWild)?.ItemSprite;
        return Kit.Group(
            sticky.WildParent = Kit.Group().Named("StickyWilds"),
            sticky.FirstColumnSpin = BlazingColumn(theme, sticky).At(x: ReelWindow.XOf(0)).Hidden(),
            sticky.FirstColumnOneShootParticles = Kit.SparkBurst().Sized(ReelWindow.CellWidth, ReelWindow.Height).At(x: ReelWindow.XOf(0)),
            sticky.DragonImage = Kit.Picture(wild, 600).Scaled(0)).With(sticky, sticky.mainAudioSource);
    }

    /// <summary>
    /// The row is the one where the wild will rest, not the one where it landed, because Cover
    /// paints that row's piece of the drum. Holder stays hidden and the particles idle until
    /// StickyWildObject.Settle turns them on.
    /// </summary>
    public static StickyWildObject Overlay(Sprite? picture, Tone drum, int restingRow)
    {
        var wild = new StickyWildObject();
        Kit.Box(ReelWindow.CellWidth, ReelWindow.CellHeight,
            wild.Holder = Kit.Picture(new Cover(drum, restingRow), 0).Inset(0).Hidden(),
            wild.ItemImage = Kit.Picture(picture, ReelWindow.SymbolSize),
            wild.FireParticles = Kit.Sparkles(200, 180, rate: 2).Set(glints => glints.IsEmitting = false)).With(wild);
        return wild;
    }

    private static Node BlazingColumn(ThemeData_SO theme, StickyWildsController sticky)
    {
        // The strip ends with the symbols it begins with, so that it can start over unseen.
        var symbols = theme.SlotItems.Where(item => item.Id <= Symbols.HighestPaying).Select(item => new Streaked(item.ItemSprite)).ToList();
        // Picture 0 lies in the bottom row and the others are stacked upwards past the window.
        // With 8 symbols and 3 rows there are 11 pictures, and the last three repeat the first
        // three. After a move of 8 cells down, picture 8 is where picture 0 began, so the jump
        // back shows the same view.
        var strip = Kit.Group(symbols.Concat(symbols.Take(GameSpinHandler.Rows))
            .Select((symbol, i) => Kit.Picture(symbol, ReelWindow.SymbolSize).At(y: ReelWindow.YOf(GameSpinHandler.Rows - 1 - i))));
        // Dividing by the symbol count keeps the speed the same for every theme: 8 symbols take
        // 1.6 s a round, 10 take 2 s.
        strip.MoveY(-symbols.Count * ReelWindow.CellHeight, symbols.Count / SlotsPerSecond, Ease.Linear).Loop();

        return Kit.Picture(new Plate(Palette.Stop, 26) { Rim = 7, Shadow = 0, HasRays = true }, ReelWindow.CellWidth, ReelWindow.Height).Holding(
            new Node { ClipsChildren = true }.Inset(7).Holding(strip.Faded(0.6f)),
            Flames().At(Anchor.Bottom, y: 50),
            Kit.Picture(new Plate(Palette.Night, 40) { Glow = Palette.Gold.Main }, 210, 290).Holding(
                Kit.Title("STICKY\nWILDS", 52, 180).At(y: 70),
                sticky.SpinsLeftText = Kit.Text("", 110).At(y: -40).Named("StickySpinsLeft"),
                Kit.Text("SPINS LEFT", 28).At(y: -108)));
    }

    private static Particles Flames() => new Particles(Pictures.Fire)
    {
        Rate = 9,
        Life = (0.6f, 1),
        Speed = (80, 220),
        Direction = (85, 95),
        Diameter = (70, 120),
    }.Sized(150, 10);

    /// <summary>
    /// The resting wild's tile on its own piece of the drum, so that nothing of the reel turning behind shows at its corners or between
    /// two tiles. Being solid, it spares drawing what it covers.
    /// </summary>
    private sealed record Cover(Tone Drum, int Row) : Sprite
    {
        public override float? SolidInset => Cabinet.DrumRadius;

        public override void Paint(SKCanvas canvas, SKRect rect)
        {
            // Works out the whole drum's extent from this one cell. For row 2 of 3 and a cell 100
            // high, the drum runs from 200 above the cell's top to 100 below it.
            var (top, bottom) = (rect.Top - Row * rect.Height, rect.Top + (GameSpinHandler.Rows - Row) * rect.Height);
            canvas.Save();
            // The full drum is painted but only this cell's slice is kept, so its shading lines up
            // with the reel around it. The clip is undone before the plate is drawn on top.
            canvas.ClipRect(rect);
            Cabinet.PaintDrum(canvas, new SKRect(rect.Left + Cabinet.DrumMargin, top, rect.Right - Cabinet.DrumMargin, bottom), Drum);
            canvas.Restore();
            new Plate(Palette.Sun, 26) { Rim = 7, Shadow = 0, HasRays = true }.Paint(canvas, rect.Inset(4));
        }
    }
}
