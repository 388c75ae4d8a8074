/*
 * Holds the room key, the countdown and the move to the starting screen that inviter and friend
 * share.
 */
namespace Korvessa.Multiplayer;

/// <summary>What both sides of an invitation to a duel go by.</summary>
internal static class Invitation
{
    private const int Seconds = 30;

    /// <summary>
    /// The inviter comes first: "A1" inviting "B2" gives "A1B2". Both sides must keep this order or
    /// the keys won't match.
    /// </summary>
    public static string RoomKey(string inviterId, string friendId) => inviterId + friendId;

    public static IEnumerator<Wait> RequestTimer(Label timerText, Action onEnd)
    {
        // Shows 29 down to 0, a second each, so onEnd comes after 30 seconds.
        for (var left = Seconds - 1; left >= 0; left--)
        {
            timerText.Text = IntToTime.GetTimeString(left);
            yield return Wait.Seconds(1);
        }

        onEnd();
    }

    public static void GetReady(Node under)
    {
        under.Add(InvitationLayout.Starting());
        SceneLoadManager.instance.UnloadScene(SceneNames.Social);
    }
}
