/*
 * Slides a row of offers behind a fixed frame. SetUp runs on the loader's event, or directly from
 * OnEnable when the pictures are already there; it rebuilds the items and dots and starts Rotate,
 * which calls ShowItem for one offer after another. Items, dots and _offers share one order, so an
 * index means the same offer in all three.
 */
namespace Korvessa.Lobby;

/// <summary>The carousel of side offers: it slides to the next one every four seconds.</summary>
public sealed class SidePanelAnimator : Component
{
    public const float PositionGapBwItems = 154;

    private const float SlideSeconds = 1;
    private const float TagFade = 0.2f;

    public Node MainObject = null!;
    public Node MovingBody = null!;
    public Node DotParent = null!;
    public Image OverlayImage = null!;
    public Tag BonusTag = null!;

    private List<LobbySideIAP> _offers = [];

    protected override void OnEnable()
    {
        var loader = MainMenu_LeftAdPanel_Loader.instance;
        loader.AfterSideAdPanelLoaded.Listen(this, SetUp);
        if (loader.dataDownloaded)
            SetUp();
    }

    private void SetUp()
    {
        // A routine left from an earlier SetUp would go on turning the carousel alongside the new
        // one.
        StopAllRoutines();
        MovingBody.DestroyChildren();
        DotParent.DestroyChildren();
        _offers = MainMenu_LeftAdPanel_Loader.instance.dataList.FindAll(offer => offer.IsInitialised);
        foreach (var (place, offer) in _offers.Index())
        {
            var item = SideOfferLayout.Item();
            MovingBody.Add(item.Node.At(x: place * PositionGapBwItems));
            item.SetUp(offer);
            DotParent.Add(SideOfferLayout.Dot());
        }

        MainObject.Active = _offers.Count > 0;
        StartRoutine(Rotate());
    }

    private IEnumerator<Wait> Rotate()
    {
        // An empty list ends the routine before the remainder is ever taken. Three offers give 0,
        // 1, 2 and 0 again, and that last step slides back across the whole row.
        for (var index = 0; _offers.Count > 0; index = (index + 1) % _offers.Count)
        {
            ShowItem(index);
            yield return Wait.Seconds(4);
        }
    }

    private void ShowItem(int index)
    {
        var offer = _offers[index];
        MovingBody.KillTweens();
        MovingBody.MoveX(index * -PositionGapBwItems, SlideSeconds);
        OverlayImage.Sprite = offer.MyOverlaySprite;
        BonusTag.Active = offer is { Function: "inapp", IAP.Bonus: > 0 };
        if (offer.IAP is { } product)
            BonusTag.Text = NumberToString.GetString(product.Bonus) + "%";

        // The tag is the arriving offer's from the start, so it waits out of sight until that offer is in place.
        BonusTag.KillTweens();
        // The slide has only been started here, so X still tells where the body stood: for index 2
        // the target is -308. A body already in place shows the tag at once; otherwise the tag
        // waits 0.8 seconds and fades in over the slide's last 0.2.
        if (MovingBody.X != index * -PositionGapBwItems)
            BonusTag.Faded(0).Animate().Wait(SlideSeconds - TagFade).FadeTo(1, TagFade);
        else
            BonusTag.Opacity = 1;
        foreach (var (place, dot) in DotParent.Children.Index())
            dot.Opacity = place == index ? 1 : 0.35f;
    }
}
