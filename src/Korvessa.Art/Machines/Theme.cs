namespace Korvessa.Art;

public enum ThemeFeature { None, StickyWilds, Multiplier }

/// <summary>The look of one machine. Symbols are listed from the one that pays least.</summary>
public sealed class Theme(string id, string name, ThemeFeature feature = ThemeFeature.None)
{
    public string Id => id;
    public string Name => name;
    public ThemeFeature Feature => feature;

    /// <summary>The machine's own colour: plates, highlights, the tile.</summary>
    public required Tone Tone { get; init; }

    /// <summary>What the symbols roll over; always dark.</summary>
    public required Tone Reels { get; init; }

    /// <summary>The frame around the reels.</summary>
    public Tone Rim { get; init; } = Palette.Gold;

    public required Scenery Backdrop { get; init; }
    public required Drift Drift { get; init; }
    public required Tune Tune { get; init; }

    /// <summary>A small picture that goes with the hero and on the letters.</summary>
    public required Sprite Charm { get; init; }

    /// <summary>The five low symbols of a machine that does not use card letters.</summary>
    public IReadOnlyList<Sprite>? Low { get; init; }

    public required IReadOnlyList<Sprite> High { get; init; }
    public required Sprite Wild { get; init; }
    public required Sprite Bonus { get; init; }

    /// <summary>The picture on the sticky wild or the multiplier.</summary>
    public Sprite? Special { get; init; }

    /// <summary>The machine's colour, dark enough for gold type to stand on.</summary>
    public Tone DeepTone => new(Tone.Main, Tone.Dark, Reels.Main);

    public Sprite Hero => High[^1];

    /// <summary>The lobby's picture, with its frame and title; it fits any shape.</summary>
    public Sprite Tile => new TileFace(Tone, Hero, Name.ToUpperInvariant(), Charm) { Behind = Backdrop with { IsBare = true } };

    /// <summary>Fills the loading screen.</summary>
    public Sprite Poster => new Poster(this);

    public IReadOnlyList<Sprite> LowSymbols => [.. (Low ?? CardLetter.Set(Rim.Light.Mix(Rim.Main, 0.4f), Charm)).Select(LowSymbol)];
    public IReadOnlyList<Sprite> HighSymbols => [.. High.Select((art, n) => new ReelSymbol($"H{n}", art) { Halo = Tone.Light })];
    public Sprite WildSymbol => new BadgeSymbol("W0 wild", Wild, "WILD", Palette.Stop);
    public Sprite BonusSymbol => new BadgeSymbol("S0 bonus", Bonus, "BONUS", Palette.Royal) { IsRound = true };
    public Sprite StickyWildSymbol => new BadgeSymbol("W1 sticky wild", Special ?? Wild, "STICKY", Palette.Jade);
    public Sprite MultiplierSymbol => new BadgeSymbol("S1 multiplier", Special ?? Wild, "MULTI", Palette.Sky) { IsRound = true };
    public IReadOnlyList<Sprite> BlankSymbols => [.. LowSymbols.Select(symbol => new BlankSymbol(symbol))];

    private static ReelSymbol LowSymbol(Sprite art, int number) => new($"L{number}", art) { Share = 0.85f };
}
