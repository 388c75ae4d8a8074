/*
 * Shows the player's level on the current machine and keeps the bar up to date. ShowTillLastClaim
 * does the drawing from a fresh snapshot, and runs when the bar is enabled, when XP is earned and
 * at each change of spin state. A claimed reward first replaces the machine's entry in
 * AllThemeData and is then announced, so that whatever redraws afterwards reads the new level.
 * OnCollectRewardCloudUpdate throws the reward from the medal and redraws.
 */
namespace Korvessa.Gameplay.ThemeLevel;

/// <summary>The player's level on this machine, and the spins done towards the next.</summary>
public sealed class ThemeProgressBar : Singleton<ThemeProgressBar>
{
    public Bar FillBar = null!;
    public Label LevelText = null!;
    public Node Medal = null!;
    public Particles Glints = null!;

    /// <summary>
    /// The running fill, kept so that the next one can stop it.
    /// </summary>
    private Tween? _filling;
    /// <summary>
    /// The level last announced as complete, so that the many redraws during one level raise
    /// onThemeLevelUp once. It starts at -1, before any level has been announced.
    /// </summary>
    private int _announcedLevel = -1;

    /// <summary>
    /// Every read looks the machine up and builds a new snapshot, so a caller that needs several
    /// values to agree should keep one in a local.
    /// </summary>
    public static SingleThemeDataModel myData => SingleThemeDataModel.Of(Manager.instance.currentMachine?.Id ?? "");
    public static long XpRequiredForNextLevel => myData.ThemeXpBracket.SpinsNeededForNextLevel;

    /// <summary>No spin is under way or about to start.</summary>
    public static bool CanClaim => GameplayScript.SpinState is SpinStates.None or SpinStates.Completed or SpinStates.Failed;

    public static Node Create()
    {
        var bar = new ThemeProgressBar();
        // The bar fills after every spin, so only the medal is drawn as one.
        return Kit.Box(200, 190).Named("ThemeLevel").Holding(
            bar.Medal = Kit.Picture(new Plate(Palette.Stop, Plate.Full) { HasRays = true }, 140).At(y: 6).AsOne().Holding(
                bar.LevelText = Kit.Text("", 72, 96),
                Kit.Picture(Pictures.Crown, 58).At(Anchor.Right, -2, 20).Rotated(-30),
                bar.Glints = Kit.SparkBurst()),
            Kit.Title("MASTERY", 36, 190).At(y: 74),
            bar.FillBar = Kit.Bar(180, 44, Palette.Go).At(y: -64)).With(bar);
    }

    /// <summary>Reads the reply to a claim of a level's reward.</summary>
    public static void OnCollectSucceeded(CollectThemeRewardInfo reward)
    {
        // The entry is replaced before the event is raised, because listeners may read myData. If
        // no id matches, the list stays as it is and the event is still raised.
        var themes = PlayfabCloud.instance.AllThemeData;
        for (var i = 0; i < themes.Count; i++)
        {
            if (themes[i].Id == reward.ThemeData.Id)
                themes[i] = reward.ThemeData;
        }

        PlayfabCloudEvents.onCollectThemeLevelUp.Raise(reward);
    }

    /// <summary>
    /// Quit returns a handler for this error code, which is called here at once.
    /// </summary>
    public static void OnCollectFailed(BackendError error) => CloudFailure.Quit(ErrorCodes.InternetError_ThemeLevelReward_OnCollectClick)(error);

    public void OnCollectRewardCloudUpdate(CollectThemeRewardInfo reward)
    {
        // Coins and diamonds are tested separately, so a reward may throw either, both or neither.
        if (reward.Coin > 0)
            GeneralCurrencyParticles.instance.GiveCurrency(Medal.WorldPosition, GameCurrency.coin, reward.Coin, playPath: false);
        if (reward.Diamond > 0)
            GeneralCurrencyParticles.instance.GiveCurrency(Medal.WorldPosition, GameCurrency.diamond, reward.Diamond, playPath: false);
        ShowTillLastClaim();
        AnalyticsManager.instance.ReportEvent(AnalyticsKeys.ThemeLevelUp, myData.ThemeId, myData.ThemeLevel);
    }

    public void ShowTillLastClaim()
    {
        var data = myData;
        UpdateLevelText(data.ThemeLevel);
        // With 12 spins done of 40, the label reads "12 / 40" and the bar fills to 0.3.
        var (done, needed) = (data.ThemeXpBracket.SpinsDoneForNextLevelProgress, XpRequiredForNextLevel);
        Log.Info($"My Theme Xp : {done}, Required XP : {needed}");
        FillBar.Label.Text = $"{done} / {needed}";

        // A full bar is announced even if the next spin has already moved it on.
        if (data.Progress >= 1 && data.ThemeLevel != _announcedLevel)
        {
            _announcedLevel = data.ThemeLevel;
            // The id and level come from the snapshot taken now, so the event names the completed
            // level even if the data changes within the second.
            After(1, () => GameEvents.onThemeLevelUp.Raise(data.ThemeId, data.ThemeLevel));
        }

        UpdateFillAmount(data.Progress);
    }

    public void UpdateFillAmount(float share)
    {
        // Redraws can come faster than the one-second fill, and two fills at once would pull the
        // bar to different shares.
        _filling?.Kill();
        _filling = FillBar.FillTo(share, 1);
    }

    public void UpdateLevelText(int level)
    {
        // An empty label means that nothing has been shown yet, so the first level appears
        // quietly. Going from 3 to 4 celebrates; redrawing 4 does not.
        if (LevelText.Text != "" && LevelText.Text != $"{level}")
            Celebrate();
        LevelText.Text = $"{level}";
    }

    public void DisableSelf() => Node.Active = false;

    protected override void OnCreate()
    {
        GameEvents.onPlayerEarnXP.Listen(this, (_, _) => ShowTillLastClaim());
        GameEvents.OnSpinStateChange.Listen(this, _ => ShowTillLastClaim());
    }

    protected override void OnEnable() => ShowTillLastClaim();

    private void Celebrate()
    {
        Glints.Burst(24);
        Medal.Punch(0.5f, 0.7f);
    }
}
