/*
 * Pays the gift of a board message into the player's wallet, once for each message. The ids kept
 * in Collected are the only record of that, and the game can fetch them.
 */
namespace Korvessa.Backend.Core;

/// <summary>The messages of the board whose gifts a player has taken.</summary>
public sealed class MessageGifts
{
    public List<string> Collected = [];

    public static void Register(Functions functions)
    {
        functions.Bare("fetchCollectedMessageGifts", call => new CollectedMessageGifts(call.Player.State<MessageGifts>().Collected));
        functions.Enveloped<CollectMessageGiftRequest>("collectMessageGift", Collect);
    }

    private static MessageGift Collect(Call call, CollectMessageGiftRequest request)
    {
        // The amounts come from the message in tuning, never from the request, and a message no
        // longer there cannot be collected.
        var message = call.Tuning.Get<GameMessages>(TitleDataKeys.Announcements).Messages.Find(message => message.Id == request.MessageId);
        Refusal.Unless(message != null, "There is no such message.");
        var collected = call.Player.State<MessageGifts>().Collected;
        // A repeat is answered with 0 coins and 0 diamonds instead of a refusal, so a resent
        // request pays nothing more.
        if (collected.Contains(message.Id))
            return new(0, 0);

        collected.Add(message.Id);
        var gift = new MessageGift(message.GiftOf(GameCurrency.coin), message.GiftOf(GameCurrency.diamond));
        call.Player.Wallet.Add(GameCurrency.coin, gift.Coins, "message gift");
        call.Player.Wallet.Add(GameCurrency.diamond, gift.Diamonds, "message gift");
        return gift;
    }
}
