/*
 * Sets the texts at once, shows the panel after a delay and hides it two seconds later.
 * GeneralCanvasScene must fill the three public fields before ShowRichText is called.
 */
namespace Korvessa.Core.Ui;

/// <summary>A titled notice that goes by itself.</summary>
public sealed class GeneralRichTextPanel : Component
{
    private const float Stay = 2;

    public Node MainPanel = null!;
    public Label TitleText = null!;
    public Label RewardText = null!;

    public void ShowRichText(float transparency, string message, float delay, string title)
    {
        (RewardText.Text, TitleText.Text) = (message, title);
        // Drops an earlier notice's waiting calls, so its hide cannot cut this one short.
        CancelCalls();
        After(delay, () =>
        {
            PopUpAnimationManager.ShowPanel(MainPanel, backGroundPanelOpacity: transparency);
            After(Stay, HideRichPanel);
        });
    }

    public void HideRichPanel() => PopUpAnimationManager.HidePanel(MainPanel);
}
