/*
 * Shows the owned puzzle pieces and fades in the new ones. Init runs on opening and compares the
 * owned slots with the new ids read at construction; OnClosePanel then clears the stored list, so
 * the same pieces don't arrive again next time.
 */
using Korvessa.Meta.Events;

namespace Korvessa.PuzzleEvent;

/// <summary>The board: the pieces owned so far, with those won since the last look arriving in a glow.</summary>
public sealed class PuzzleEventMainSceneController : PopUpLife
{
    public readonly PuzzleBoard PuzzleParent = new();

    private readonly string[] NewItems = PuzzleEventController.NewItems;

    public bool IsNewItem(string itemId) => NewItems.Contains(itemId);

    public void Init()
    {
        // Owned ids that match no slot are dropped here.
        var owned = PuzzleParent.SlotsOf(PuzzleEventController.OwnedItems);
        var arriving = owned.FindAll(slot => IsNewItem(slot.Name));
        owned.ForEach(slot => slot.Active = true);
        foreach (var slot in arriving)
        {
            // Raised above its neighbours so that they don't cover its glow.
            slot.BringToFront();
            slot.Faded(0).FadeTo(1, 0.7f).Delayed(0.5f);
            slot.GlowSR.FadeTo(1, 0.7f).Then().FadeTo(0, 0.7f).Delayed(0.5f);
        }

        // Plays once however many pieces arrive, just after their 0.5 second delay.
        if (arriving.Count > 0)
            After(0.6f, () => UiSounds.Play(SoundEnum.DiamondSound));
    }

    public void OnClosePanel()
    {
        UiSounds.Play(SoundEnum.Click);
        LobbyPuzzleButtonScript.instanceOrNull?.ExclamationObject.Active = false;
        PuzzleEventController.ResetNewItems();
        Node.PopOut(MiniSceneLoader.HidePuzzleEventMainScene);
    }

    protected override void OnOpen() => Init();

    protected override void OnGone() => LobbyPuzzleButtonScript.instanceOrNull?.UnlockButton();
}
