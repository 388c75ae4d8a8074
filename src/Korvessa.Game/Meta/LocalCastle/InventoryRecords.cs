/*
 * Plain records that are written to and read from JSON. Entries refer to catalogue assets by Id
 * only, and the two inventory controllers copy amounts, equipped items and positions between these
 * records and their live objects.
 */
namespace Korvessa.Meta.LocalCastle;

// The two inventories as they are stored.

public sealed record CaslteItem_CloudObject_List
{
    public float version;
    public List<CastleItemType_CloudObject> castleItemTypes = [];
    public List<CastleItem_CloudObject> Items = [];

    public string GetJson() => Json.Write(this);
}

public sealed record CastleItemType_CloudObject
{
    /// <summary>
    /// Stays in CurrentItemId when a slot has no default item to start with.
    /// </summary>
    public const string NoItem = "0";

    public string Id = "";
    public string CurrentItemId = NoItem;
}

public sealed record CastleItem_CloudObject
{
    public string Id = "";
    public int Amount;
}

public sealed record CaslteMovableItem_CloudObject_List
{
    public float version;
    public List<CastleMovableItem_CloudObject> Items = [];

    public string GetJson() => Json.Write(this);
}

public sealed record CastleMovableItem_CloudObject
{
    public string Id = "";
    public int Amount;
    public StoredPosition position;
}

public record struct StoredPosition(float x, float y);
