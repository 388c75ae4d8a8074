/*
 * Swaps the quest's card for a rail button and back. Showing switches both at once, while hiding
 * plays an animation and leaves the rest to CheckForSidePanel, its callback. Both ways end in
 * onShowingAnySideMenu, with true for open and false for folded.
 */
namespace Korvessa.Meta.Challenges;

/// <summary>The quest's card beside the reels, which can be folded away into a button.</summary>
public sealed class SideChallengePanelView : Singleton<SideChallengePanelView>
{
    public readonly List<ChallengeSlotView_SidePanel> challengeSlots = [];
    public Node MainPanel = null!;
    public Node DefaultSidePanelButtonParent = null!;
    public Particles XpAnimation = null!;

    /// <summary>
    /// Works as a toggle: if the card is already active, it is folded away instead.
    /// </summary>
    public void ShowSidePanel()
    {
        if (MainPanel.Active)
        {
            HideSidePanel();
            return;
        }

        MainPanel.PopIn();
        DefaultSidePanelButtonParent.Active = false;
        GameEvents.onShowingAnySideMenu.Raise(true);
    }

    public void HideSidePanel()
    {
        UiSounds.Play(SoundEnum.HidePopUp);
        PopUpAnimationManager.HidePanel(MainPanel, hasBackgroundFade: false, doCanvasGroup: false, CheckForSidePanel);
    }

    public void CheckForSidePanel()
    {
        // If the card is active when the callback runs, the button stays hidden and no event
        // reports a fold.
        if (MainPanel.Active)
            return;
        DefaultSidePanelButtonParent.Active = true;
        GameEvents.onShowingAnySideMenu.Raise(false);
    }

    /// <summary>The board makes its own sound as it opens.</summary>
    public void ShowCompleteChallengePanel() => MiniSceneLoader.ShowChallengesPanel();

    public void ShowCompleteChallengeXpAnimations(Vector2 position)
    {
        XpAnimation.WorldPosition = position;
        XpAnimation.Burst(1);
    }

    public void UpdateAllSlots() => challengeSlots.ForEach(slot => slot.SetUp());
}
