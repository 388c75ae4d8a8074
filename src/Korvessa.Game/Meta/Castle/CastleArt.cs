using Korvessa.CollectionSystem;
using static Korvessa.Contracts.Castle_Item_Type;

namespace Korvessa.Castle;

/// <param name="ItemImage">Drawn into the castle.</param>
/// <param name="ShopImage">Shown on tiles and as a reward.</param>
public sealed record _CastleItem_SO(string Id, string Name, string Description, Castle_Item_Type ItemType, Sprite ItemImage, Sprite ShopImage);

/// <summary>The names and pictures of the castle's items: a starter set, and three for each machine's collection.</summary>
public static class CastleArt
{
    public static readonly Castle_Item_Type[] Slots = Enum.GetValues<Castle_Item_Type>();

    private static readonly string[] StyleNames =
        ["Coral", "Citrus", "Candy", "Dragon", "Safari", "Cosmic", "Moonlit", "Pirate", "Frost", "Desert", "Fairy", "Neon"];

    // The machines take turns at these; the last of each three is the reward for the whole collection.
    private static readonly Castle_Item_Type[][] Trios =
    [
        [Item_3_Flags, Item_8_Walls, Item_7_Throne],
        [Item_6_Shields, Item_4_Floor, Item_2_Chandelier],
        [Item_1_Carpet, Item_5_Podium, Item_9_Windows],
    ];

    public static IReadOnlyList<CastleStyle> MachineStyles { get; } =
        [.. Themes.All.Select((theme, n) => CastleStyle.Of(theme, StyleNames[n], (Cut)((n / Trios.Length + 2) % Trios.Length)))];

    public static IReadOnlyList<_CastleItem_SO> All { get; } =
    [
        .. Slots.Select(slot => Item("Royal", CastleStyle.Royal, slot, "Came with the castle")),
        .. Themes.All.SelectMany((theme, n) => Trios[n % Trios.Length].Zip(["3", "6", "all"],
            (slot, cards) => Item(theme.Id, MachineStyles[n], slot, $"Collect {cards} {AlbumName(theme)} cards"))),
    ];

    /// <summary>The set is named as the album names it, not after its machine.</summary>
    private static string AlbumName(Theme theme) => CollectionArt.All.Single(album => album.ThemeId == theme.Id).Name;

    /// <summary>"Carpet" for the carpet's slot.</summary>
    public static string Word(this Castle_Item_Type slot) => slot.ToString().Split('_')[^1];

    public static Sprite InRoom(CastleStyle style, Castle_Item_Type slot) => slot switch
    {
        Item_1_Carpet => new Carpet(style),
        Item_2_Chandelier => new Chandelier(style),
        Item_3_Flags => new Pair(new Flag(style)),
        Item_4_Floor => new Floor(style),
        Item_5_Podium => new Podium(style),
        Item_6_Shields => new Pair(new Shield(style)),
        Item_7_Throne => new Throne(style),
        Item_8_Walls => new Walls(style),
        _ => new Pair(new Window(style)),
    };

    public static Sprite InShop(CastleStyle style, Castle_Item_Type slot) => InRoom(style, slot) switch
    {
        Pair pair => pair.Piece,
        Furnishing piece => piece,
        var surface => new Swatch(style, surface),
    };

    private static _CastleItem_SO Item(string set, CastleStyle style, Castle_Item_Type slot, string description) =>
        new($"{set}_{slot.Word()}", $"{style.Name} {slot.Word()}", description, slot, InRoom(style, slot), InShop(style, slot));
}
