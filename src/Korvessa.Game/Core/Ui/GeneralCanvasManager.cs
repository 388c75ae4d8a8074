using Korvessa.CollectionSystem;

namespace Korvessa.Core.Ui;

/// <summary>What every scene can put on screen: the loading screen, the veil, the message pop-up, toasts and notices.</summary>
public sealed class GeneralCanvasManager : Singleton<GeneralCanvasManager>
{
    private const int EventTextLength = 20;

    public Dialog popUpPanel = null!;
    public Image popUpPicture = null!;
    public Label popUpText = null!;
    public Button popUpButton = null!;
    public Node TransparentLoading = null!;
    public Node TextInfoPanelParent = null!;
    public GeneralRichTextPanel richTextPanel = null!;
    public Node CardCollectionPopup = null!;
    public Image CollectedCardImage = null!;
    public Label CardNameText = null!;

    private Routine? _showLoadingRoutine;

    /// <summary>Whether the latest full pop-up was an error.</summary>
    public bool IsErrored { get; set; }

    /// <summary>Once true, it stays so: the pop-up never closes and nothing replaces it.</summary>
    public bool IsFinalErrorShowing { get; private set; }

    /// <summary>False from when a card notice comes in until it starts to leave.</summary>
    public bool isCardShown { get; private set; }

    public bool DoesLoadingSceneExists() => SceneLoadManager.instance.HasScene(SceneNames.Loading);

    /// <summary>If the loading screen is not there yet, the newest request waits for it.</summary>
    public void ShowLoading(int percent, string text, bool addToLoading = true, bool isError = false, bool isThemed = false)
    {
        _showLoadingRoutine?.Stop();
        _showLoadingRoutine = StartRoutine(Show());

        IEnumerator<Wait> Show()
        {
            while (LoadingScript.instanceOrNull == null)
                yield return Wait.Frame;
            LoadingScript.instance.SetLoadingBar(isThemed);
            LoadingScript.instance.ShowLoading(percent, text, isError, addToLoading);
        }
    }

    public void AddToLoading(int amount, string text, bool isError) =>
        LoadingScript.instanceOrNull?.ShowLoading(amount, text, isError, addToLoading: true);

    public void HideLoading()
    {
        _showLoadingRoutine?.Stop();
        LoadingScript.instanceOrNull?.HideLoadingPanel();
    }

    /// <summary>A message whose button only closes it. The machine keeps running.</summary>
    public void ShowPopUp(string text, bool isError)
    {
        Announce(text, isError, isFinalError: false);
        if (!IsFinalErrorShowing)
            Present(text, isError, HidePopUp);
    }

    /// <summary>A message that pauses the machine until it is closed.</summary>
    /// <param name="isOverrideClickEvent">The button runs <paramref name="onclick"/> without closing the pop-up.</param>
    public void ShowPopUp(
        string text, bool isError, Action? onclick, string buttonText = "Okay", bool isOverrideClickEvent = false, bool isFinalError = false)
    {
        Announce(text, isError, isFinalError);
        GameEvents.onPauseGame.Raise(PauseReason.ShowingGeneralPopup);
        if (IsFinalErrorShowing)
            return;
        (IsErrored, IsFinalErrorShowing) = (isError, isFinalError);
        ChangePopUpButtonText(buttonText);
        Present(text, isError, () =>
        {
            if (!isOverrideClickEvent)
                HidePopUp();
            onclick?.Invoke();
            if (buttonText == "Quit")
                GameEngine.Current.Quit();
        });
    }

    public void ChangePopUpButtonText(string buttonText) => popUpButton.Text = buttonText;

    public void HidePopUp()
    {
        UiSounds.Play(SoundEnum.HidePopUp);
        if (IsFinalErrorShowing)
            return;
        PopUpAnimationManager.HidePanel(popUpPanel);
        GameEvents.onUnpauseGame.Raise(PauseReason.ShowingGeneralPopup);
    }

    /// <summary>A toast, which goes by itself.</summary>
    public void ShowGeneralTextInfoPanel(string message) => TextInfoPanelParent.Add(GeneralCanvasScene.Toast(message));

    /// <summary>A veil that takes all presses. It is not counted: one hide lifts it.</summary>
    public void ShowTransparentLoading(bool shouldPause = false)
    {
        TransparentLoading.Active = true;
        if (shouldPause)
            GameEvents.onPauseGame.Raise(PauseReason.ShowingTransparentLoading);
    }

    public void HideTransparentLoading(bool shouldUnpause = false)
    {
        if (!TransparentLoading.Active)
            return;
        TransparentLoading.Active = false;
        if (shouldUnpause)
            GameEvents.onUnpauseGame.Raise(PauseReason.ShowingTransparentLoading);
    }

    public void ShowRickText(string message, string title, float delay = 0) => richTextPanel.ShowRichText(0.4f, message, delay, title);

    public void ShowCollectedCard(PFCloud_CardData card)
    {
        var art = CollectionsManager.instance.GetCard_SO(card.CardId);
        if (art == null)
            Logger.Error("Card Scriptable Object is NULL, card id: " + card.CardId, LogColor.Red, GameLogCategory.Collections);
        ShowCollectedCard(card.CardSprite, art == null ? null : $"{card.Rarity} {art.Name}");
    }

    /// <param name="title">Null keeps the last one.</param>
    public void ShowCollectedCard(Sprite? picture, string? title)
    {
        isCardShown = false;
        UiSounds.Play(SoundEnum.NewLevelUnlocked);
        (CollectedCardImage.Sprite, CardNameText.Text) = (picture, title ?? CardNameText.Text);
        CancelCalls(HideCollectedCard);
        PopUpAnimationManager.ShowPanel(CardCollectionPopup, backGroundPanelOpacity: 0.2f).OnComplete(() => After(1, HideCollectedCard));
    }

    public void LevelUp(int level) => StartRoutine(LevelUpSequence.Play(level));

    protected override void OnStart()
    {
        if (!DoesLoadingSceneExists())
            SceneLoadManager.instance.LoadAddresableSceneOnTop(SceneNames.Loading).Forget();
    }

    private static void Announce(string text, bool isError, bool isFinalError)
    {
        Logger.Log($"Showing {text} PopUp", LogColor.Black, GameLogCategory.GeneralCanvasManager);
        var start = text[..Math.Min(text.Length, EventTextLength)];
        if (isFinalError || isError)
            AnalyticsManager.instance.ReportEvent((isFinalError ? AnalyticsKeys.Critical_Error_ : AnalyticsKeys.Error_) + start);
    }

    private void Present(string text, bool isError, Action onClick)
    {
        (popUpPanel.Ribbon.Text, popUpPicture.Sprite) = isError ? ("OOPS!", Pictures.Warning) : ("NOTICE", Pictures.Megaphone);
        (popUpText.Text, popUpButton.OnClick) = (text, onClick);
        PopUpAnimationManager.ShowPanel(popUpPanel);
    }

    private void HideCollectedCard()
    {
        PopUpAnimationManager.HidePanel(CardCollectionPopup);
        isCardShown = true;
    }
}
