/*
 * Shows one machine's quest as a symbol or emblem, a task text, a reward icon and a bar that gives
 * way to a claim button once the quest is complete. SetUpWithThemeData does the redrawing: it
 * looks the quest up by theme id, then draws the task and the progress. Enabling, the end of a
 * spin and two of the challenge events lead there. The widget fields must be filled before the
 * first redraw.
 */
namespace Korvessa.Meta.Challenges;

/// <summary>The quest of one machine, beside its reels.</summary>
public sealed class ChallengeSlotView_SidePanel(string MyTheme) : Component
{
    /// <summary>
    /// A change of 0.01 or less is set at once: 0.50 to 0.505 jumps, while 0.50 to 0.60 runs for
    /// 0.4 seconds.
    /// </summary>
    private const float SmallestTweenedStep = 0.01f;

    public bool LineBreak = true;
    public Bar fillBar = null!;
    public Label TargetInfoText = null!;
    public Button ClaimButton = null!;
    public Image CurrecnyIcon = null!;
    public Image CollectChallengeImage = null!;

    /// <summary>Stands in for the symbol when there is none to collect.</summary>
    public Image Emblem = null!;

    public Particles Glints = null!;

    /// <summary>
    /// Kept so that the next redraw can kill it; left running, it would go on pulling the bar
    /// towards the old share.
    /// </summary>
    private Tween? _filling;

    /// <summary>
    /// Looked up again on each read, so a redraw or a claim works on what AllThemeData holds at
    /// that moment.
    /// </summary>
    private Challenge? Quest => PlayfabCloud.instance.AllThemeData.Find(theme => theme.Id == MyTheme)?.QuestInfo;

    public void Initialise(string themeId)
    {
        if (themeId == MyTheme)
            SetUpWithThemeData();
    }

    public void SetUp() => Log.Info("Unused method for now, use SetUpWithThemeData method instead");

    public void SetUpWithThemeData()
    {
        if (Quest is not { } quest)
        {
            Log.Error("My challenge is null");
            ErrorReporter.ReportError(ErrorCodes.ChallengeNullError, "", ErrorOptions.QuitOption, ErrorMessages.ChallengeNullError, showPopUp: true);
            return;
        }

        if (GameplayScript.instanceOrNull?.ThemeData is not { } theme)
        {
            Log.Info($"Theme Data for machine {MyTheme} is null");
            return;
        }

        ShowTask(quest, theme);
        ShowProgress(quest);
    }

    public void OnClaimClick()
    {
        if (Quest is { } quest)
            ChallengeClaims.ClaimQuest(quest, ClaimButton.WorldPosition);
    }

    public void OnClaimSuccess(Challenge data)
    {
        Log.Info("Claiming " + Node.Name);
        if (Quest?.Id == data.Id)
            Glints.Burst(30);
    }

    protected override void OnCreate()
    {
        GameEvents.onSpin_EndEvent.Listen(this, SetUpWithThemeData);
        ChallengeEvents.onShowQuestUpdate.Listen(this, SetUpWithThemeData);
        ChallengeEvents.onQuestStartReceived.Listen(this, Initialise);
        ChallengeEvents.onQuestCollectComplete.Listen(this, OnClaimSuccess);
    }

    // Also after the multiplier's chest has stood in its place. By the next frame the rest of the machine is there.
    protected override void OnEnable() => After(0, SetUpWithThemeData);

    private void ShowTask(Challenge quest, ThemeData_SO theme)
    {
        // For a Collect quest, targetData is an index into SlotItems. An index outside the list
        // gives null, and the emblem then takes the symbol's place.
        var symbol = quest.type == ChallengeType.Collect ? theme.SlotItems.ElementAtOrDefault(quest.targetData) : null;
        (CollectChallengeImage.Sprite, CollectChallengeImage.Active, Emblem.Active) = (symbol?.ItemSprite, symbol != null, symbol == null);
        Emblem.Sprite = ChallengesScene.EmblemOf(quest);
        if (symbol != null)
            CollectChallengeHandler.instanceOrNull?.Activate(quest.targetData);
        else
            CollectChallengeHandler.instanceOrNull?.DeActivate();
        TargetInfoText.Text = quest.GetChallengeInfoString(LineBreak);
        CurrecnyIcon.Sprite = ImageGetter.GetCurrencyImage(quest.rewardCurrency);
    }

    private void ShowProgress(Challenge quest)
    {
        var share = quest.GetCompletionPercent();
        _filling?.Kill();
        if (Math.Abs(share - fillBar.Fill) > SmallestTweenedStep)
            _filling = fillBar.FillTo(share, 0.4f);
        else
            fillBar.Fill = share;
        // Bar and button stand in the same spot on the card, so completion swaps one for the
        // other.
        fillBar.Label.Text = quest.GetCompletionString();
        (ClaimButton.Active, ClaimButton.Interactable, fillBar.Active) = (quest.IsComplete(), true, !quest.IsComplete());
    }
}
