/*
 * Takes a friend's code and shows the reward on the same panel. OnGoClick turns away short codes
 * itself and sends the rest to the backend; OnAnswer then either changes to the reward face or
 * shows an error on the entry face. The paid amount waits in Coins until the player collects it.
 */
using Korvessa.ReferralSystem.Actions;
using static Korvessa.Contracts.PFReferral_EnterReferralCodeResult;

namespace Korvessa.ReferralSystem.Panels;

/// <summary>Takes a friend's code, and then turns into the reward for it.</summary>
public sealed class RS_EnterCodePanel : GamePanel
{
    /// <summary>
    /// Checked before any call: 14 characters give the error at once, 15 go to the backend, which
    /// decides whether the code is valid.
    /// </summary>
    private const int ShortestCode = 15;

    public readonly PaidCoins Coins = new();
    public Node EnterCodePanel = null!;
    public Node RewardPanel = null!;
    public TextField ReferralCodeInputField = null!;
    public Label ErrorText = null!;
    public Label RewardText = null!;
    public Button CloseButton = null!;

    public string CurrentCode => ReferralCodeInputField.Text;

    public override void Show()
    {
        SquadCalls.CountClick(PlayerStatKeys.TimesClicked_ZtEnterReferralCode);
        base.Show();
        ReferralCodeInputField.Focus();
    }

    public void OnGoClick()
    {
        UiSounds.Play(SoundEnum.Click);
        if (CurrentCode.Length < ShortestCode)
        {
            ShowError(SquadTexts.InvalidCode);
            return;
        }

        AnalyticsManager.instance.ReportEvent(AnalyticsKeys.ZtReferralCodeEntered);
        // The success flag is ignored, because a null reply already tells that the request failed.
        RSACTION_EnterReferalCode.ProcessReferralCode(CurrentCode, (_, error, reply) => OnAnswer(error, reply));
    }

    public void OnRewardCollectClick()
    {
        Coins.Fly();
        Hide();
    }

    /// <summary>
    /// Each enabling starts from an empty field and the entry face, so an earlier code or reward
    /// doesn't linger.
    /// </summary>
    protected override void OnEnable()
    {
        AnalyticsManager.instance.ReportEvent(AnalyticsKeys.TimesShowed_ZtEnterReferralCodePanel);
        ReferralCodeInputField.Text = "";
        ShowFace(isReward: false);
    }

    private void OnAnswer(string error, PFReferral_EnterReferralCodeResult? reply)
    {
        if (reply is { Reason: ResultReason.Success })
        {
            // Kept before the reward is shown, so the amount is already held when the collect
            // button appears.
            Coins.Keep(reply.RewardAmount);
            RewardText.Text = NumberToString.GetString(reply.RewardAmount);
            ShowFace(isReward: true);
            return;
        }

        // A null reason means there was no reply, so the request's own error text is used. A
        // reason not listed gives null, which ShowError ignores.
        ShowError(reply?.Reason switch
        {
            null => error,
            ResultReason.AlreadEnteredReferralCode => "You have already claimed referral reward.",
            ResultReason.ReferralCodeNotValid => SquadTexts.InvalidCode,
            ResultReason.EnteredMyOwnId => "You cannot enter your own code.",
            _ => null,
        });
    }

    /// <summary>
    /// The reward face has no close button, which leaves collecting as its way out. The error is
    /// hidden on either face.
    /// </summary>
    private void ShowFace(bool isReward) =>
        (ErrorText.Active, EnterCodePanel.Active, CloseButton.Active, RewardPanel.Active) = (false, !isReward, !isReward, isReward);

    /// <summary>
    /// Null leaves the label as it is, including an error already on view.
    /// </summary>
    private void ShowError(string? text)
    {
        if (text != null)
            (ErrorText.Text, ErrorText.Active) = (text, true);
    }
}
