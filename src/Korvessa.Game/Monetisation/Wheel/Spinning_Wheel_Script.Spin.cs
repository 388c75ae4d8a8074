/*
 * Runs one spin from the request to the stop. DoSpin asks the backend, speeds the wheel up and
 * waits for currentResult, which AfterCloudDataFetch sets from a valid reply. It then lets the
 * wheel reach a good angle, plays FinalTurn and reports the sector to OnSpinEnd. Errors, refused
 * replies and a wait that is too long all end in SpinFailed, which stops everything and closes the
 * wheel.
 */
namespace Korvessa.Monetisation.Wheel;

// The spin: turning while the backend answers, and coming to rest on its sector.
public sealed partial class Spinning_Wheel_Script
{
    private const float MaxVel = 620;

    // Fast enough to pass smoothly into the final turn.
    private const float CoastingVel = 340;
    private const int LeastSeconds = 3;
    private const int SecondsBeforeVeil = 5;
    private const int MostSeconds = 15;
    private const float StopWindow = 100;
    private const float FinalTurnSeconds = 2.5f;

    private readonly OwnVeil _veil = new();
    private PFCloud_LuckyWheel? currentResult;
    private Routine? SpinRoutine;
    private bool _hasGivenUp;

    /// <summary>
    /// While a routine is held in the field, a further call starts no second spin.
    /// </summary>
    private void StartSpin() => SpinRoutine ??= StartRoutine(DoSpin());

    private IEnumerator<Wait> DoSpin()
    {
        AskBackend();
        AllowSpin(false);
        SpinDirectlyButton.Active = CloseButton.Active = false;
        Audio.Loop = true;
        Audio.PlayEffect(SoundEnum.Spin_Wheel);
        Animate().Value(SpinWheel.AngularVelocity, MaxVel, 1, velocity => SpinWheel.AngularVelocity = velocity, Ease.InQuad)
            .OnComplete(() => SpinWheel.LeastVelocity = CoastingVel);

        // The wheel turns for at least 3 seconds, even if the reply is quicker. Without a reply
        // the veil appears at the 6th second, and the spin is given up at the 16th.
        for (var SpinWaitDataTimer = 0; currentResult == null || SpinWaitDataTimer < LeastSeconds;)
        {
            yield return Wait.Seconds(1);
            if (++SpinWaitDataTimer > SecondsBeforeVeil)
                _veil.Show();
            if (SpinWaitDataTimer <= MostSeconds || currentResult != null)
                continue;
            GiveUp();
            yield break;
        }

        _veil.Hide();
        var stop = currentResult.Id * WheelFace.SectorDegrees;
        // Waiting for this angle keeps the last turn long enough. With a stop at 90 it starts at
        // 190 or less, leaving at least 90 + 360 - 190 = 260 degrees to go.
        yield return Wait.Until(() => SpinWheel.Angle <= stop + StopWindow);
        yield return Wait.For(FinalTurn(stop));
        Log.Info("Stopped wheel at " + SpinWheel.notch.currentSection);
        OnSpinEnd(SpinWheel.notch.currentSection);
    }

    private void AskBackend()
    {
        Log.Info("Spinning Lucky Wheel " + CurrentSpinType);
        CloudCall.Enveloped<PFCloud_LuckyWheel>("onLuckyWheelSpin", new WheelSpinRequest(CurrentSpinType.ToString()), OnReply, OnError);
        if (CurrentSpinType == SpinType.free)
        {
            SpinWheelRewardManager.instance.spinReward?.ClaimReward();
            AnalyticsManager.instance.ReportEvent(AnalyticsKeys.FreeWheelSpin);
        }

        GameEvents.onUserWheelSpin.Raise(CurrentSpinType);

        // A prize that comes after the wheel has given up has been paid all the same.
        void OnReply(PFCloud_LuckyWheel reply)
        {
            // Before giving up, the reply goes out as an event; afterwards the wheel is closed, so
            // the prize is shown as flying currency instead.
            if (!_hasGivenUp)
                PlayfabCloudEvents.onLuckyWheelSpin.Raise(reply);
            else if (reply.amount > 0)
                GeneralCurrencyParticles.instance.GiveCurrency(Vector2.Zero, reply.rewardCurrency, reply.amount);
        }

        void OnError(BackendError error)
        {
            // After giving up, the failure has already been handled and reported, so a late error
            // is dropped.
            if (!_hasGivenUp)
                CloudFailure.Quit(ErrorCodes.InternetError_OnLuckyWheelSpin, first: SpinFailed)(error);
        }
    }

    private void AfterCloudDataFetch(PFCloud_LuckyWheel reply)
    {
        // The Id is used as a sector index, so it must lie within the rewards. A bad Id just
        // closes the wheel, while a refusal because of the level also brings the padlock's
        // message.
        if (reply.spinValidDueToLevel && reply.Id >= 0 && reply.Id < SpinWheelRewards.Rewards.Count)
        {
            Log.Info("Should stop wheel at : " + reply.Id);
            currentResult = reply;
            return;
        }

        SpinFailed();
        if (!reply.spinValidDueToLevel)
            SpinWheelController.SpinFailedDueToLevel();
    }

    private Tween FinalTurn(float stop)
    {
        ShineTiles.Active = true;
        // The wheel's own motion is stopped first, since from here the animation alone sets its
        // angle.
        SpinWheel.Halt();
        // One full turn is added so that the wheel keeps going forward: from 10 to a stop at 90 it
        // turns 440 degrees, not 80.
        var turn = stop + 360 - SpinWheel.Angle;
        Log.Info($"Right now wheel angle {SpinWheel.Angle}. We want to stop at {stop}. Total Difference = {turn}");
        return Animate()
            .Value(SpinWheel.Angle, stop + 360, FinalTurnSeconds, angle => SpinWheel.Angle = angle, Ease.OutQuad)
            .Value(1, 0.5f, FinalTurnSeconds, pitch => Audio.Pitch = pitch, Ease.InQuad)
            .Call(() => Log.Info("Total movement is " + turn))
            .OnComplete(() => Audio.Pitch = 1);
    }

    private void GiveUp()
    {
        _hasGivenUp = true;
        SpinFailed();
        ErrorReporter.ReportError(ErrorCodes.FortuneWheelSpinError, "", ErrorOptions.HideOption, ErrorMessages.FortuneWheelSpinError, showPopUp: true);
    }

    /// <summary>
    /// The routine and the animations are stopped before the wheel is halted, so that no later step
    /// sets it turning again. GiveUp calls this from inside DoSpin, which therefore leaves with
    /// yield break straight after.
    /// </summary>
    private void SpinFailed()
    {
        SpinRoutine?.Stop();
        Tween.KillAll(this);
        SpinWheel.Halt();
        Audio.Stop();
        _veil.Hide();
        OnCloseButtonClick();
    }
}
