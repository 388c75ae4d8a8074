/*
 * Runs the album's two views, a shelf with a tile for each collection and a page with the cards of
 * one. Enabling it opens the shelf, which takes the catalogue from CollectionsManager and builds
 * the tiles. Paging, refreshing and the tutorial reach a page through ShowCardsAt, which turns an
 * index into a collection for ShowPanel_Cards. CurrentCollectionData and CurCollectionIndex carry
 * the state between these calls.
 */
using Korvessa.Castle;

namespace Korvessa.CollectionSystem;

/// <summary>The album: a shelf of collections, and the cards of one of them.</summary>
public sealed class CollectionPanel_Viewer : Singleton<CollectionPanel_Viewer>
{
    public Node CollectionPanel = null!;
    public Node CardPanel = null!;
    public Node Loading_Object = null!;
    public Node Background = null!;
    public Node ListParent_Collections = null!;
    public Node ListParent_Cards = null!;
    public Label CardMenuCollectionText = null!;
    public Label HintText = null!;
    public Bar CardAmountBar = null!;
    public Image RarityImage = null!;
    public CastleItemRewardManager castleItemRewardManager = null!;

    /// <summary>
    /// Set each time the shelf is built. While it is null the hourglass shows and paging does
    /// nothing.
    /// </summary>
    private PFCloud_AllCollections_Data? CurrentCollectionData;
    private int CurCollectionIndex;

    public SlideShow Tutorial { get; } = new();

    private static CollectionsManager Collections => CollectionsManager.instance;

    public void OpenCollectionsPanel()
    {
        UiSounds.Play(SoundEnum.Click);
        ShowPanel_Collections();
        Background.Active = true;
        // ShowPanel_Collections has to come first, since it loads the data tested here. With null
        // data the comparison is false, and no tutorial starts.
        if (_CastleManager.instance.showCastleTutorial && CurrentCollectionData?.CollectionList.Count > 0)
            StartRoutine(Tutorial.ShowTutorial());
    }

    public void ShowPanel_Collections()
    {
        CurrentCollectionData = Collections.AllCollections_Cloud_Data;
        (CollectionPanel.Active, Loading_Object.Active) = (CurrentCollectionData != null, CurrentCollectionData == null);
        ListParent_Collections.DestroyChildren();
        foreach (var collection in CurrentCollectionData?.CollectionList ?? [])
        {
            // The player's own reward state wins over the catalogue's. It is written into the
            // catalogue's record, so the page opened from that record later sees it too.
            collection.RewardCastleItem = Collections.GetPlayerCollection(collection.CollectionId)?.RewardCastleItem ?? collection.RewardCastleItem;
            var tile = new Collection_PrefabScript();
            ListParent_Collections.Add(CollectionScene.CollectionTile(tile));
            tile.SetUp(collection);
        }
    }

    public void ShowPanel_Cards(PFCloud_CollectionData col, int curCollectionInd)
    {
        // Remembered so that the arrows and a refresh start from the page that is open.
        CurCollectionIndex = curCollectionInd;
        ListParent_Cards.DestroyChildren();
        foreach (var card in Collections.GetCollectionCloudData(col.CollectionId)?.Cards ?? [])
        {
            var tile = new Card_PrefabScript();
            // CardTile creates the widgets that SetUpCardImage writes to, so it has to run first.
            ListParent_Cards.Add(CollectionScene.CardTile(tile));
            tile.SetUpCardImage(card);
        }

        var art = Collections.GetCollection_SO_ById(col.CollectionId);
        var (owned, total) = Collections.CountCards(col.CollectionId);
        CardMenuCollectionText.Text = art?.Name ?? "";
        HintText.Text = col.RewardCastleItem == PFCloud_CollectionData.Complete ? "Complete! Your reward is in the castle" : art?.Description ?? "";
        RarityImage.Sprite = CollectionArt.RaritySprites[(int)col.Rarity];
        CardAmountBar.ShowCount(owned, total);
        // Either sign will do: a full count such as 10 of 10, or a record already marked Complete,
        // even if the count falls short.
        if (owned >= total || col.RewardCastleItem == PFCloud_CollectionData.Complete)
            castleItemRewardManager.ShowRewardPanel(col);
        (CollectionPanel.Active, CardPanel.Active) = (false, true);
    }

    public void OnNextClicked(bool next) => ShowCardsAt(CurCollectionIndex + (next ? 1 : -1));

    /// <summary>
    /// The shelf's tiles are updated in place, but an open page is rebuilt from its index.
    /// </summary>
    public void RefreshCardPanel()
    {
        Tiles().ForEach(tile => tile.SetUp(tile.GetCollection()));
        if (CardPanel.Active)
            ShowCardsAt(CurCollectionIndex);
    }

    public void OnOpenCollectionClick() => Tiles().Find(tile => tile.isActiveCollection)?.OpenCardPanel();

    public void BackToCollectionsPanel()
    {
        UiSounds.Play(SoundEnum.Click);
        (CollectionPanel.Active, CardPanel.Active) = (true, false);
    }

    public void CloseCollectionsPanel()
    {
        UiSounds.Play(SoundEnum.Click);
        CollectionPanel.Active = CardPanel.Active = Background.Active = false;
        UiSounds.Play(SoundEnum.ScreenTransitions);
        SceneLoadManager.instance.LoadSceneWithAddressables(SceneNames.MainMenu);
    }

    /// <summary>The tutorial's way into the first collection.</summary>
    public void OnCollectionClick()
    {
        ShowCardsAt(0);
        Tutorial.Answer();
    }

    /// <summary>Only goes on with the tutorial; nothing is claimed.</summary>
    public void OnClaimClick() => Tutorial.Answer();

    public void OnAnyButtonClick()
    {
        Tutorial.Answer();
        CloseCollectionsPanel();
    }

    protected override void OnEnable() => OpenCollectionsPanel();

    protected override void OnStart() => GeneralCanvasManager.instance.HideLoading();

    /// <summary>
    /// Children without the component give null, which OfType drops.
    /// </summary>
    private List<Collection_PrefabScript> Tiles() =>
        [.. ListParent_Collections.Children.Select(child => child.Get<Collection_PrefabScript>()).OfType<Collection_PrefabScript>()];

    private void ShowCardsAt(int index)
    {
        // Besides having nothing to show, an empty list would make the remainder below divide by
        // zero.
        if (CurrentCollectionData?.CollectionList is not { Count: > 0 } all)
            return;

        // Wraps around at both ends. With 12 collections, -1 becomes 11 and 12 becomes 0; adding
        // the count first keeps the remainder of -1 from being negative.
        index = (index + all.Count) % all.Count;
        ShowPanel_Cards(all[index], index);
    }
}
