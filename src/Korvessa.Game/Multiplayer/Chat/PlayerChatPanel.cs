/*
 * Shows the chat bubbles of both players in a duel and sends this player's lines. A click on a
 * line shows it at once, closes the menu and sends it, without waiting for an answer. The player's
 * own bubble locks the chat button for a while, whereas the opponent's bubble may be replaced at
 * any time.
 */
namespace Korvessa.Multiplayer;

/// <summary>The ready-made lines that the players of a duel show each other, each in a bubble by their plate.</summary>
public sealed class PlayerChatPanel : Singleton<PlayerChatPanel>
{
    private const float BubbleSeconds = 3;
    private const float RestSeconds = 2;
    private const int LongestLine = 60;

    public Node MainPanel = null!;
    public Button ChatShowButton = null!;
    public Node MyChatMessageObject = null!;
    public Node OtherPlayerChatMessageObject = null!;
    public Label MyChatMessage = null!;
    public Label OtherPlayerChatMessage = null!;

    public void OnChatShowButtonClick()
    {
        if (MainPanel.Active)
            MainPanel.PopOut();
        else
            MainPanel.PopIn();
    }

    public void OnAnyChatButtonClick(string text)
    {
        UiSounds.Play(SoundEnum.Click);
        ShowMyChatMessage(text);
        PopUpAnimationManager.HidePanel(MainPanel);
        // Sends nothing against the computer or after the opponent has left, though the player's
        // own bubble still appears.
        ChatMessage.SendChatMessage(text);
    }

    public void ShowMyChatMessage(string text)
    {
        (ChatShowButton.Interactable, MyChatMessage.Text) = (false, text);
        PopUpAnimationManager.ShowPanel(MyChatMessageObject);
        // The button stays off for the bubble's 3 seconds and 2 more of rest, so a player can open
        // the menu again after 5.
        After(BubbleSeconds, DisableMyMessage);
    }

    public void ShowOtherPlayerChatMessage(string text)
    {
        // Typed by the other game, so shown as a name is, whatever it holds.
        OtherPlayerChatMessage.Text = NameRule.Shown(text, LongestLine);
        OtherPlayerChatMessageObject.PopIn();
        // Drops the hiding planned for an earlier line. With lines at 0 and 2 seconds, the second
        // stays until 5 instead of vanishing at 3.
        CancelCalls(DisableOtherPlayerMessage);
        After(BubbleSeconds, DisableOtherPlayerMessage);
    }

    private void DisableMyMessage()
    {
        PopUpAnimationManager.HidePanel(MyChatMessageObject);
        After(RestSeconds, EnableChatButton);
    }

    private void EnableChatButton() => ChatShowButton.Interactable = true;

    private void DisableOtherPlayerMessage() => PopUpAnimationManager.HidePanel(OtherPlayerChatMessageObject);
}
