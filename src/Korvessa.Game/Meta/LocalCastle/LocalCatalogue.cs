/*
 * Defines the records for the castle's wares and builds the shop's whole stock in memory.
 * CastleWare holds what both kinds share, and its two derived records add a slot or a scale range.
 * Fixed comes from running ItemsFor over the slots, while Movable is listed by hand through
 * Decoration and Rarity. Both look up their rarity in the one Rarities array.
 */
using Korvessa.Castle;

namespace Korvessa.Meta.LocalCastle;

/// <summary>
/// The order matters: a value is the index into LocalCatalogue.Rarities and also the position of
/// its tone in RarityTones, so Epic is 2 in both.
/// </summary>
public enum CastleItemRarity { Common, Rare, Epic, Legendary }

public enum CastleMovableItemType { Normal, Special }

public sealed record CastleItemRarity_SO(CastleItemRarity rarity, SKColor ItemBGColor, Sprite ItemBGSprite);

public sealed record CastleItem_Type_SO(string Id, string Name, Castle_Item_Type Item_Type);

/// <summary>What fixed items and decorations have in common.</summary>
public abstract record CastleWare(string Id, string Name, Sprite ItemImage, CastleItemRarity_SO rarity)
{
    public Sprite? ShopImage { get; init; }
    public bool IsPurchasable { get; init; }
    public bool IsUnlockable { get; init; }
    /// <summary>
    /// Read against the level of the first theme in ThemeIds, and only when IsUnlockable is set.
    /// </summary>
    public int RequiredThemeLevel { get; init; }

    /// <summary>The machines it belongs to; it is unlocked on the first.</summary>
    public IReadOnlyList<string> ThemeIds { get; init; } = [];
    public long Price { get; init; }
    /// <summary>
    /// The catalogue sets this for diamond prices only, so coin prices rely on the enum's default
    /// value.
    /// </summary>
    public GameCurrency Currency { get; init; }
}

public sealed record CastleItem_SO(string Id, string Name, Sprite ItemImage, CastleItemRarity_SO rarity, Castle_Item_Type Item_Type)
    : CastleWare(Id, Name, ItemImage, rarity)
{
    /// <summary>Owned and equipped in a new inventory.</summary>
    public bool IsDefault { get; init; }
}

public sealed record Movable_CastleItem_SO(string Id, string Name, Sprite ItemImage, CastleItemRarity_SO rarity, CastleMovableItemType MovableItemType)
    : CastleWare(Id, Name, ItemImage, rarity)
{
    /// <summary>Its scale at the back of the room, and at the front.</summary>
    public Vector2 SizeRange { get; init; } = new(0.5f, 1);
}

public sealed record CastleItemSO_List_SO(IReadOnlyList<CastleItem_SO> item_SOs);

public sealed record Movable_CastleItemSO_List_SO(IReadOnlyList<Movable_CastleItem_SO> item_SOs);

public sealed record CastleItemType_List_SO(IReadOnlyList<CastleItem_Type_SO> type_SOs);

/// <summary>All that the local castle's shop has: for each slot the default, two items for coins, one for diamonds and one to unlock.</summary>
public static class LocalCatalogue
{
    /// <summary>
    /// Must stay above Fixed and Movable: static initialisers run in textual order, and both read
    /// this array. It needs a tone for each rarity that is looked up, or the index fails.
    /// </summary>
    private static readonly CastleItemRarity_SO[] Rarities =
    [
        .. CollectionSystem.CollectionArt.RarityTones.Select((tone, n) =>
            new CastleItemRarity_SO((CastleItemRarity)n, tone.Main, new Plate(Palette.Silver, 24) { Rim = 5, RimTone = Palette.Silver, HasRays = true })),
    ];

    /// <summary>
    /// Ids count from one, so the slot with value 0 becomes S1.
    /// </summary>
    public static CastleItemType_List_SO Types { get; } = new([.. CastleArt.Slots.Select(slot => new CastleItem_Type_SO($"S{(int)slot + 1}", slot.Word(), slot))]);

    public static CastleItemSO_List_SO Fixed { get; } = new([.. CastleArt.Slots.SelectMany(ItemsFor)]);

    /// <summary>
    /// The theme id ties a decoration to a machine but sets no unlock level, as IsUnlockable stays
    /// false here.
    /// </summary>
    public static Movable_CastleItemSO_List_SO Movable { get; } = new(
    [
        Decoration("M1", "Amphora", Pictures.Amphora, "T10", 5_000),
        Decoration("M2", "Palm", Pictures.PalmTree, "T5", 10_000),
        Decoration("M3", "Cactus", Pictures.Cactus, "T10", 15_000),
        Decoration("M4", "Snowman", Pictures.Snowman, "T9", 25_000),
        Decoration("M5", "Flamingo", Pictures.Flamingo, "T5", 40_000),
        Rarity("M6", "Crystal Ball", Pictures.CrystalBall, "T7", 10),
        Rarity("M7", "Trophy", Pictures.Trophy, "T2", 20),
        Rarity("M8", "Treasure", new Chest(), "T8", 30),
        Rarity("M9", "Genie", Pictures.Genie, "T10", 50),
    ]);

    /// <summary>
    /// Yields five items for a slot. The item's number ends its id, so item 1 of the slot with
    /// value 2 is F31.
    /// </summary>
    private static IEnumerable<CastleItem_SO> ItemsFor(Castle_Item_Type slot)
    {
        // The slot's value doubles as a machine index, which picks the styles and the theme that
        // unlocks the last item.
        var machine = (int)slot;
        yield return Item(0, CastleStyle.Royal, CastleItemRarity.Common) with { IsDefault = true };
        yield return Item(1, StyleOf(machine + 3), CastleItemRarity.Common) with { IsPurchasable = true, Price = 20_000 };
        yield return Item(2, StyleOf(machine + 5), CastleItemRarity.Rare) with { IsPurchasable = true, Price = 75_000 };
        yield return Item(3, StyleOf(machine + 10), CastleItemRarity.Epic) with { IsPurchasable = true, Price = 25, Currency = GameCurrency.diamond };
        // Unlike StyleOf, this index into Themes.All does not wrap, so the list must reach the
        // highest slot value.
        yield return Item(4, StyleOf(machine), CastleItemRarity.Legendary) with { IsUnlockable = true, RequiredThemeLevel = 5, ThemeIds = [Themes.All[machine].Id] };

        // The remainder keeps the offsets inside the list: with 12 styles, say, slot 4 plus 10
        // gives 14 and takes style 2.
        static CastleStyle StyleOf(int machine) => CastleArt.MachineStyles[machine % CastleArt.MachineStyles.Count];

        CastleItem_SO Item(int number, CastleStyle style, CastleItemRarity rarity) =>
            new($"F{(int)slot + 1}{number}", $"{style.Name} {slot.Word()}", CastleArt.InRoom(style, slot), Rarities[(int)rarity], slot)
            {
                ShopImage = CastleArt.InShop(style, slot),
            };
    }

    private static Movable_CastleItem_SO Decoration(string id, string name, Sprite picture, string themeId, long coins) =>
        new(id, name, picture, Rarities[(int)CastleItemRarity.Rare], CastleMovableItemType.Normal) { IsPurchasable = true, Price = coins, ThemeIds = [themeId] };

    /// <summary>
    /// Copies a Decoration and replaces three properties, so the number passed on as coins becomes
    /// a price in diamonds: the Trophy costs 20 diamonds.
    /// </summary>
    private static Movable_CastleItem_SO Rarity(string id, string name, Sprite picture, string themeId, long diamonds) =>
        Decoration(id, name, picture, themeId, diamonds) with
        {
            rarity = Rarities[(int)CastleItemRarity.Legendary],
            MovableItemType = CastleMovableItemType.Special,
            Currency = GameCurrency.diamond,
        };
}
