/*
 * Builds the machines once, as static Theme objects, and lists them in All. An entry only names
 * its colours, pictures, backdrop, drift and tune; Theme derives the tile, the poster and the reel
 * symbols from these when asked. What an entry leaves out falls back there: Rim to gold, Low to
 * card letters, Special to the Wild picture, and the feature to None. The fields are initialised
 * together, in the order they are written, so an exception in one of them makes the whole class
 * unusable.
 */
namespace Korvessa.Art;

/// <summary>The twelve machines.</summary>
public static class Themes
{
    /// <summary>
    /// Tone is written from light to dark. In Reels the first and last colours are the same and the
    /// middle one is lighter, a pattern that each machine keeps. With no Rim here the frame is
    /// gold, and with no Low the card letters are coloured from that Rim and carry the Charm.
    /// </summary>
    public static readonly Theme CoralCove = new("T1", "Coral Cove")
    {
        Tone = new(0xFF7FE9FF, 0xFF1CA9E8, 0xFF0C56B0),
        Reels = new(0xFF081E58, 0xFF103C8C, 0xFF081E58),
        Backdrop = new CoralCoveScenery(),
        Drift = new(Pictures.Bubbles, 60, Drift.Up),
        Tune = Tunes.CoralCove,
        Charm = Pictures.Shell,
        High = [Pictures.Crab, Pictures.TropicalFish, Pictures.Octopus, Pictures.Dolphin, Pictures.Mermaid],
        Wild = Pictures.Crown,
        Bonus = Pictures.Trident,
    };

    /// <summary>
    /// Low replaces the card letters, so the Charm goes on no letters here. A picture's place in
    /// the list gives its symbol a name: the blueberries are L0 and the grapes L4, so reordering
    /// changes which picture a name stands for.
    /// </summary>
    public static readonly Theme FruitRush = new("T2", "Fruit Rush")
    {
        Tone = new(0xFFFFE36B, 0xFFFFA52E, 0xFFE8591A),
        Reels = new(0xFF3D0A3A, 0xFF6E1554, 0xFF3D0A3A),
        Backdrop = new FruitRushScenery(),
        Drift = new(Pictures.Blossom, 34, Drift.Down),
        Tune = Tunes.FruitRush,
        Charm = Pictures.Lemon,
        Low = [Pictures.Blueberries, Pictures.GreenApple, Pictures.Lemon, Pictures.Tangerine, Pictures.Grapes],
        High = [Pictures.Watermelon, Pictures.Pineapple, Pictures.Strawberry, Pictures.Bell, Pictures.Cherries],
        Wild = Pictures.GlowingStar,
        Bonus = Pictures.TropicalDrink,
    };

    /// <summary>
    /// High runs from the lowest paying upwards, and Theme takes the last as Hero, here the
    /// cupcake, for the tile. The tile uses a copy of the backdrop with IsBare set, so the cupcake
    /// in the scene's foreground does not appear there a second time.
    /// </summary>
    public static readonly Theme SugarPop = new("T3", "Sugar Pop", ThemeFeature.StickyWilds)
    {
        Tone = new(0xFFFFB8EC, 0xFFF265C8, 0xFFA82BB0),
        Reels = new(0xFF3A0E63, 0xFF65209A, 0xFF3A0E63),
        Rim = new(0xFFFFFFFF, 0xFFFFB3E0, 0xFFF0559F),
        Backdrop = new SugarPopScenery(),
        Drift = new(Pictures.Heart, 38, Drift.Up),
        Tune = Tunes.SugarPop,
        Charm = Pictures.Lollipop,
        High = [Pictures.Candy, Pictures.Doughnut, Pictures.IceCream, Pictures.Shortcake, Pictures.Cupcake],
        Wild = Pictures.Lollipop,
        Bonus = Pictures.BirthdayCake,
        Special = Pictures.Honey,
    };

    /// <summary>
    /// Special is the picture on the sticky wild or the multiplier, and each machine with a feature
    /// sets one. Without it, the multiplier here would show the fire, the same picture as the wild.
    /// </summary>
    public static readonly Theme DragonGold = new("T4", "Dragon Gold", ThemeFeature.Multiplier)
    {
        Tone = new(0xFFFF9A5C, 0xFFE8342C, 0xFF8F0F24),
        Reels = new(0xFF33040E, 0xFF660C1A, 0xFF33040E),
        Backdrop = new DragonGoldScenery(),
        Drift = new(Pictures.Blossom, 38, Drift.Down),
        Tune = Tunes.DragonGold,
        Charm = Pictures.Blossom,
        High = [Pictures.Lantern, Pictures.RedEnvelope, Pictures.Panda, Pictures.Tiger, Pictures.DragonFace],
        Wild = Pictures.Fire,
        Bonus = Pictures.FortuneCookie,
        Special = Pictures.Firecracker,
    };

    /// <summary>
    /// With a Rim but no Low, the card letters follow the frame: their colour is mixed from the
    /// Rim's light and main colours, so changing the Rim recolours them too.
    /// </summary>
    public static readonly Theme WildSafari = new("T5", "Wild Safari")
    {
        Tone = new(0xFFFFE08A, 0xFFF29B30, 0xFFA8501A),
        Reels = new(0xFF10280F, 0xFF26501C, 0xFF10280F),
        Rim = new(0xFFF5D9A0, 0xFFC98A3C, 0xFF7A4318),
        Backdrop = new WildSafariScenery(),
        Drift = new(new Glow(), 30, Drift.Up) { Colour = Palette.Gold.Light },
        Tune = Tunes.WildSafari,
        Charm = Pictures.Herb,
        High = [Pictures.Flamingo, Pictures.Zebra, Pictures.Giraffe, Pictures.Elephant, Pictures.Lion],
        Wild = Pictures.Sun,
        Bonus = Pictures.Compass,
    };

    public static readonly Theme StarVoyage = new("T6", "Star Voyage", ThemeFeature.StickyWilds)
    {
        Tone = new(0xFF9FA8FF, 0xFF5548E0, 0xFF241A80),
        Reels = new(0xFF070826, 0xFF181A5C, 0xFF070826),
        Rim = new(0xFFF2FBFF, 0xFF9CC4EE, 0xFF4A68B8),
        Backdrop = new StarVoyageScenery(),
        Drift = new(new Spark(), 48, Drift.Down),
        Tune = Tunes.StarVoyage,
        Charm = Pictures.Star,
        High = [Pictures.Earth, Pictures.Martian, Pictures.FlyingSaucer, Pictures.Astronaut, Pictures.Rocket],
        Wild = Pictures.GlowingStar,
        Bonus = Pictures.RingedPlanet,
        Special = Pictures.Comet,
    };

    /// <summary>
    /// Pictures may serve twice: the moon is both Charm and Wild, and the ghost both drifts past
    /// and is the symbol H3. Replacing one use leaves the other as it was.
    /// </summary>
    public static readonly Theme MoonManor = new("T7", "Moon Manor")
    {
        Tone = new(0xFFC9A0FF, 0xFF7638C8, 0xFF321268),
        Reels = new(0xFF130826, 0xFF321858, 0xFF130826),
        Rim = new(0xFFF0E8FF, 0xFFAE9CD8, 0xFF5C4690),
        Backdrop = new MoonManorScenery(),
        Drift = new(Pictures.Ghost, 52, Drift.Up) { Colour = SKColors.White.Alpha(0.6f) },
        Tune = Tunes.MoonManor,
        Charm = Pictures.Moon,
        High = [Pictures.Candle, Pictures.Bat, Pictures.Pumpkin, Pictures.Ghost, Pictures.Vampire],
        Wild = Pictures.Moon,
        Bonus = Pictures.CrystalBall,
    };

    public static readonly Theme PirateBay = new("T8", "Pirate Bay", ThemeFeature.Multiplier)
    {
        Tone = new(0xFF7CF2DC, 0xFF14A8B0, 0xFF0A5470),
        Reels = new(0xFF24120A, 0xFF4E2A14, 0xFF24120A),
        Rim = new(0xFFFFE9A8, 0xFFD9A03C, 0xFF8A5216),
        Backdrop = new PirateBayScenery(),
        Drift = new(new Spark(), 44, Drift.Up) { Colour = Palette.Gold.Light },
        Tune = Tunes.PirateBay,
        Charm = Pictures.Coin,
        High = [Pictures.Anchor, Pictures.Map, Pictures.Sailboat, Pictures.PirateFlag, Pictures.Parrot],
        Wild = Pictures.Skull,
        Bonus = Pictures.MoneyBag,
        Special = Pictures.Bomb,
    };

    /// <summary>
    /// One snowflake serves as drift, charm and wild; on the reels, the WILD badge that Theme adds
    /// sets the last apart.
    /// </summary>
    public static readonly Theme FrostPeak = new("T9", "Frost Peak")
    {
        Tone = new(0xFFC8F4FF, 0xFF5AB4F0, 0xFF2558B8),
        Reels = new(0xFF0A2448, 0xFF164C80, 0xFF0A2448),
        Rim = new(0xFFFFFFFF, 0xFFB4ECFF, 0xFF4FA0E0),
        Backdrop = new FrostPeakScenery(),
        Drift = new(Pictures.Snowflake, 42, Drift.Down),
        Tune = Tunes.FrostPeak,
        Charm = Pictures.Snowflake,
        High = [Pictures.Gloves, Pictures.Snowman, Pictures.Seal, Pictures.Penguin, Pictures.PolarBear],
        Wild = Pictures.Snowflake,
        Bonus = Pictures.Sled,
    };

    /// <summary>
    /// The gems become L0 to L4 in this order, and Theme makes the blank symbols from the low ones,
    /// so a change to this list reaches both.
    /// </summary>
    public static readonly Theme DesertGems = new("T10", "Desert Gems", ThemeFeature.StickyWilds)
    {
        Tone = new(0xFFFFD98A, 0xFFF08A4B, 0xFFA83A58),
        Reels = new(0xFF082A36, 0xFF10525E, 0xFF082A36),
        Backdrop = new DesertGemsScenery(),
        Drift = new(new Spark(), 44, Drift.Up) { Colour = Palette.Jade.Light },
        Tune = Tunes.DesertGems,
        Charm = Pictures.Diamond,
        Low = [new Gem(3, Palette.Sky), new Gem(4, Palette.Go), new Gem(5, Palette.Candy), new Gem(6, Palette.Sun), new Gem(8, Palette.Stop)],
        High = [Pictures.Amphora, Pictures.Cactus, Pictures.Snake, Pictures.Camel, Pictures.Genie],
        Wild = Pictures.Diamond,
        Bonus = Pictures.OilLamp,
        Special = Pictures.Beetle,
    };

    public static readonly Theme FairyGlade = new("T11", "Fairy Glade")
    {
        Tone = new(0xFFC4FA8C, 0xFF3CBE6A, 0xFF0E6658),
        Reels = new(0xFF07261F, 0xFF11503E, 0xFF07261F),
        Rim = new(0xFFF8FFC8, 0xFFB4E05A, 0xFF4E9428),
        Backdrop = new FairyGladeScenery(),
        Drift = new(new Glow(), 40, Drift.Up) { Colour = 0xFFF8FF7A },
        Tune = Tunes.FairyGlade,
        Charm = Pictures.Blossom,
        High = [Pictures.Mushroom, Pictures.Frog, Pictures.Butterfly, Pictures.Unicorn, Pictures.Fairy],
        Wild = Pictures.Wand,
        Bonus = Pictures.Rainbow,
    };

    public static readonly Theme NeonNights = new("T12", "Neon Nights", ThemeFeature.Multiplier)
    {
        Tone = new(0xFFFF8AE8, 0xFFC42AD8, 0xFF4A14A0),
        Reels = new(0xFF0C0422, 0xFF260C50, 0xFF0C0422),
        Rim = new(0xFFB8FFFF, 0xFF2EE0F5, 0xFFF03CD0),
        Backdrop = new NeonNightsScenery(),
        Drift = new(new Spark(), 52, Drift.Up) { Colour = Palette.Sky.Light },
        Tune = Tunes.NeonNights,
        Charm = Pictures.Sparkles,
        High = [Pictures.Cocktail, Pictures.Headphones, Pictures.Guitar, Pictures.Saxophone, Pictures.Dancer],
        Wild = Pictures.MirrorBall,
        Bonus = Pictures.Microphone,
        Special = Pictures.Lightning,
    };

    /// <summary>
    /// Has to stay below the fields: static initialisers run from top to bottom, so above them it
    /// would collect nulls. A new machine is missing from the list until it is named here, and
    /// callers get the machines in this order.
    /// </summary>
    public static IReadOnlyList<Theme> All { get; } =
        [CoralCove, FruitRush, SugarPop, DragonGold, WildSafari, StarVoyage, MoonManor, PirateBay, FrostPeak, DesertGems, FairyGlade, NeonNights];
}
