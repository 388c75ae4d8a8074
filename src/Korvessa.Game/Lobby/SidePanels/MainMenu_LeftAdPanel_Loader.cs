/*
 * Takes the catalogue's offers and fetches their pictures one after another. Initialise publishes
 * the list at once, but the flag and the event follow only when the whole round is over, so a
 * carousel that is enabled late reads the flag and one that is enabled early waits for the event.
 */
namespace Korvessa.Lobby;

/// <summary>Keeps the catalogue's side offers for the run, and fetches their pictures for the lobby's carousel.</summary>
public sealed class MainMenu_LeftAdPanel_Loader : Singleton<MainMenu_LeftAdPanel_Loader>
{
    public readonly GameEvent AfterSideAdPanelLoaded = new();

    public List<LobbySideIAP> dataList { get; private set; } = [];
    public bool dataDownloaded { get; private set; }

    public void Initialise(List<LobbySideIAP> panels)
    {
        dataList = panels;
        // An empty list starts no round, and so neither sets the flag nor raises the event.
        if (panels.Count > 0)
            LoadPanel([.. panels]).Forget();
    }

    private async Task LoadPanel(LobbySideIAP[] offers)
    {
        foreach (var offer in offers)
        {
            var picture = await Fetch(offer.ImageLink);
            var overlay = string.IsNullOrEmpty(offer.Overlay_ImageLink) ? null : await Fetch(offer.Overlay_ImageLink);
            // Without a main picture the offer stays uninitialised and the carousel passes over
            // it; a missing overlay does not hold it back.
            if (picture != null)
                offer.SetSprite(picture, overlay);
        }

        dataDownloaded = true;
        AfterSideAdPanelLoaded.Raise();
    }

    private async Task<Sprite?> Fetch(string address)
    {
        var picture = await KorvessaGame.Platform.WebPictures.Fetch(address).EndingWith(this);
        if (picture.Error != null)
            Log.Info($"<color=red> {picture.Error}</color>");
        return picture.Sprite;
    }
}
