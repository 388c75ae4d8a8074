/*
 * Runs the faces of the e-mail pop-up: the form, the confirmation and the reward. ShowWhatIsDue
 * picks one from the shared reward state, at the start and again when a claim is paid while the
 * pop-up is open. SEND and CONFIRM both go through Submit, which checks the address, sends it if
 * it has changed and then runs what the button asked for. The nodes are public fields that the
 * scene builder must fill before OnStart.
 */
namespace Korvessa.EmailPopupManagement;

/// <summary>The e-mail pop-up: it asks for the address, has it confirmed, or hands over the reward.</summary>
public sealed class EmailPopupScript : Singleton<EmailPopupScript>
{
    public readonly PopUpLife Life = new(PauseReason.ShowingEmailPopUp);
    public Dialog MainPanel = null!;
    public Node Form = null!;
    public Node SetEmailPanel = null!;
    public Node ConfirmEmailPanel = null!;
    public Node RewardPanel = null!;
    public TextField InputField = null!;
    public Label AddressText = null!;
    public Label ErrorText = null!;
    public Button SendButton = null!;
    public RewardAmounts Offer = null!;

    /// <summary>The reward is to be checked when the player next comes back to the window.</summary>
    public static bool StartListeningForApplicationUnPause { get; set; }

    public static string SavedEmail => State.Email;

    /// <summary>
    /// Made at the first read and kept, so the builder that places its amounts and the SetUp that
    /// fills them work on the same object.
    /// </summary>
    public EmailRewardScript RewardScript => field ??= new(Life);
    public bool IsValidEmail => new EmailRequest(InputField.Text).IsValidEmail;

    public bool EmailEditedOrNew => SavedEmail == "" || SavedEmail != InputField.Text;

    private static PFCloud_OnLoginData.EmailRewardsData State => EmailPopupManager.EmailRewardsData;

    /// <summary>
    /// The first flag that is set wins, so a request for the address goes before a reward, and a
    /// reward before the announcement. With none set there is nothing to show, and the scene is
    /// hidden.
    /// </summary>
    public void ShowWhatIsDue()
    {
        ErrorText.Text = "";
        Offer.Show(State.RewardAmount, diamonds: 0);
        if (State.ShowEmailPanel)
        {
            EmailPopupManager.Count(AnalyticsKeys.ER_Show);
            Show(SetEmailPanel, "FREE COINS");
        }
        else if (State.ShowRewardPanel)
        {
            EmailPopupManager.Count(AnalyticsKeys.ER_Collect, State.RewardAmount);
            RewardScript.SetUp(State.RewardAmount);
            Show(RewardPanel, "THANK YOU!");
        }
        else if (State.ShowRewardAnnouncement)
        {
            EmailPopupManager.Count(AnalyticsKeys.ER_Announce);
            // Filled first, because ShowConfirmation copies the address from the field into the
            // label.
            InputField.Text = SavedEmail;
            ShowConfirmation();
        }
        else
        {
            MiniSceneLoader.HideEmailPopupScene();
        }
    }

    public void OnAgeClick(bool isConfirmed) => SendButton.Interactable = isConfirmed;

    public void OnSendEmail() => Submit(() =>
    {
        UiSounds.Play(SoundEnum.ShowPopUp);
        ShowConfirmation();
        // Set only once the backend has taken the address, as Submit runs this action on success
        // alone.
        StartListeningForApplicationUnPause = true;
    });

    /// <summary>
    /// An address that was not edited closes the pop-up without a call; one changed through EDIT is
    /// sent first.
    /// </summary>
    public void OnConfirm() => Submit(Life.Close);

    public void OnEdit()
    {
        (InputField.Active, AddressText.Active) = (true, false);
        After(0, InputField.Focus);
    }

    public void OnClosePanel()
    {
        UiSounds.Play(SoundEnum.Click);
        if (SavedEmail == "")
            EmailPopupManager.Count(AnalyticsKeys.ER_Close);
        Life.Close();
    }

    protected override void OnStart() => ShowWhatIsDue();

    private void ShowConfirmation()
    {
        Show(ConfirmEmailPanel, "ALMOST THERE");
        (InputField.Active, AddressText.Active, AddressText.Text) = (false, true, InputField.Text);
    }

    private void Show(Node face, string title)
    {
        // All faces go off before one comes on, so two never overlap.
        SetEmailPanel.Active = ConfirmEmailPanel.Active = RewardPanel.Active = false;
        // The reward face has neither the form nor the close button, which leaves collecting as
        // the way on.
        Form.Active = MainPanel.CloseButton.Active = face != RewardPanel;
        (face.Active, MainPanel.Ribbon.Text) = (true, title);
        PopUpAnimationManager.ShowFade(face.Faded(0), show: true);
    }

    /// <summary>
    /// The message is cleared or set at each try. Success and failure both end in Finish, so the
    /// loading screen comes down either way.
    /// </summary>
    private void Submit(Action onSaved)
    {
        ErrorText.Text = IsValidEmail ? "" : "Please enter a valid email address.";
        if (!IsValidEmail)
            return;
        if (!EmailEditedOrNew)
        {
            Life.Close();
            return;
        }

        GeneralCanvasManager.instance.ShowTransparentLoading();
        EmailPopupManager.SendEmailData(InputField.Text, () => Finish(onSaved), () => Finish(() => ErrorText.Text = "Something went wrong. Please try again."));

        void Finish(Action outcome)
        {
            GeneralCanvasManager.instance.HideTransparentLoading();
            // The reward may have taken the form's place meanwhile, and must not be closed uncollected.
            if (!RewardPanel.Active)
                outcome();
        }
    }
}
