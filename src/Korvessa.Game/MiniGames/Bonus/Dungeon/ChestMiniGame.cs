/*
 * Runs the dungeon bonus from its introduction to the payout. Introduce brings in the chests, then
 * AskForPick lets presses through. OnChestPressed shuts them out again, sends the pick and opens
 * the chest; ShowResult pays the prize once both the reply and the opening time are there. It then
 * asks for the next pick or, after the third, shows the win panel.
 */
namespace Korvessa.MiniGames;

/// <summary>The dungeon: three chests are opened, one after another. One opened before may be opened again, as a further pick.</summary>
public sealed class ChestMiniGame(General_MiniGame_Supervisor supervisor) : Component
{
    private const int Picks = 3;
    private const float OpeningSeconds = 2;

    public readonly List<ChestOpenSound> collection = [];
    public Node intro = null!;
    public Tag score = null!;
    public Tag Hint = null!;
    public Node CurrentRewardCoin = null!;
    public BonusWinPanel outro = null!;

    private static readonly BonusPick<PFCloud_MiniGame_DungeonClick> Pick = new("dungeonOnAnyChestClick", ErrorCodes.InternetError_ChestMiniGame);

    /// <summary>Presses are ignored.</summary>
    private bool click = true;

    /// <summary>
    /// Lowered at each press and raised by a timer, so that a quick reply cannot cut the opening
    /// short.
    /// </summary>
    private bool canHideChest;
    private int count;
    private long coins;

    public void OnChestPressed(ChestOpenSound chest)
    {
        if (click)
            return;
        (click, canHideChest, Hint.Active) = (true, false, false);
        After(OpeningSeconds, () => canHideChest = true);
        count++;
        var request = new ChestPickRequest(collection.IndexOf(chest), BonusSpin.ThemeId, BonusSpin.Bet);
        // A null result is shown as a prize of 0, and the pick is still used up.
        Pick.Send(request, result => StartRoutine(ShowResult(chest, result?.CoinsEarned ?? 0)));
        foreach (var other in collection.Where(other => other != chest))
            other.Node.FadeTo(0, 0.5f);
        chest.Open();
    }

    public void CollectCoins() => supervisor.Collect(coins);

    protected override void OnStart() => StartRoutine(Introduce());

    private IEnumerator<Wait> Introduce()
    {
        yield return Wait.Seconds(0.4f);
        intro.PopIn();
        yield return Wait.Seconds(3.3f);
        intro.PopOut();
        yield return Wait.Seconds(0.4f);
        foreach (var chest in collection)
        {
            UiSounds.Play(SoundEnum.ReelStopSound);
            chest.Node.Appear();
            yield return Wait.Seconds(0.2f);
        }

        score.Appear();
        AskForPick();
    }

    private void AskForPick()
    {
        // count rises at the press, so it reads 0, 1 and 2 here and the third request gets the
        // special wording.
        click = false;
        (Hint.Text, Hint.Active) = (Picks - count == 1 ? "OPEN ONE LAST CHEST" : $"OPEN {Picks - count} CHESTS", true);
    }

    private IEnumerator<Wait> ShowResult(ChestOpenSound chest, long amount)
    {
        yield return Wait.Until(() => canHideChest);
        chest.Node.ThrowCoinsAt(CurrentRewardCoin);
        yield return Wait.Seconds(1);
        // Arguments are evaluated from left to right: with 250 held and 100 won, the label counts
        // from 250 to 350, and coins is 350 from here on.
        var counting = score.Label.CountTo(coins, coins += amount, 1);
        if (count < Picks)
        {
            chest.Return(NumberToString.GetString(amount));
            collection.ForEach(each => each.Node.FadeTo(1, 0.2f));
            AskForPick();
            yield break;
        }

        chest.Node.FadeTo(0, 0.5f);
        yield return Wait.For(counting);
        score.Active = false;
        outro.Show(hasWon: coins > 0);
        outro.CountThenOffer(coins);
    }
}
