/*
 * Keeps the two choice panels and the two account snapshots that the second panel compares. The
 * link handler sets CurrentPlayfabAccountData before it logs in to the other account and
 * NewPlayfabAccountData once that account is loaded, and only then asks for the panel.
 */
namespace Korvessa.PlayfabLinkingPanels;

/// <summary>Holds the two choices of a link that met a conflict. It lives for the whole run, since scenes change beneath them.</summary>
public sealed class PlayfabLinkingPanelsView : Singleton<PlayfabLinkingPanelsView>
{
    public readonly ChooseFacebookAccountPanel ChooseFacebookAccountPanel = new();
    public readonly ChoosePlayfabAccountPanel ChoosePlayfabAccountPanel = new();
    public PlayfabAccountData? CurrentPlayfabAccountData;
    public PlayfabAccountData? NewPlayfabAccountData;

    public void ShowChooseFacebookAccountPanel(FacebookPlayerData current, FacebookPlayerData fresh) => ChooseFacebookAccountPanel.ShowPanel(current, fresh);

    /// <summary>
    /// Does nothing until both snapshots are set, so a caller must fill them first.
    /// </summary>
    public void ShowChoosePlayfabAccountPanel()
    {
        if (CurrentPlayfabAccountData != null && NewPlayfabAccountData != null)
            ChoosePlayfabAccountPanel.ShowPanel(CurrentPlayfabAccountData, NewPlayfabAccountData);
    }

    public void HideChoosePlayfabAccountPanel() => ChoosePlayfabAccountPanel.Hide();

    public void HideAll()
    {
        if (ChooseFacebookAccountPanel.Node.Active)
            ChooseFacebookAccountPanel.Hide();
        if (ChoosePlayfabAccountPanel.Node.Active)
            ChoosePlayfabAccountPanel.Hide();
    }
}
