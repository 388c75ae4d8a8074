/*
 * Plays the puzzle's finale and pays out its reward. StartScene shows the board without its last
 * piece, then Play flies that piece in, lands it and sends the claim. The reward panel needs two
 * things that may come in either order: the server's reply and the end of the admiring time, which
 * canShowRewardPAnel marks. CollectCoins finally pays the coins and closes the scene.
 */
using Korvessa.Meta.Events;

namespace Korvessa.PuzzleEvent;

/// <summary>The finale: the last piece is presented and dropped into its place, and the reward is claimed and counted up.</summary>
public sealed class LastPuzzleAnimation : PopUpLife
{
    private const float AdmiringSeconds = 2;

    public readonly PuzzleBoard PuzzleParent = new();
    /// <summary>
    /// Without a last item the empty id gives place 0, so LastSlot still points at the first slot.
    /// </summary>
    public readonly int lastPuzzleIndex = PuzzleBoard.PlaceOf(PuzzleEventController.LastItem?.ItemId ?? "");
    public Node DarkImage = null!;
    public PuzzleObject LastPuzzleObject = null!;
    public Node MoveTo = null!;
    public Particles Particles = null!;
    public Node Celebration = null!;
    public Node RewardPanel = null!;
    public Label TotalRewardText = null!;
    public Button CollectButton = null!;

    private long totalCoins;
    private bool canShowRewardPAnel;

    private Node GlowImage => LastPuzzleObject.GlowSR;
    private PuzzleObject LastSlot => PuzzleParent.Slots[lastPuzzleIndex];

    public void StartScene()
    {
        ShowPuzzleBoard();
        StartRoutine(Play());
    }

    /// <summary>
    /// Slots start hidden, so the others are switched on here; the last stays hidden until Land
    /// swaps it for the flying piece.
    /// </summary>
    public void ShowPuzzleBoard()
    {
        foreach (var slot in PuzzleParent.Slots)
            slot.Active = slot != LastSlot;
    }

    public void CollectCoins()
    {
        if (totalCoins > 0)
            GeneralCurrencyParticles.instance.GiveCurrency(Vector2.Zero, GameCurrency.coin, totalCoins);
        // Cleared so that a second click before the scene has closed pays nothing.
        totalCoins = 0;
        UnloadScene();
    }

    public void UnloadScene() => Close();

    protected override void OnOpen() => StartScene();

    /// <summary>
    /// The lobby button blocks itself when clicked and stays blocked until this call; there may be
    /// no lobby button to free.
    /// </summary>
    protected override void OnGone() => LobbyPuzzleButtonScript.instanceOrNull?.UnlockButton();

    private IEnumerator<Wait> Play()
    {
        yield return Wait.Seconds(GameConstants.DefaultPanelShowPopDuration);
        yield return Wait.For(DoPuzzleAnimation());
        yield return Wait.For(NextStepAnimation());
        CallRewardCloudscript();
        // The claim is already under way during this pause, so the server's delay is hidden behind
        // it.
        yield return Wait.Seconds(AdmiringSeconds);
        canShowRewardPAnel = true;
    }

    private Tween DoPuzzleAnimation() => LastPuzzleObject.MoveTo(MoveTo, 1).ScaleTo(1.7f, 1).On(DarkImage).FadeTo(0.7f, 1);

    private Tween NextStepAnimation() => GlowImage.FadeTo(1, 0.3f).Wait(1)
        .FadeTo(0, 0.1f).On(DarkImage).FadeTo(0, 0.1f).On(LastPuzzleObject).MoveTo(LastSlot, 0.1f, Ease.InQuad).ScaleTo(1.5f, 0.1f)
        .Call(Land);

    private void Land()
    {
        (LastPuzzleObject.Active, LastSlot.Active, Celebration.Active) = (false, true, true);
        // The slot takes over at full glow, matching the piece it replaces, and fades from there.
        LastSlot.GlowSR.Faded(1).FadeTo(0, 1.2f);
        Particles.WorldPosition = LastSlot.WorldPosition;
        Particles.Burst(60);
        UiSounds.Play(SoundEnum.NewLevelUnlocked);
        UiSounds.Play(SoundEnum.Fireworks);
    }

    private void CallRewardCloudscript() => CloudCall.Bare<RewardEvent>(
        "onCollectRewardPuzzleEvent", null, reply => ShowRewardPanelCor(reply.Reward).Forget(),
        CloudFailure.Quit(ErrorCodes.InternetError_Puzzle_Reward, first: () =>
        {
            Log.Error("Puzzle event reward show failed");
            // The failure may arrive after the scene has gone, when there is nothing left to
            // close.
            if (!IsDestroyed)
                UnloadScene();
        }));

    private async Task ShowRewardPanelCor(long reward)
    {
        totalCoins = reward;
        // A reply after 0.5 seconds waits about 1.5 more behind the veil; one after 3 seconds
        // shows the panel at once.
        if (!canShowRewardPAnel)
        {
            GeneralCanvasManager.instance.ShowTransparentLoading();
            // Destruction also ends the wait; otherwise the flag might never be set and the veil
            // would stay up.
            await Clock.Until(() => canShowRewardPAnel || IsDestroyed);
            GeneralCanvasManager.instance.HideTransparentLoading();
        }

        if (!IsDestroyed)
            ShowRewardPanel();
    }

    private void ShowRewardPanel()
    {
        RewardPanel.PopIn();
        // The collect button appears only when the count-up ends, by which time totalCoins is set.
        TotalRewardText.CountTo(0, totalCoins, 2, Ease.Linear).OnComplete(() =>
        {
            PopUpAnimationManager.ShowPanel(CollectButton, hasBackgroundFade: false);
            UiSounds.Play(SoundEnum.MiniWin);
        });
    }
}
