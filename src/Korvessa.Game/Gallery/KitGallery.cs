/*
 * Runs the gift dialog and a coin balance of its own, kept in the preferences. KitGalleryScene
 * fills the fields while it builds the tree, before OnStart reads them.
 */
namespace Korvessa.Gallery;

/// <summary>Makes the gallery's widgets do something, so that they can be tried.</summary>
public sealed class KitGallery : Component
{
    private const string CoinsKey = "KitGallery_Coins";
    private const long Gift = 22_500;

    public Tag Coins = null!;
    public Dialog GiftDialog = null!;
    public Button CollectButton = null!;
    public Particles Fountain = null!;

    public void ShowGift()
    {
        // A closing still under way would go on shrinking the dialog and then switch it off.
        GiftDialog.KillTweens();
        GiftDialog.Active = CollectButton.Interactable = true;
        GiftDialog.Scaled(0).ScaleTo(1, 0.5f, Ease.OutBack);
    }

    public void HideGift() => GiftDialog.ScaleTo(0, 0.5f, Ease.InBack).OnComplete(() => GiftDialog.Active = false);

    public void Collect()
    {
        var coins = Preferences.Current.GetLong(CoinsKey);
        Preferences.Current.Set(CoinsKey, coins + Gift);
        Preferences.Current.Save();
        // The dialog takes half a second to close, and a second press in that time would add the
        // gift again. ShowGift turns the button back on.
        CollectButton.Interactable = false;
        Fountain.Burst(40);
        Coins.Label.CountTo(coins, coins + Gift, 1);
        HideGift();
    }

    protected override void OnStart()
    {
        GeneralCanvasManager.instance.HideLoading();
        Coins.Label.ShowNumber(Preferences.Current.GetLong(CoinsKey));
    }
}
