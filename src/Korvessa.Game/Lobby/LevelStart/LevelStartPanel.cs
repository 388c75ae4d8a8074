/*
 * Fills the level start dialog from the current machine whenever the component is enabled.
 * SetUpStartPanel writes the plain facts, then leaves the level bar to ShowThemeLevel and the
 * choice of ribbon or badge to ShowWindows. The play button opens whatever machine is current at
 * the moment of the click, not one remembered from the setup.
 */
using Korvessa.Meta.LocalCastle;
using Korvessa.Monetisation.Jackpots;
using static Korvessa.Core.Util.GameConstants;

namespace Korvessa.Scenes.MainMenu;

/// <summary>Presents the current machine before it opens: the player's level on it, its bets and its lines.</summary>
public sealed class LevelStartPanel : Component
{
    public Label ThemeNameText = null!;
    public Label ThemeLevelText = null!;
    public Bar ThemeXPFillBar = null!;
    public Image LevelImage = null!;
    public Label minBet = null!;
    public Label maxBet = null!;
    public Label LinesText = null!;
    public JackpotTicker JackpotPanel = null!;
    public Tag SpecialPanel = null!;
    public Image TagImage = null!;
    public Image FeatureImage = null!;
    public Node CastleItemIcons = null!;

    public void SetUpStartPanel()
    {
        // Without a machine, or with one whose id is empty, nothing is filled in yet; the whole
        // setup runs again half a second later and repeats until a machine is there.
        if (Manager.instance.currentMachine is not { Id.Length: > 0 } machine)
        {
            After(0.5f, SetUpStartPanel);
            return;
        }

        // The bet limits come from the player's profile, so they are the same for all machines;
        // the line count belongs to the machine.
        var economy = ProfileViewHandler.instance.LatestProfile.EconomyData;
        ThemeNameText.Text = machine.MachineName.ToUpperInvariant();
        LevelImage.Sprite = Manager.instance.GetMachineSO(machine.Id)?.LongLobbyImage;
        minBet.Text = NumberToString.GetString(economy.MinBet);
        maxBet.Text = NumberToString.GetString(economy.MaxBet);
        LinesText.Text = NumberToString.GetString(machine.LineCount);
        ShowThemeLevel(SingleThemeDataModel.Of(machine.Id));
        ShowWindows(machine);
        // Icons of the machine shown before must go first, or each showing would add its own to
        // them.
        CastleItemIcons.DestroyChildren();
        CastleItemIcons.Holding(machine.ThemeCastleItems_Fixed.Select(item => new LevelStartPanel_CastleItemView(item)));
        AnalyticsManager.instance.ReportEvent(AnalyticsKeys.ShowingLevelStartPanel_ + machine.Id);
    }

    public void OnPlayClick()
    {
        UiSounds.Play(SoundEnum.Click);
        if (MainMenu.instance.IsTutorialRunning)
            AnalyticsManager.instance.ReportEvent(AnalyticsKeys.LobbyTutorialEnd);
        if (Manager.instance.currentMachine is { } machine)
            UI_Butten_Events.instance.OpenATheme(machine.SceneName);
    }

    public void DuelModeLockButtonPress()
    {
        UiSounds.Play(SoundEnum.LockedTheme);
        GeneralCanvasManager.instance.ShowGeneralTextInfoPanel("Coming soon");
    }

    protected override void OnEnable() => SetUpStartPanel();

    private void ShowThemeLevel(SingleThemeDataModel theme)
    {
        var (done, needed) = (theme.ThemeXpBracket.SpinsDoneForNextLevelProgress, theme.ThemeXpBracket.SpinsNeededForNextLevel);
        ThemeLevelText.Text = $"Level {theme.ThemeLevel}";
        ThemeXPFillBar.Fill = theme.Progress;
        // 30 spins done of 50 gives "30 / 50 SPINS". When no spins are needed the text is left
        // blank instead of showing a count out of zero.
        ThemeXPFillBar.Label.Text = needed > 0 ? $"{done} / {needed} SPINS" : "";
    }

    private void ShowWindows(Machine machine)
    {
        // Ends a countdown started for an earlier machine, which would otherwise go on running
        // beside the new one.
        StopAllRoutines();
        SpecialPanel.Active = false;
        TagImage.Sprite = FeatureImage.Sprite = null;
        // The jackpot ribbon goes first: a badge is looked for only when ShowFor returns false.
        if (!JackpotPanel.ShowFor(machine))
            ShowBadge(machine);
        // Visibility follows from the sprites, so ShowBadge only has to assign one, and a lookup
        // that gives null hides its picture.
        TagImage.Active = TagImage.Sprite != null;
        FeatureImage.Active = FeatureImage.Sprite != null;
    }

    /// <summary>
    /// The first match wins: the new tag beats a feature, a feature beats the special countdown,
    /// and the countdown beats the machine's own tag. Only the first entry of MachineFeatures
    /// counts. When nothing matches, no badge is shown.
    /// </summary>
    private void ShowBadge(Machine machine)
    {
        if (machine.IsReleasable)
            TagImage.Sprite = TagSpriteManager.GetTagSprite(FeatureId.IsNew);
        else if (machine.MachineFeatures is [var feature, ..])
            FeatureImage.Sprite = TagSpriteManager.GetFeatureSprite(feature);
        else if (machine.IsTagEligible() && machine.IsSpecialEligible())
            StartRoutine(SpecialPanel.CountDownTo(machine.Special_ExpiryDate, MachineButton.EndsIn));
        else if (machine.IsTagEligible())
            TagImage.Sprite = TagSpriteManager.GetTagSprite(machine.FeatureId);
    }
}
