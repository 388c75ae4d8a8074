namespace Korvessa.Facebook.Core.Controllers;

/// <param name="giftId">Its place in the stored list, which tells two like gifts apart.</param>
public sealed record PlayFabGift(Gift gift, int giftId)
{
    public int Dismiss() => gift.GiftAmount;
}
