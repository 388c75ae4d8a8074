/*
 * Each replaced list raises onChallengeUpdateReceived once per challenge, and a claimable one
 * leads to LoadChallengeScene. That brings the notification scene in, or tells the panel already
 * there to stay for the next challenge.
 */
using Korvessa.Meta.Challenges;

namespace Korvessa.Challenges;

/// <summary>Brings the notification in, wherever the player is, as soon as a challenge can be claimed.</summary>
public sealed class ChallengeNotificationManager : Singleton<ChallengeNotificationManager>
{
    public static bool CanShowNotification(Challenge challenge) => challenge.IsClaimable();

    public void CheckChallenge() => PlayfabCloud.instance.AllChallengeData.ForEach(CheckChallenge);

    public void CheckChallenge(Challenge challenge)
    {
        if (CanShowNotification(challenge))
            LoadChallengeScene();
    }

    public void LoadChallengeScene()
    {
        // Several challenges may be claimable at once, so the scene is asked for only if it isn't
        // there. StayForNext does nothing unless the tab is on its way out.
        if (SceneLoadManager.instance.HasScene(SceneNames.ChallengeNotification))
            ChallengeCompleteNotificationPanel.instanceOrNull?.StayForNext();
        else
            MiniSceneLoader.ShowChallengeNotisicationScene();
    }

    protected override void OnCreate() => ChallengeEvents.onChallengeUpdateReceived.Listen(this, CheckChallenge, evenWhenDisabled: true);
}
