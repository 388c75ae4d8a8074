/*
 * Defines the twelve card collections and draws their covers and card faces. Collection turns a
 * theme and a list of names and pictures into records, and a card's place in that list decides its
 * id, number, rarity, tone and stars. Everything is built once, when the class is initialised. The
 * extension properties lead from a catalogue record back to these pictures by id, through
 * CollectionsManager.
 */
using static Korvessa.Art.Pictures;

namespace Korvessa.CollectionSystem;

/// <summary>
/// CardId is the link to the catalogue and to the player's cards, so it has to match theirs
/// exactly.
/// </summary>
public sealed record CardData_SO(string CollectionId, string CardId, string Name, string Description, Sprite CardImage);

/// <param name="ThemeId">The machine whose spins drop its cards.</param>
public sealed record CollectionsData_SO(string CollectionId, string ThemeId, string Name, string Description, Sprite UI_Sprite, IReadOnlyList<CardData_SO> Cards);

/// <summary>The names and pictures of the cards: ten for each machine, from the most common to the legendary one.</summary>
public static class CollectionArt
{
    /// <summary>
    /// Indexed by rarity, 0 to 3, and read while All is being built, so it has to stay above it:
    /// static initialisers run from top to bottom.
    /// </summary>
    public static readonly Tone[] RarityTones = [Palette.Silver, Palette.Sky, Palette.Candy, Palette.Sun];
    /// <summary>
    /// One gem for each tone, in the same order, so that a rarity's number picks its gem. The first
    /// argument runs from 5 to 8.
    /// </summary>
    public static readonly Sprite[] RaritySprites = [.. RarityTones.Select((tone, rarity) => new Gem(5 + rarity, tone))];

    /// <summary>
    /// Gives the rarity for each zero-based place: 0 to 3 are rarity 0, 4 to 6 are 1, 7 and 8 are
    /// 2, and 9 is 3. An eleventh card would be out of range. This too must stay above All, which
    /// reads it on initialisation.
    /// </summary>
    private static readonly int[] RarityByPlace = [0, 0, 0, 0, 1, 1, 1, 2, 2, 3];

    /// <summary>
    /// The order of the cards matters. Putting a new one in the middle shifts the ids of those
    /// after it, so a card that a player already owns would turn up with another name and picture.
    /// </summary>
    public static IReadOnlyList<CollectionsData_SO> All { get; } =
    [
        Collection("C1", Themes.CoralCove, "Reef Friends",
            ("Bubbles", Bubbles), ("Conch", Shell), ("Coral", Coral), ("Crab", Crab), ("Angelfish", TropicalFish),
            ("Puffer", Blowfish), ("Turtle", Turtle), ("Octopus", Octopus), ("Dolphin", Dolphin), ("Mermaid", Mermaid)),
        Collection("C2", Themes.FruitRush, "Fruit Basket",
            ("Berries", Blueberries), ("Apple", GreenApple), ("Lemon", Lemon), ("Tangerine", Tangerine), ("Grapes", Grapes),
            ("Melon", Watermelon), ("Pineapple", Pineapple), ("Strawberry", Strawberry), ("Fruit Punch", TropicalDrink), ("Cherries", Cherries)),
        Collection("C3", Themes.SugarPop, "Sweet Shop",
            ("Toffee", Candy), ("Lollipop", Lollipop), ("Honey Pot", Honey), ("Cookie", FortuneCookie), ("Sweetheart", Heart),
            ("Doughnut", Doughnut), ("Ice Cream", IceCream), ("Shortcake", Shortcake), ("Party Cake", BirthdayCake), ("Cupcake", Cupcake)),
        Collection("C4", Themes.DragonGold, "Lantern Festival",
            ("Blossom", Blossom), ("Lantern", Lantern), ("Lucky Gift", RedEnvelope), ("Scroll", Scroll), ("Firecracker", Firecracker),
            ("Flame", Fire), ("Monkey", MonkeyFace), ("Panda", Panda), ("Tiger", Tiger), ("Dragon", DragonFace)),
        Collection("C5", Themes.WildSafari, "Savanna Trail",
            ("Fern", Herb), ("Palm", PalmTree), ("Camera", Camera), ("Compass", Compass), ("High Noon", Sun),
            ("Flamingo", Flamingo), ("Zebra", Zebra), ("Giraffe", Giraffe), ("Elephant", Elephant), ("Lion", Lion)),
        Collection("C6", Themes.StarVoyage, "Deep Space",
            ("Star", Star), ("Moon", Moon), ("Comet", Comet), ("Home World", Earth), ("Gas Giant", RingedPlanet),
            ("Robot", Robot), ("Martian", Martian), ("Saucer", FlyingSaucer), ("Astronaut", Astronaut), ("Rocket", Rocket)),
        Collection("C7", Themes.MoonManor, "Midnight Guests",
            ("Candle", Candle), ("Cellar Key", Pictures.Key), ("Secret Door", Door), ("Cat", CatFace), ("Owl", Owl),
            ("Bat", Bat), ("Pumpkin", Pumpkin), ("Crystal Ball", CrystalBall), ("Ghost", Ghost), ("Count", Vampire)),
        Collection("C8", Themes.PirateBay, "Buried Treasure",
            ("Doubloon", Coin), ("Anchor", Pictures.Anchor), ("Chart", Map), ("Bomb", Bomb), ("Cutlasses", Swords),
            ("Loot", MoneyBag), ("Sloop", Sailboat), ("Black Flag", PirateFlag), ("Treasure", new Chest()), ("Parrot", Parrot)),
        Collection("C9", Themes.FrostPeak, "Winter Tales",
            ("Snowflake", Snowflake), ("Mittens", Gloves), ("Sled", Sled), ("Sleigh Bell", Bell), ("Snow Hare", RabbitFace),
            ("Fox", Fox), ("Snowman", Snowman), ("Seal", Seal), ("Penguin", Penguin), ("Polar Bear", PolarBear)),
        Collection("C10", Themes.DesertGems, "Oasis Wonders",
            ("Hourglass", Hourglass), ("Cactus", Cactus), ("Amphora", Amphora), ("Scarab", Beetle), ("Viper", Snake),
            ("Magic Lamp", OilLamp), ("Sapphire", Diamond), ("Camel", Camel), ("Lost Crown", Crown), ("Genie", Genie)),
        Collection("C11", Themes.FairyGlade, "Woodland Magic",
            ("Clover", Clover), ("Toadstool", Mushroom), ("Songbird", Bird), ("Frog Prince", Frog), ("Butterfly", Butterfly),
            ("Bear Cub", Bear), ("Rainbow", Rainbow), ("Wand", Wand), ("Unicorn", Unicorn), ("Fairy", Fairy)),
        Collection("C12", Themes.NeonNights, "After Dark",
            ("Melody", Music), ("Cocktail", Cocktail), ("Dice", Dice), ("Headphones", Headphones), ("Microphone", Microphone),
            ("Racer", RacingCar), ("Guitar", Guitar), ("Saxophone", Saxophone), ("Mirror Ball", MirrorBall), ("Dancer", Dancer)),
    ];

    // The catalogue's records cross the wire, so their pictures are looked up rather than carried.
    extension(PFCloud_CardData card)
    {
        // Null when no art has this card's id.
        public Sprite? CardSprite => CollectionsManager.instance.GetCard_SO(card.CardId)?.CardImage;
    }

    extension(PFCloud_CollectionData collection)
    {
        // The cover that Collection drew, or null for an unknown id.
        public Sprite? CollectionSprite => CollectionsManager.instance.GetCollection_SO_ById(collection.CollectionId)?.UI_Sprite;
    }

    private static CollectionsData_SO Collection(string id, Theme theme, string name, params (string Name, Sprite Picture)[] cards)
    {
        // The with expression makes a bare copy of the backdrop for the cover and leaves the
        // theme's own as it is.
        var cover = new TileFace(theme.Tone, theme.Hero, name.ToUpperInvariant(), theme.Charm) { Behind = theme.Backdrop with { IsBare = true } };
        return new(id, theme.Id, name, $"Spin on {theme.Name} to find these cards", cover, [.. cards.Select(Card)]);

        // Select passes the zero-based place. Angelfish, at place 4 of C1, becomes C1_5 and "No.
        // 5", with rarity 1, the sky tone and two stars; Mermaid, at place 9, becomes C1_10 with
        // rarity 3 and four stars.
        CardData_SO Card((string Name, Sprite Picture) card, int place) => new(id, $"{id}_{place + 1}", card.Name, $"No. {place + 1}",
            new CardFace(theme, card.Picture, RarityTones[RarityByPlace[place]], Stars: RarityByPlace[place] + 1));
    }
}
