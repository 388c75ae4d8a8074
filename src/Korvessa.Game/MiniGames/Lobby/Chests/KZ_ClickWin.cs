/*
 * Plays one round of picking a chest: the chests appear in turn, one click is accepted, and the
 * backend sets the prize while the picked chest opens. OnStart runs OfferChests, which sets
 * _canPick once the last chest is out; OnChestClick clears it, sends the request and starts
 * ShowOutro. ShowOutro waits for a fixed delay and for _hasResult, so the panel opens with the
 * prize already known.
 */
namespace Korvessa.KZ_ClickWin;

/// <summary>One pick from a row of chests.</summary>
public sealed class KZ_ClickWin : LobbyGame<KZ_ClickWin>
{
    private const float OutroDelay = 3;

    public readonly List<ChestScript> collection = [];
    public BonusWinPanel outro = null!;
    public Node GlowImage = null!;
    public Tag Hint = null!;

    private bool _canPick;
    private bool _hasResult;

    public void OnChestClick(int chestIndex)
    {
        if (!_canPick)
            return;
        (_canPick, Hint.Text) = (false, "GOOD LUCK!");
        AudioManager.instance.PlaySound(LobbyGameSounds.Knock);
        // Ends the wiggle loop of OfferChests. It has to run before ShowOutro starts below, or it
        // would stop that routine too.
        StopAllRoutines();

        var picked = collection[chestIndex];
        picked.DisableAnimator();
        picked.ShowWinChest(() => Glow(picked));
        AskResult<PFCloud_KZ_ClickWin>(
            (onReply, onError) => CloudCall.Enveloped("kzOnAnyChestClick", new LobbyGameRequest(KZ_Events.MiniGame), onReply, onError),
            reply => reply.CoinsEarned, _ => _hasResult = true, CloudFailure.Quit(ErrorCodes.InternetError_KZ_ClickWin));
        // Keeps the picked chest out of the fade. Later indices shift, but no click reads them, as
        // _canPick stays false from here on.
        collection.Remove(picked);
        collection.ForEach(chest => chest.FadeAway());
        StartRoutine(ShowOutro());
    }

    protected override void OnStart()
    {
        ShowMainPanel();
        PlayerStatsHandler.instance.UploadStat(KZ_Events.GAME_SHOWN, 1);
        StartRoutine(OfferChests());
    }

    private IEnumerator<Wait> OfferChests()
    {
        foreach (var chest in collection)
        {
            chest.Node.Active = true;
            yield return Wait.Seconds(0.4f);
        }

        _canPick = true;
        yield return Wait.Seconds(2);
        while (_canPick)
        {
            Rng.Pick(collection).Wiggle();
            yield return Wait.Seconds(3);
        }
    }

    private void Glow(ChestScript picked)
    {
        picked.RemoveChest();
        GlowImage.Turning(degreesPerSecond: 180).Active = true;
        GlowImage.FadeTo(0, 1).Delayed(1);
    }

    private IEnumerator<Wait> ShowOutro()
    {
        yield return Wait.Seconds(OutroDelay);
        // The reply may come before or after the delay. After an error _hasResult stays false, so
        // the panel does not open.
        yield return Wait.Until(() => _hasResult);
        (outro.Amount.Text, outro.CollectButton.Active) = (NumberToString.GetString(Prize), true);
        outro.Show();
    }
}
