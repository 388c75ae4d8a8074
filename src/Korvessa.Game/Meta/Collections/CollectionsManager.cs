using Korvessa.Castle;

namespace Korvessa.CollectionSystem;

/// <summary>Owns the catalogue of collections, and what the player has of them.</summary>
public sealed class CollectionsManager : Singleton<CollectionsManager>
{
    /// <summary>The switch of the whole feature.</summary>
    public bool canShowCollectionsData = true;

    public IReadOnlyList<CollectionsData_SO> AllCollections_SO { get; } = CollectionArt.All;

    /// <summary>The catalogue; null until the title data has been read.</summary>
    public PFCloud_AllCollections_Data? AllCollections_Cloud_Data { get; private set; }

    /// <summary>The player's cards as last fetched; null before that.</summary>
    public PFCloud_CurrentCollections_Data? CurrentCollection { get; private set; }

    /// <summary>The manager, while the feature is on.</summary>
    public static CollectionsManager? IfShowing => instanceOrNull is { canShowCollectionsData: true } manager ? manager : null;

    public void GetCollectionInitialInfo() => StartRoutine(LoadCatalogue());

    /// <summary>Ends when the fetch has been answered, one way or the other.</summary>
    public IEnumerator<Wait> GetCurrentCollectionsData()
    {
        var isFetching = true;
        GetCollectionsData(_ => isFetching = false);
        while (isFetching)
            yield return Wait.Seconds(0.1f);
    }

    public void GetCollectionsData(Action<bool> callback) => CloudCall.Bare<PFCloud_CurrentCollections_Data>("collectionFetchAllCollections", null, reply =>
    {
        Logger.Log(">> " + Json.Write(reply), LogColor.Cyan, GameLogCategory.Collections);
        CurrentCollection = reply;
        callback(true);
    }, error =>
    {
        Logger.Error("Error: " + error.ErrorMessage, LogColor.Red, GameLogCategory.Collections);
        ErrorReporter.ReportError(ErrorCodes.CollectionDataFetchFailed, "", ErrorOptions.HideOption, ErrorMessages.CollectionDataFetchFailed, showPopUp: true);
        callback(false);
    });

    public CardData_SO? GetCard_SO(string cardId) => AllCollections_SO.SelectMany(art => art.Cards).FirstOrDefault(card => card.CardId == cardId);

    public CollectionsData_SO? GetCollection_SO_ById(string collectionId) => AllCollections_SO.FirstOrDefault(art => art.CollectionId == collectionId);

    public PFCloud_CollectionData? GetCollectionCloudData(string collectionId) => Find(AllCollections_Cloud_Data, collectionId);

    public PFCloud_CardData? GetCardCloudData(string collectionId, string cardId) =>
        GetCollectionCloudData(collectionId)?.Cards.Find(card => card.CardId == cardId);

    public PFCloud_CollectionData? GetPlayerCollection(string collectionId) => Find(CurrentCollection?.Collections, collectionId);

    public (int Owned, int Total) CountCards(string collectionId) =>
        (GetPlayerCollection(collectionId)?.Cards.Count ?? 0, GetCollectionCloudData(collectionId)?.Cards.Count ?? 0);

    /// <summary>Keeps a claimed reward from being offered again before the next fetch.</summary>
    public void MarkRewardClaimed(string themeId)
    {
        List<PFCloud_CollectionData> both = [.. AllCollections_Cloud_Data?.CollectionList ?? [], .. CurrentCollection?.Collections.CollectionList ?? []];
        foreach (var collection in both.Where(collection => collection.ThemeId == themeId))
            collection.RewardCastleItem = PFCloud_CollectionData.Complete;
    }

    private static PFCloud_CollectionData? Find(PFCloud_AllCollections_Data? all, string collectionId) =>
        all?.CollectionList.Find(collection => collection.CollectionId == collectionId);

    private IEnumerator<Wait> LoadCatalogue()
    {
        // Nothing of an account that was logged in before may show for this one.
        CurrentCollection = null;
        _CastleManager.instance.CurrentCastleItems_Id = null;
        while (!PlayfabManager.instance.titleData.IsFetched)
            yield return Wait.Frame;

        var catalogue = Json.TryRead<PFCloud_AllCollections_Data>(PlayfabManager.instance.titleData.PlayerCollections, out var read) ? read : new();
        if (catalogue.CollectionList.Count > 0)
            Logger.Log("Collection Title Data Fetched successfully", LogColor.Cyan, GameLogCategory.Collections);
        else
            Logger.Error("Collection Title Data Fetching Error!", LogColor.Red, GameLogCategory.Collections);

        AllCollections_Cloud_Data = catalogue;
        _CastleManager.instance.AllCastleItems.CastleItems = [.. catalogue.CollectionList.SelectMany(collection => collection.CastleItems)];
    }
}
