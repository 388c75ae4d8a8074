using static Korvessa.Contracts.PFCloud_OnSpinData;

namespace Korvessa.Meta.Events;

/// <summary>The puzzle's dates and the player's pieces, as the login told of them and as spins have added to them since.</summary>
public static class PuzzleEventController
{
    private const string NewItemsKey = "NewPuzzleItems";

    public static EventPicture Picture { get; } = new("PuzzleEvent", GameLogCategory.PuzzleEvent);
    public static PuzzleEventData PuzzleEventData { get; private set; } = new();

    /// <summary>It lives in the login's reply, so another login brings another account's.</summary>
    public static ProfilePuzzleEventData PuzzleEventDataProfile => LoginData.LoginResult.PuzzleEventData;

    public static PuzzleItemsData? LastItem => PuzzleCollected() ? PuzzleEventDataProfile.Items[^1] : null;

    /// <summary>The pieces won since the board was last closed.</summary>
    public static string[] NewItems
    {
        get => Preferences.Current.GetString(NewItemsKey).Split(',', StringSplitOptions.RemoveEmptyEntries);
        private set => Preferences.Current.Set(NewItemsKey, string.Join(',', value));
    }

    public static IEnumerable<string> OwnedItems => PuzzleEventDataProfile.Items.Select(item => item.ItemId);

    public static bool IsPuzzleEventRunning() => PuzzleEventData.IsRunning();

    public static bool CanShowResultScene() => PuzzleEventDataProfile is { NeedToSeeResultScene: true, HasSeenResultScene: false };

    public static bool PuzzleCollected() => PuzzleEventDataProfile.Items.Count == PuzzlePieces.Count;

    public static bool IsRewardDue() => PuzzleCollected() && !PuzzleEventDataProfile.RewardTaken;

    public static void Initialise(PuzzleEventData data)
    {
        PuzzleEventData = data;
        Picture.Initialise(data, isNeeded: IsPuzzleEventRunning());

        // The device may remember pieces of an earlier puzzle, or of another account.
        if (NewItems.Except(OwnedItems).Any())
            ResetNewItems();
    }

    /// <summary>Completes when the banner or the result has been closed. The finale is not waited for.</summary>
    public static async Task CheckandShowRightPuzzleEventPanel()
    {
        if (!CanShowResultScene())
            return;
        await Picture.WaitFor(PuzzleEventData);
        if (IsPuzzleEventRunning())
            await ShowPuzzleEvent();
        else if (IsRewardDue())
            ShowPuzzleRewardScene().Forget();
        else if (!PuzzleCollected())
            await ShowPuzzleEventResult();
    }

    public static Task ShowPuzzleEvent() => Picture.DownloadedImage != null ? MiniSceneLoader.ShowPuzzleEventScene() : Task.CompletedTask;

    public static Task ShowPuzzleRewardScene()
    {
        PuzzleEventDataProfile.RewardTaken = true;
        return MiniSceneLoader.ShowLastPuzzleAnimationScene();
    }

    public static Task ShowPuzzleEventResult()
    {
        PuzzleEventDataProfile.HasSeenResultScene = true;
        return MiniSceneLoader.ShowPuzzleEventResultScene();
    }

    public static void SetUpNewPuzzleItem(string itemId)
    {
        PuzzleEventDataProfile.Items.Add(new() { ItemId = itemId, Amount = 1 });
        NewItems = [.. NewItems, itemId];
    }

    public static void ResetNewItems() => NewItems = [];
}
