namespace Korvessa.Social.Friends;

/// <summary>Marks the lobby's button while there are gifts to send or to collect.</summary>
public sealed class LobbySocialButtonScript(Node ExclaimationObject) : Component
{
    public static bool CanShowExclaimation() => FBData.IsLoggedIn && FriendListManager.instance is var friends
        && ((FacebookActions.CanSendTheGift && friends.friendList.Count > 0) || friends.AllGifts.Count > 0);

    public void SetTheButton() => ExclaimationObject.Active = CanShowExclaimation();

    protected override void OnStart() => Every(2, SetTheButton, firstAfter: 0);
}
