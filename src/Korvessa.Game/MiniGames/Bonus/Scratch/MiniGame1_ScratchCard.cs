namespace Korvessa.MiniGames;

/// <summary>The large card, whose button puts it away.</summary>
public sealed class MiniGame1_ScratchCard : Component
{
    public Node CollectButton = null!;

    public void ShowCollectButton() => CollectButton.Appear();

    public void OnCollectButtonClick()
    {
        UiSounds.Play(SoundEnum.Click);
        Mini_Game_1_SetupHelper.instance.HideScratchPanel();
        Node.Destroy();
    }
}
