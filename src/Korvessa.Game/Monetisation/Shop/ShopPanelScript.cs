/*
 * Keeps one shop panel in step with the catalogue. SetMainPanel starts each rebuild by noting the
 * scroll offset, removing the tiles and asking for the store; OnShopFetched ends it by making new
 * tiles or closing the shop. AllButtons holds the tiles made here, while the two packs are lasting
 * nodes that are shown and hidden. The flags and node fields must be set before the panel is
 * enabled.
 */
namespace Korvessa.Monetisation.Shop;

/// <summary>Either shop. It fetches the catalogue when it opens and after each purchase, and builds its tiles from the reply.</summary>
public sealed class ShopPanelScript : Singleton<ShopPanelScript>
{
    private const float DiamondOffersAt = 0.83f;

    public bool IsMainShop;
    public bool IsAfterCoinsOutShop;
    public Node MainParentPanel = null!;
    public ScrollView scrollbar = null!;
    public Func<ShopIAP, OfferTile> buyButtonPrefab = null!;
    public ShopButtonScript? SpecialPack;
    public ShopButtonScript? StarterPack;

    private readonly List<OfferTile> AllButtons = [];
    private bool _isClosing;

    // Where the list stood before a rebuild emptied it, to stand there again once the tiles are back.
    private float? _keptOffset;

    private Node ShopButtonParent => scrollbar.Content;

    public static bool CanShowOutofCoinsOffers() => FirebaseRemoteConfigManager.RCData.out_of_coins_panel == "video_with_offers";

    public void OnBackClick()
    {
        // A failed fetch and the close button both lead here, so the flag keeps the events and the
        // unloading from happening twice.
        if (_isClosing)
            return;
        _isClosing = true;
        MainParentPanel.PopOut(() =>
        {
            GameEvents.onUnpauseGame.Raise(PauseReason.ShowingShop);
            (IsAfterCoinsOutShop ? GameEvents.OnOutOfCoinsShopHide : GameEvents.OnShopHide).Raise();
            if (Node.Scene is { } scene)
                SceneLoadManager.instance.UnloadScene(scene.Name);
        });
    }

    protected override void OnEnable()
    {
        GameEvents.onAnyPurchaseSuccess.Listen(this, _ => SetMainPanel());
        ShowShopPanel();
        if (!IsAfterCoinsOutShop && MiniSceneLoader.LoadingParameters.BooleanParam)
            After(0.5f, ShowShopDiamondsOffer);
    }

    private void ShowShopPanel()
    {
        (IsAfterCoinsOutShop ? GameEvents.OnOutOfCoinsShopShow : GameEvents.onShopShow).Raise();
        AnalyticsManager.instance.ReportEvent(IsAfterCoinsOutShop ? AnalyticsKeys.ShowingOutofCoinsShop : AnalyticsKeys.ShowingShop);
        if (IsAfterCoinsOutShop)
            PlayerStatsHandler.instance.UploadPurchaseStat(PlayerStatKeys.TimesClicked_OutofCoinsShop, 1);
        MainParentPanel.PopIn().OnComplete(() => scrollbar.Value = 0);
        SetMainPanel();
        GameEvents.onPauseGame.Raise(PauseReason.ShowingShop);
    }

    private void ShowShopDiamondsOffer() => Animate().Value(scrollbar.Value, DiamondOffersAt, 1, value => scrollbar.Value = value);

    private void SetMainPanel()
    {
        // If a second rebuild starts before the first reply, the list is already empty and its
        // offset means nothing. With 400 stored by the first call, the second leaves 400 in place.
        _keptOffset ??= scrollbar.Offset;
        ClearShop();
        GeneralCanvasManager.instance.ShowTransparentLoading(false);
        PlayfabCloud.instance.OnFetchInAppStore(OnShopFetched);
    }

    private void ClearShop()
    {
        AllButtons.ForEach(static tile => tile.Node.Destroy());
        AllButtons.Clear();
        ShowPacks(false);
    }

    private void OnShopFetched(bool success)
    {
        GeneralCanvasManager.instance.HideTransparentLoading(false);
        // The shop may have been closed while the fetch ran. The loading veil isn't part of it, so
        // that is hidden first in either case.
        if (IsDestroyed)
            return;
        if (!success)
        {
            OnBackClick();
            return;
        }

        // Cleared again because two fetches can overlap: the first reply's tiles would otherwise
        // stand beside the second's.
        ClearShop();
        var offers = IsMainShop ? IAPManager.GetMainShopIAPs() : IsAfterCoinsOutShop && CanShowOutofCoinsOffers() ? IAPManager.GetOutOfCoinsShopIAPs() : [];
        if (IsMainShop)
            SetUpPacks(offers);
        // The packs have tiles of their own in the main shop, so they are kept out of the list. An
        // offer without an IAP passes this filter.
        foreach (var offer in offers.Where(offer => offer.IAP?.StoreId is not (StoreIds.SpecialPack or StoreIds.StarterPack)))
            SetAnItem(offer);
        // The new tiles are arranged before the offset is put back, so that it applies to the full
        // list. Clearing the field lets the next rebuild note a fresh offset.
        if (_keptOffset is { } offset)
        {
            (ShopButtonParent as Layout)?.Arrange();
            (scrollbar.Offset, _keptOffset) = (offset, null);
        }
    }

    private void SetUpPacks(List<ShopIAP> offers)
    {
        // Both packs or neither: if one is missing, both stay hidden as ClearShop left them.
        if (Selling(StoreIds.SpecialPack) is not { } special || Selling(StoreIds.StarterPack) is not { } starter)
        {
            Logger.Error("The special pack or the starter pack is not in the catalogue", LogColor.Red, GameLogCategory.Shop);
            return;
        }
        ShowPacks(true);
        SpecialPack?.SetUp(special);
        StarterPack?.SetUp(starter);

        ShopIAP? Selling(string storeId) => offers.Find(offer => offer.IAP?.StoreId == storeId);
    }

    private void ShowPacks(bool show)
    {
        SpecialPack?.Node.Active = show;
        StarterPack?.Node.Active = show;
    }

    private void SetAnItem(ShopIAP offer)
    {
        var tile = buyButtonPrefab(offer);
        ShopButtonParent.Add(tile.Node);
        tile.SetUp(offer);
        AllButtons.Add(tile);
    }
}
