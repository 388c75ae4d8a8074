/*
 * A row keeps its place in the list, not a challenge: myChallenge looks it up at each use, so a
 * replaced list takes effect without handing anything over. SetUp fills the row when it is enabled
 * and when an update for its challenge arrives, and OnFrame refreshes the timer and the wait panel
 * about once a second. A claim goes out through ChallengeClaims and comes back as
 * onChallengeCollectComplete, which sets off the glints.
 */
namespace Korvessa.Meta.Challenges;

/// <summary>The row of the board that shows whichever challenge is at its place in the list.</summary>
public sealed class ChallengeSlotView(ChallengePanelView ParentPanel, int MyIndex) : Component
{
    public bool BreakLine;
    public Image Emblem = null!;
    public Bar fillBar = null!;
    public Label rewardText = null!;
    public Image rewardCurrencyImage = null!;
    public Label TargetInfoText = null!;
    public Button ClaimButton = null!;
    public Tag Timer_Text = null!;
    public Node MainChallengePanel = null!;
    public Node NextChallengeComingPanel = null!;
    public Particles Glints = null!;

    private float _sinceTick;

    /// <summary>
    /// Null when the list is too short: place 2 in a list of two challenges has none.
    /// </summary>
    public Challenge? myChallenge => PlayfabCloud.instance.AllChallengeData.ElementAtOrDefault(MyIndex);
    public string? ChallengeId => myChallenge?.ChallengeId;

    /// <summary>
    /// The event comes once for each challenge, and the row answers to its own. A row with no
    /// challenge lets it through too, so that SetUp can report that and hide the row.
    /// </summary>
    public void SetUp(Challenge data)
    {
        if (data.ChallengeId == ChallengeId || myChallenge == null)
            SetUp();
    }

    public void SetUp()
    {
        if (myChallenge is not { } challenge)
        {
            ReportMissing();
            return;
        }

        Emblem.Sprite = ChallengesScene.EmblemOf(challenge);
        rewardText.Text = NumberToString.GetString(challenge.rewardAmount);
        rewardCurrencyImage.Sprite = ImageGetter.GetSprite(challenge.rewardCurrency.ToString(), ImageType.Currency);
        TargetInfoText.Text = challenge.GetChallengeInfoString(BreakLine);
        (fillBar.Fill, fillBar.Label.Text) = (challenge.GetCompletionPercent(), challenge.GetCompletionString());
        (ClaimButton.Active, ClaimButton.Interactable, fillBar.Active) = (challenge.IsComplete(), true, !challenge.IsComplete());
        UpdateTimerText();
        TrySetUpWaitPanel();
    }

    public void UpdateTimerText()
    {
        Timer_Text.Text = myChallenge?.GetRemainingTimeString() ?? "";
        // Compared with false because a missing challenge gives null here, which must not ask for
        // a refresh.
        if (myChallenge?.IsStillValid() == false)
            ParentPanel.RefreshBoard();
    }

    public void TrySetUpWaitPanel()
    {
        // Both conditions are needed for the waiting panel; a missing challenge counts as not done
        // and leaves the main panel up.
        var isDone = myChallenge is { IsCollected: true } challenge && challenge.IsComplete();
        (MainChallengePanel.Active, NextChallengeComingPanel.Active) = (!isDone, isDone);
    }

    public void OnClaimClick()
    {
        if (myChallenge is { } challenge)
            ChallengeClaims.ClaimChallenge(challenge, ClaimButton.WorldPosition);
        // Hidden without waiting for the reply, so that a second tap can't send the claim again.
        // The next SetUp decides anew whether the button shows.
        ClaimButton.Interactable = ClaimButton.Active = false;
    }

    public void OnClaimSuccess(Challenge data)
    {
        // This match works only because the event is raised before the claimed challenge is
        // replaced in the list.
        if (myChallenge?.Id == data.Id)
            Glints.Burst(30);
    }

    protected override void OnCreate()
    {
        ChallengeEvents.onChallengeUpdateReceived.Listen(this, SetUp);
        ChallengeEvents.onChallengeCollectComplete.Listen(this, OnClaimSuccess);
    }

    protected override void OnEnable() => SetUp();

    protected override void OnFrame()
    {
        // Frame times add up until they pass one second: at 0.4 seconds a frame, the sums 0.4 and
        // 0.8 return and 1.2 goes on. The surplus is dropped, so ticks lie slightly more than a
        // second apart.
        if ((_sinceTick += Clock.DeltaTime) <= 1)
            return;
        _sinceTick = 0;
        UpdateTimerText();
        TrySetUpWaitPanel();
    }

    private void ReportMissing()
    {
        var message = $"Challenge Slot View Error for challenge null There is no challenge at place {MyIndex}.";
        Logger.Error(message);
        ErrorReporter.ReportError(ErrorCodes.ChallengeViewError, message, null);
        // A place without a challenge shows no row at all, rather than one with empty labels.
        Node.Active = false;
    }
}
