/*
 * Runs the wheel's entry in the lobby and opens the wheel by itself during play. CreateEntry
 * builds the button and keeps its parts in the fields, which Dress updates whenever a profile or a
 * needed level arrives. OnNeededLevel also opens the wheel scene if a free spin is claimable
 * outside the lobby. The level rules come from SpinWheelRewardManager.
 */
namespace Korvessa.Monetisation.Wheel;

/// <summary>The lobby's wheel button. A machine has no button: there it opens the wheel as soon as a free spin is due.</summary>
public sealed class SpinWheelController : Singleton<SpinWheelController>
{
    /// <summary>
    /// These fields are filled by CreateEntry alone. A controller made without a button leaves them
    /// null, hence the null checks in Dress.
    /// </summary>
    private LobbyEntry? WheelButton;
    private Node? Lock;
    private WheelButtonRotation? WheelButtonAnimator;
    private SpinWheelButton? _plate;

    public static bool IsMainScene => GameplayScript.instanceOrNull == null;

    private static SpinWheelRewardManager Gate => SpinWheelRewardManager.instance;
    private static bool IsLocked => CreditManager.instance.GetLevel() < Gate.LuckyWheelAvailableLevel;

    public static Node CreateEntry()
    {
        var controller = new SpinWheelController();
        var entry = controller.WheelButton = LobbyEntry.InBottomBar("Wheel", new Plate(Palette.Gold, Plate.Full) { Shadow = 4 }, OnClick);
        entry.Icon?.Holding(
            Kit.Picture(new WheelFace(), 104).With(controller.WheelButtonAnimator = new WheelButtonRotation()),
            Kit.Picture(Pictures.Star, 44));
        entry.Plate.Sized(176, 76).At(y: -2).Label.Style = TextStyles.Display(30);
        controller._plate = new SpinWheelButton(entry.Plate);
        return entry.Holding(controller.Lock = Kit.Picture(Pictures.Lock, 76).At(y: 22)).With(controller);

        void OnClick()
        {
            if (IsLocked)
                SpinningWheelLockPressed();
            else
                MainMenu.instance.ShowSpinWheel();
        }
    }

    /// <summary>A spin that the backend found to be too early is answered like the padlock.</summary>
    public static void SpinFailedDueToLevel() => SpinningWheelLockPressed();

    public static void SpinningWheelLockPressed()
    {
        UiSounds.Play(SoundEnum.LockedTheme);
        if (instanceOrNull?.Lock is { Active: true } padlock)
        {
            // Finishing the running wiggle first makes a quick second press start from the
            // padlock's resting pose.
            padlock.KillTweens(complete: true);
            padlock.Wiggle(22, 0.6f);
        }

        GeneralCanvasManager.instance.ShowGeneralTextInfoPanel("Next spin at Level " + Gate.GetNeededLevel());
        MiniSceneLoader.HideLuckyWheelScene();
    }

    /// <summary>
    /// The listeners must be in place before FetchNeededLevel is called, because it raises its
    /// event at once and a later listener would miss it.
    /// </summary>
    protected override void OnCreate()
    {
        GameEvents.onNeededSpinWheelLevelFetched.Listen(this, OnNeededLevel);
        PlayfabCloudEvents.onProfileFetch.Listen(this, _ => Dress());
    }

    protected override void OnStart()
    {
        if (IsMainScene)
            Gate.FetchNeededLevel();
    }

    private void OnNeededLevel(int level)
    {
        Dress();
        if (!IsMainScene && Gate.IsClaimable())
            MiniSceneLoader.ShowLuckyWheelScene().Forget();
    }

    private void Dress()
    {
        // A paid spin that is still unused lights the button as a free one does, but neither does
        // so below the wheel's first level.
        var hasSpin = !IsLocked && (Gate.IsClaimable() || GameData.profile.HasPaidWheel);
        Lock?.Active = IsLocked;
        WheelButton?.Icon?.Grey = IsLocked;
        WheelButton?.Badge.Active = hasSpin;
        WheelButtonAnimator?.Enabled = hasSpin;
        // A claimable spin goes to the countdown, which shows itself only while the timed reward
        // isn't ready. Otherwise the plate names the next level: at level 12 with 20 needed it
        // reads "Level 20". It is hidden if the wheel is locked, a paid spin is waiting or the
        // needed level is 0.
        if (Gate.IsClaimable())
            _plate?.CountDown(Gate.spinReward);
        else if (!IsLocked && !hasSpin && Gate.GetNeededLevel() is > 0 and var level)
            _plate?.ShowLevel(level);
        else
            _plate?.Hide();
    }
}
