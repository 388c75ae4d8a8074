/*
 * Carries a pick from the click to the scratched card. OnAnyCardClick sends the index, the reply
 * comes through scratch_MiniGame_ClickResult to OnClickResultReceive, and ShowScratchPanel opens
 * the large card. That card's handler calls RevealImage when enough is rubbed away, and its button
 * calls HideScratchPanel. The reply is held in currentResponse between these steps, as both later
 * calls read it.
 */
namespace Korvessa.MiniGames;

/// <summary>Sends the picks of the scratch game, and opens each picked card as a large one to be scratched.</summary>
public sealed class Mini_Game_1_SetupHelper(ScratchCard_SpriteData_SO ScratchThemeData, Mini_Game_1_Controller controller)
    : Singleton<Mini_Game_1_SetupHelper>
{
    public readonly List<Mini_Game_1_Image> ScratchCardImages = [];
    public readonly Shade ScratchObjectParent = new Shade(SKColors.Black).Hidden();

    private static readonly BonusPick<PFCloud_MiniGame_Scratch> Pick = new("onScratchCardClick", ErrorCodes.InternetError_MiniGame1);
    private static readonly Vector2 OpenPlace = new(0, -12);

    private PFCloud_MiniGame_Scratch? currentResponse;

    public void OnAnyCardClick(int MyIndex)
    {
        // A card is opened once: picked again, it would only show its first prize again.
        if (ScratchCardImages.ElementAtOrDefault(MyIndex) is not { Node.Interactable: true } card)
            return;
        // Shut before the request goes out, so another click on the same card fails the test
        // above.
        card.Node.Interactable = false;
        UiSounds.Play(SoundEnum.Click);
        Pick.Send(new ScratchPickRequest(MyIndex, BonusSpin.ThemeId), PlayfabCloud_MiniGame_Events.scratch_MiniGame_ClickResult.Raise);
        GeneralCanvasManager.instance.ShowTransparentLoading();
    }

    public void RevealImage(int index)
    {
        After(0.5f, ScratchCardImages[index].ShowWinAmount);
        // CoinsEarned is the running total to count up to; this card's own prize is RewardAmount.
        controller.CountReveal(currentResponse?.CoinsEarned ?? 0);
    }

    public void HideScratchPanel()
    {
        // The end waits until the last card is put away, though the reply that told of it came
        // before the scratching.
        if (currentResponse is { IsGameEnd: true })
            controller.CheckforWin(currentResponse);
        ScratchObjectParent.Active = false;
    }

    protected override void OnEnable() => PlayfabCloud_MiniGame_Events.scratch_MiniGame_ClickResult.Listen(this, OnClickResultReceive);

    private void OnClickResultReceive(PFCloud_MiniGame_Scratch? result)
    {
        // CurrentItem counts from 1: 1 takes the first sprite, while 0 asks for index -1, which
        // yields null and rejects the pick. A ClickIndex outside the grid is rejected in the same
        // way.
        if (result == null
            || ScratchCardImages.ElementAtOrDefault(result.ClickIndex) is not { } card
            || ScratchThemeData.CardRewardSprites.ElementAtOrDefault(result.CurrentItem - 1) is not { } picture)
        {
            Pick.Reject();
            return;
        }

        GeneralCanvasManager.instance.HideTransparentLoading();
        ShowScratchPanel(result, card, picture);
    }

    private void ShowScratchPanel(PFCloud_MiniGame_Scratch result, Mini_Game_1_Image card, Sprite picture)
    {
        UiSounds.Play(SoundEnum.ShowPopUp);
        currentResponse = result;
        card.SetWinAmount(picture, result.RewardAmount);
        (ScratchObjectParent.Alpha, ScratchObjectParent.Active) = (0, true);
        PopUpAnimationManager.BackgroundShade(ScratchObjectParent, 0.3f, 0.5f);

        // Starts over the picked card at 0.35 of its size, 385 wide against the grid card's 330,
        // and grows to 880 on its way to OpenPlace.
        var large = ScratchObjectParent.Add(ScratchScene.LargeCard(result.ClickIndex, picture, result.RewardAmount)).Scaled(0.35f);
        large.WorldPosition = card.Node.WorldPosition;
        large.MoveTo(OpenPlace, 0.5f).ScaleTo(0.8f, 0.6f, Ease.OutBounce);
    }
}
