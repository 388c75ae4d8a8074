/*
 * Builds the lobby's bottom bar as a row of evenly spaced LobbyEntry buttons. Build creates the
 * entries from left to right and hands the duel entry back separately for its caller to use.
 * Entries that change while shown carry a script that receives their badge or plate, and the
 * others only open their feature.
 */
using Korvessa.Meta.Challenges;
using Korvessa.Meta.Events;
using Korvessa.Monetisation.Wheel;

namespace Korvessa.Lobby;

/// <summary>The bar of features along the foot of the lobby. It is full: a further entry belongs in the side menu.</summary>
public static class LobbyBottomBar
{
    public static Node Build(float height, out Node duelEntry)
    {
        Node[] entries = [Inbox(), CastleOrPuzzle(), Cards(), Challenges(), Wheel(), Gifts(), Squad(), duelEntry = Duel(), Menu()];
        // Anchors run from 0.6/9.2, about 0.065, to 8.6/9.2, about 0.935, so nine entries leave
        // equal margins at both ends. The spacing follows the array's length.
        return Kit.BottomStrip(height).Holding(entries.Select((entry, place) => entry.At(new Anchor((place + 0.6f) / (entries.Length + 0.2f), 0), y: 88)));
    }

    private static Node Inbox() => LobbyEntry.InBottomBar("Inbox", Pictures.Mailbox, MiniSceneLoader.ShowMessageBoard);

    private static Node CastleOrPuzzle()
    {
        // Both buttons share one slot. The puzzle starts hidden, and the controller swaps the two
        // on start if the event is running. The wrapping node takes the castle's size so that it
        // can be placed like any other entry.
        var slot = new LobbyFeatureButtonController { CastleButton = Castle(), PuzzleButton = Puzzle().Hidden() };
        return new Node { Size = slot.CastleButton.Size }.Holding(slot.CastleButton, slot.PuzzleButton).With(slot);
    }

    private static Node Castle() => LobbyEntry.InBottomBar("Castle", Pictures.Castle, () => UI_Butten_Events.instance.OnCastleSceneClick());

    private static Node Puzzle()
    {
        // The lambda looks up the instance at the click, by which time the script attached below
        // exists.
        var entry = LobbyEntry.InBottomBar("Puzzle", Pictures.Puzzle, () => LobbyPuzzleButtonScript.instance.OnPuzzleButtonClick());
        return entry.With(new LobbyPuzzleButtonScript(entry.Badge, entry.Plate));
    }

    private static Node Cards() => LobbyEntry.InBottomBar("Cards", Pictures.Joker, () => UI_Butten_Events.instance.OnCollectionsClick());

    private static Node Challenges()
    {
        var entry = LobbyEntry.InBottomBar("Challenges", Pictures.Target, () => UI_Butten_Events.instance.OnChallengesClick());
        return entry.With(new LobbyChallengeButtonScript(entry.Badge));
    }

    private static Node Wheel() => SpinWheelController.CreateEntry();

    private static Node Gifts() => LobbyEntry.InBottomBar("Gifts", Pictures.Gift, () => UI_Butten_Events.instance.OnSocialClick())
        .Set(entry => entry.Attach(new LobbySocialButtonScript(entry.Badge)));

    private static Node Squad() => LobbyEntry.InBottomBar("Squad", Pictures.Trophy, () => UI_Butten_Events.instance.OnTorvansSquadClick());

    /// <summary>
    /// Unlike the lambdas above, this method group reads MultiplayerManager.instance while the bar
    /// is built, so the manager must be available by then.
    /// </summary>
    private static Node Duel() => LobbyEntry.InBottomBar("Duel", Pictures.Swords, MultiplayerManager.instance.ShowFindingOponentObject).Clicking();

    private static Node Menu() => LobbyEntry.InBottomBar("Menu", Pictures.Scroll, () => UI_Butten_Events.instance.ShowSideMenuPanel());
}
