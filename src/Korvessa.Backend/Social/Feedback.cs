/*
 * Stores a player's one rating and their latest support messages in the player's state. Rate pays
 * coins for a favourable first rating, while AskForHelp checks the message and the daily limit
 * before it numbers and stores a ticket.
 */
using Korvessa.Backend.Accounts;
using static Korvessa.Contracts.RateUs_Result;

namespace Korvessa.Backend.Social;

/// <summary>What a player has told us: whether they like the game, and what they need help with.</summary>
public sealed class Feedback
{
    private const int MostTicketsPerDay = 10;

    // This record is read for every profile, so it must not grow for ever.
    private const int MostTicketsKept = 50;

    public bool HasSeenRateUs;
    public RateUsRequest? Rating;
    public List<Ticket> Tickets = [];

    public static void Register(Functions functions)
    {
        functions.Bare<RateUsRequest>("onRateUsResultReceived", Rate);
        functions.Service<SupportRequest>(ServiceCalls.SubmitSupportRequest, AskForHelp);
    }

    private static RateUs_Result Rate(Call call, RateUsRequest request)
    {
        Refusal.Unless(request.ReasonForUnlike.Length <= RateUsRequest.MaxLength, "The reason is too long.", BackendError.BadRequest);
        var feedback = call.Player.State<Feedback>();
        // A second rating pays nothing and leaves the first one stored. An unfavourable rating
        // uses up the only chance too, with 0 coins.
        if (feedback.HasSeenRateUs)
            return new(ResultReason.Failed, 0);

        (feedback.HasSeenRateUs, feedback.Rating) = (true, request);
        var coins = request.LikedGame ? SocialTuning.Of(call).RateUsCoins : 0;
        call.Player.Wallet.Add(GameCurrency.coin, coins, "rating");
        return new(ResultReason.Success, coins);
    }

    private static SupportReceipt AskForHelp(Call call, SupportRequest request)
    {
        var tickets = call.Player.State<Feedback>().Tickets;
        Refusal.Unless(request is { Topic.Length: <= SupportRequest.MaxLength, Message.Length: > 0 and <= SupportRequest.MaxLength },
            "The message is empty or too long.", BackendError.BadRequest);
        // The day is the last 24 hours, not a calendar day.
        Refusal.Unless(tickets.Count(ticket => ticket.Time > call.Now.AddDays(-1)) < MostTicketsPerDay, "That is too many messages for one day.");
        // The number is taken only after both checks, so a refused message uses none up.
        tickets.Add(new(++call.Shared<TicketCounter>().Last, call.Now, call.Player.State<Identity>().ContactEmail, request));
        // New tickets go to the end, so this drops the oldest: at 51 it removes one, at 50 or
        // fewer none.
        tickets.RemoveRange(0, Math.Max(0, tickets.Count - MostTicketsKept));
        return new(tickets[^1].Number);
    }

    public sealed record Ticket(int Number, DateTime Time, string ReplyTo, SupportRequest Request);

    private sealed class TicketCounter
    {
        /// <summary>
        /// Raised before use, so the first ticket gets 1001.
        /// </summary>
        public int Last = 1000;
    }
}
