using Korvessa.Meta.Events;

namespace Korvessa.Lobby;

/// <summary>The place in the bottom bar that shows the castle or, while its event runs, the puzzle.</summary>
public sealed class LobbyFeatureButtonController : Singleton<LobbyFeatureButtonController>
{
    public Node PuzzleButton = null!;
    public Node CastleButton = null!;

    private void ShowPuzzle()
    {
        if (LobbyMinigamesButtonScript.instanceOrNull is { } game)
            game.AnimationObject.Active = game.ExclamationObject.Active = false;
        (PuzzleButton.Active, CastleButton.Active) = (true, false);
    }

    protected override void OnStart()
    {
        if (PuzzleEventController.IsPuzzleEventRunning())
            ShowPuzzle();
    }
}
