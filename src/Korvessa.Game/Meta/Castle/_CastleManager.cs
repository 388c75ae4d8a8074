namespace Korvessa.Castle;

/// <summary>Knows every castle item, and which of them the player has.</summary>
public sealed class _CastleManager : Singleton<_CastleManager>
{
    private const string TutorialDoneKey = "CastleTutorialDone";

    public IReadOnlyList<_CastleItem_SO> AllCastleItems_SO { get; } = CastleArt.All;

    /// <summary>Filled from the catalogue of collections at each login.</summary>
    public PFCloud_AllCastleItems AllCastleItems { get; } = new();

    public PFCloud_CurrentCastleItems_Data? CurrentCastleItems { get; private set; }

    /// <summary>The player's castle as last fetched, with the equips since; null before the first fetch.</summary>
    public Castle_Items_Data? CurrentCastleItems_Id { get; set; }

    public Func<Node> CastleTutrialPrefab { get; } = () => CastleScene.Tutorial(isCastleScene: false);

    /// <summary>Whether the castle and the album explain themselves. The device remembers, so that they don't on every launch.</summary>
    public bool showCastleTutorial
    {
        get => Preferences.Current.GetInt(TutorialDoneKey) == 0;
        set => Preferences.Current.Set(TutorialDoneKey, value ? 0 : 1);
    }

    /// <summary>The error path of every castle call.</summary>
    public static Action<BackendError> FinalError(string code, string logged = "Error: ") =>
        CloudFailure.Logged(logged, GameLogCategory.Castle, code, ErrorOptions.QuitOption, ErrorMessages.InternetError);

    public _CastleItem_SO? GetCsatleItem_SO_ById(string itemId) => AllCastleItems_SO.FirstOrDefault(art => art.Id == itemId);

    public CastleItems.Item? GetCurrentCastleItem(string itemId) => CurrentCastleItems_Id?.CastleItems.Items.Find(item => item.Id == itemId);

    public bool IsItemAvailable(string itemId) => GetCurrentCastleItem(itemId) != null;

    public void OnEquipButtonClicked(string itemId)
    {
        if (GetCsatleItem_SO_ById(itemId) == null)
            Logger.Error("Error while getting castle item SO, item id: " + itemId, LogColor.Red, GameLogCategory.Castle);
    }

    /// <summary>Reads a stand-in list of items from the preferences.</summary>
    public void GetCastleItemsData(Action<bool> callback)
    {
        CurrentCastleItems = Json.TryRead<PFCloud_CurrentCastleItems_Data>(Preferences.Current.GetString("FakeCurrentCastleItems"), out var read) ? read : new();
        callback(true);
    }

    public IEnumerator<Wait> GetCurrentCastleItemsData()
    {
        var isLoading = true;
        GetCastleItemsData(_ => isLoading = false);
        while (isLoading)
            yield return Wait.Seconds(0.1f);
    }
}
