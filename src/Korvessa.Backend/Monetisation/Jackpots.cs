namespace Korvessa.Backend.Monetisation;

public static class Jackpots
{
    public static void Register(Functions functions) => functions.Bare("fetchJackpotData", Current);

    // TODO(shop): the running jackpot's record. An empty one names no machine.
    public static NoData Current(Call call) => new();
}
