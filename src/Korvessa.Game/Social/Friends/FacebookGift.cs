namespace Korvessa.Facebook.Core.Controllers;

/// <summary>A gift of the older kind, which travelled as a request on the social network.</summary>
public sealed record FacebookGift(string giftId, string senderFBId, string receiverFBId, int amount)
{
    public int Dismiss()
    {
        DeleteRequest();
        return amount;
    }

    public void DeleteRequest() => KorvessaGame.Platform.SocialNetwork.DeleteRequest(giftId);
}
