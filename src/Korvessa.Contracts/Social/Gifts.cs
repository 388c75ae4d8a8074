namespace Korvessa.Contracts;

/// <summary>Coins from a friend, who is described as at the time of sending.</summary>
public sealed record Gift(int GiftAmount, string AvatarId, string DisplayName, string PlayfabId);

public sealed class GiftList
{
    /// <summary>The read-only user data holds the bare array under this key.</summary>
    public const string Key = "GiftList";

    public List<Gift> Gifts = [];
}

/// <param name="GiftFrom">Not trusted: the sender is whoever logged in.</param>
public sealed record SendGiftRequest(string GiftFrom, List<string> FriendList);

/// <param name="FriendList">The sender of each gift, so one who sent two is named twice.</param>
public sealed record CollectGiftRequest(List<string> FriendList);

public sealed record RemoveGiftRequest(string PlayfabId);

/// <param name="Data">When gifts may next be sent.</param>
public sealed record PFCloud_FBGiftSend(bool Success, string Data);
