using Korvessa.Meta.Challenges;

namespace Korvessa.Challenges;

/// <summary>A tab at the window's edge that opens to claim one challenge after another, and leaves when there is none.</summary>
public sealed class ChallengeCompleteNotificationPanel : Singleton<ChallengeCompleteNotificationPanel>
{
    public const string Forward = "forward";
    public const string Show = "show";
    public const string Back = "back";

    public readonly ClipPlayer PopupAnimator = new();
    public Label RewardText = null!;
    public Image RewardImage = null!;
    public Label TaskText = null!;
    public Node CoinAnimPos = null!;

    private bool blockClaimClick = true;
    private bool blockShowClick = true;
    private bool notUnloadYet;
    private bool _isLeaving;
    private Challenge? myChallenge;

    public void CheckChallenge()
    {
        if (ChallengeRules.FirstClaimable is not { } challenge)
        {
            MiniSceneLoader.HideChallengeNotisicationScene();
            return;
        }

        SetUp(challenge);
        ShowNotification();
    }

    public void SetUp(Challenge challenge)
    {
        myChallenge = challenge;
        (RewardText.Text, RewardImage.Sprite) = (NumberToString.GetString(challenge.rewardAmount), ImageGetter.GetCurrencyImage(challenge.rewardCurrency));
        TaskText.Text = challenge.GetChallengeInfoString(BreakLine: false);
    }

    public void ShowNotification()
    {
        (notUnloadYet, _isLeaving, blockClaimClick, blockShowClick) = (false, false, false, true);
        PopupAnimator.Play(Forward);
    }

    public void HideNotification()
    {
        _isLeaving = blockClaimClick = blockShowClick = true;
        PopupAnimator.Play(Back);
    }

    /// <summary>After any claim: leaves, and comes back with the next challenge if there is one.</summary>
    public void MoveOn()
    {
        HideNotification();
        if (ChallengeRules.FirstClaimable != null)
            StayForNext();
    }

    /// <summary>A challenge that is completed while the tab is on its way out must not be lost with the scene.</summary>
    public void StayForNext()
    {
        if (!_isLeaving)
            return;
        notUnloadYet = true;
        CancelCalls(CheckChallenge);
        After(1, CheckChallenge);
    }

    public void OnShowClick()
    {
        if (blockShowClick)
            return;
        blockShowClick = true;
        PopupAnimator.Play(Show);
    }

    public void OnClaimClick()
    {
        if (blockClaimClick || myChallenge == null)
            return;
        blockClaimClick = true;
        ChallengeClaims.ClaimChallenge(myChallenge, CoinAnimPos.WorldPosition);
    }

    public void ActivateShowButton() => blockShowClick = false;

    public void UnloadChallengeScene()
    {
        if (!notUnloadYet)
            MiniSceneLoader.HideChallengeNotisicationScene();
    }

    // The tab outlives every screen, so it also has to notice that its challenge has expired, or that another account has logged in.
    protected override void OnStart()
    {
        Every(1, LeaveIfStale);
        CheckChallenge();
    }

    private void LeaveIfStale()
    {
        if (!blockClaimClick && !PlayfabCloud.instance.AllChallengeData.Exists(challenge => challenge.Id == myChallenge?.Id && challenge.IsClaimable()))
            MoveOn();
    }
}
