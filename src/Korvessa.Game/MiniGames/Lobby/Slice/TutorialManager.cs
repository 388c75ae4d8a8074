/*
 * Reveals the next button 0.6 seconds after start unless it is already active; a click swaps this
 * node for the game panel.
 */
namespace Korvessa.KZ_Patrick;

public sealed class TutorialManager : Component
{
    public Node GamePanel = null!;
    public Node NextButton = null!;

    public void ShowButton()
    {
        if (!NextButton.Active)
            NextButton.Appear();
    }

    public void OnButtonClick()
    {
        UiSounds.Play(SoundEnum.Click);
        (Node.Active, GamePanel.Active) = (false, true);
    }

    protected override void OnStart() => After(0.6f, ShowButton);
}
