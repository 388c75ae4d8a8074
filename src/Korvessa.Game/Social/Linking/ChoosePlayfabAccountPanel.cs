namespace Korvessa.PlayfabLinkingPanels;

/// <summary>The member already has a game account: go on with that one, or bring the link to this device's.</summary>
public sealed class ChoosePlayfabAccountPanel : GamePanel
{
    public readonly ChoosePlayfabAccountObject[] AccountDetailViews = [new(), new()];

    public void ShowPanel(PlayfabAccountData current, PlayfabAccountData members)
    {
        AccountDetailViews[0].SetUp(current, isNew: false);
        AccountDetailViews[1].SetUp(members, isNew: true);
        Show();
    }
}
