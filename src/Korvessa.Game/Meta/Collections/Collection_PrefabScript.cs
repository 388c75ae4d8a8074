/*
 * Shows one collection's card count, rarity and reward, and opens its card panel. SetUp asks the
 * managers for counts, name and reward art, writes them into the public controls, which must be
 * assigned first, and keeps the collection. OpenCardPanel later hands that same object to the
 * viewer, so SetUp has to come first.
 */
namespace Korvessa.CollectionSystem;

/// <summary>One collection on the album's shelf.</summary>
public sealed class Collection_PrefabScript : Component
{
    public Image collectionTitleImage = null!;
    public Image RarityImage = null!;
    public Image RewardImage = null!;
    public Bar CardAmountBar = null!;
    public Node ClaimMark = null!;
    public bool isActiveCollection = true;

    private PFCloud_CollectionData CurrentCollection = new();

    public PFCloud_CollectionData GetCollection() => CurrentCollection;

    public void SetUp(PFCloud_CollectionData collection)
    {
        var (owned, total) = CollectionsManager.instance.CountCards(collection.CollectionId);
        // A claimed reward has its item id overwritten with Complete (see MarkRewardClaimed), so
        // the id no longer names an item and a check mark replaces the shop image.
        var isClaimed = collection.RewardCastleItem == PFCloud_CollectionData.Complete;
        CurrentCollection = collection;
        Node.Name = CollectionsManager.instance.GetCollection_SO_ById(collection.CollectionId)?.Name ?? collection.CollectionId;
        collectionTitleImage.Sprite = collection.CollectionSprite;
        RarityImage.Sprite = CollectionArt.RaritySprites[(int)collection.Rarity];
        RewardImage.Sprite = isClaimed ? Pictures.Check : Castle._CastleManager.instance.GetCsatleItem_SO_ById(collection.RewardCastleItem)?.ShopImage;
        ClaimMark.Active = owned >= total && !isClaimed;
        CardAmountBar.ShowCount(owned, total);
    }

    public void OpenCardPanel()
    {
        if (isActiveCollection)
            CollectionPanel_Viewer.instance.ShowPanel_Cards(CurrentCollection, Node.SiblingIndex);
    }
}
