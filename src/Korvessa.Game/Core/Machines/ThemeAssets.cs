namespace Korvessa.Core.Machines;

/// <summary>Gives a theme's art the symbol ids that the backend speaks of.</summary>
public static class ThemeAssets
{
    public static MachineData_SO MachineData(Theme theme) => new(theme.Id, theme.Tile, theme.Tile, theme.Poster, theme.LowSymbols);

    /// <summary>Made anew for each visit, so that the tune's samples go when the scene does.</summary>
    public static ThemeData_SO ThemeData(Theme theme) => new(theme, MachineData(theme), [.. SlotItems(theme)])
    {
        ThemeSoundClip = theme.Tune.Once(),
        AudioStopTime = theme.Tune.Length - 1,
    };

    private static IEnumerable<SlotItem_SO> SlotItems(Theme theme)
    {
        foreach (var (index, sprite) in theme.LowSymbols.Concat(theme.HighSymbols).Index())
            yield return new(index + 1, sprite);
        yield return Shining(Symbols.Bonus, theme.BonusSymbol);
        yield return Shining(Symbols.Wild, theme.WildSymbol);
        if (theme.Feature == ThemeFeature.StickyWilds)
        {
            yield return new(Symbols.Blank, theme.BlankSymbols[0]) { BlankSymbols = theme.BlankSymbols };
            yield return Shining(Symbols.StickyWild, theme.StickyWildSymbol);
        }
        else if (theme.Feature == ThemeFeature.Multiplier)
        {
            yield return Shining(Symbols.Multiplier, theme.MultiplierSymbol);
        }
    }

    private static SlotItem_SO Shining(int id, Sprite symbol) => new(id, symbol) { AnimationSheet = Shine.Over(symbol) };
}
