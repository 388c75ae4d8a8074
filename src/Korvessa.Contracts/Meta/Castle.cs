/*
 * Describes castle items in two forms: catalogue entries, which tie an item to a collection and a
 * machine, and a player's holdings, which keep only an id and whether it is equipped. The id links
 * the two.
 */
namespace Korvessa.Contracts;

/// <summary>The nine slots of the castle.</summary>
public enum Castle_Item_Type
{
    /// <summary>
    /// The names count from 1 but the values from 0: Item_1_Carpet is 0 and Item_9_Windows is 8.
    /// </summary>
    Item_1_Carpet, Item_2_Chandelier, Item_3_Flags, Item_4_Floor, Item_5_Podium, Item_6_Shields, Item_7_Throne, Item_8_Walls, Item_9_Windows,
}

public sealed record PFCloud_CastleItem
{
    public string Id { get; set; } = "";
    public string CollectionID { get; set; } = "";
    public string ThemeId { get; set; } = "";
}

public sealed record PFCloud_AllCastleItems
{
    public List<PFCloud_CastleItem> CastleItems { get; set; } = [];
}

public sealed record PFCloud_CurrentCastleItems_Data
{
    public PFCloud_AllCastleItems CastleItemsList { get; set; } = new();
}

public sealed record Castle_Items_Data
{
    public CastleItems CastleItems { get; set; } = new();
}

/// <summary>What a player owns: one entry for each item.</summary>
public sealed record CastleItems
{
    public List<Item> Items { get; set; } = [];

    public sealed record Item
    {
        public string Id { get; set; } = "";
        public bool IsEquipped { get; set; }
    }
}

/// <summary>
/// Names the items to take off along with the one to put on, so a single request describes the
/// whole swap.
/// </summary>
public sealed record EquipCastleItemRequest(string ItemId, List<string> IdsToUnEquip);

public sealed record ClaimCollectionRequest(string ThemeId);
