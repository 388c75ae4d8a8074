namespace Korvessa.Contracts;

public enum CardRarity { Common, Rare, Epic, Legendary }

public sealed record PFCloud_CardData
{
    /// <summary>Empty when there is no card.</summary>
    public string CardId { get; set; } = "";
    public string CollectionId { get; set; } = "";
    public CardRarity Rarity { get; set; }
}

/// <summary>A collection, either as the catalogue has it or as far as a player has got with it.</summary>
public sealed record PFCloud_CollectionData
{
    /// <summary>What a player's <see cref="RewardCastleItem"/> says once it has been claimed.</summary>
    public const string Complete = "Complete";

    public string CollectionId { get; set; } = "";
    public string ThemeId { get; set; } = "";
    public int UnlocksAtLevel { get; set; }
    public CardRarity Rarity { get; set; }

    /// <summary>All of them in the catalogue; for a player, those owned.</summary>
    public List<PFCloud_CardData> Cards { get; set; } = [];
    public List<PFCloud_CastleItem> CastleItems { get; set; } = [];
    public string RewardCastleItem { get; set; } = "";
}

public sealed record PFCloud_AllCollections_Data
{
    public List<PFCloud_CollectionData> CollectionList { get; set; } = [];
}

public sealed record PFCloud_CurrentCollections_Data
{
    public PFCloud_AllCollections_Data Collections { get; set; } = new();
}
