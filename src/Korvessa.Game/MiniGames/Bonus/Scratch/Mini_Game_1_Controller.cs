namespace Korvessa.MiniGames;

/// <summary>Keeps the scratch game's total, and offers it when the last card has been scratched.</summary>
public sealed class Mini_Game_1_Controller(General_MiniGame_Supervisor supervisor) : Singleton<Mini_Game_1_Controller>
{
    public Node MainPanel = null!;
    public Button CollectButton = null!;
    public Node CloseButton = null!;
    public Tag Total = null!;
    public Node Hint = null!;

    private long _shownTotal;

    public int TotalRevealedItems { get; private set; }

    public void CountReveal(long total)
    {
        TotalRevealedItems++;
        Total.Label.CountTo(_shownTotal, _shownTotal = total, 1);
    }

    public void CheckforWin(PFCloud_MiniGame_Scratch result)
    {
        // The backend would refuse another pick, and that would end the run.
        (MainPanel.Interactable, Total.Active, Hint.Active) = (false, false, false);
        if (!result.IsGameEnd || result.CoinsEarned <= 0)
        {
            CloseButton.Appear();
            return;
        }

        supervisor.AtGameover(result.CoinsEarned, 0);
        CollectButton.Text = $"Collect\n<size=10>{NumberToString.GetString(result.CoinsEarned)}</size>";
        CollectButton.Appear();
        UiSounds.Play(SoundEnum.MiniWin);
        Node.Add(Kit.Confetti());
    }

    public void OnCollectButtonClick() => supervisor.CloseMiniGame();
}
