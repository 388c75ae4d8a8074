/*
 * Creates the simulated players that tuning lists and the game lacks, and gives each an identity,
 * a social link and a head start. One that already exists is left as it is, even when its tuning
 * has changed.
 */
using Korvessa.Backend.Core;

namespace Korvessa.Backend.Accounts;

/// <summary>Simulated accounts, so that one player alone has friends and rivals. Rules find them in <see cref="Players.House"/>.</summary>
internal static class HousePlayers
{
    public static int AddMissing(Call call)
    {
        var missing = call.Tuning.Get<List<HousePlayer>>("HousePlayers").FindAll(house => call.Players.Find(house.Id) == null);
        foreach (var house in missing)
        {
            // The steps below work on call.Player, so it must be the new player before they run.
            var player = call.Player = call.Players.Create(house.Id, isHouse: true);
            var identity = player.State<Identity>();
            (identity.Created, identity.DisplayName, identity.AccountName, identity.AvatarId) = (call.Now, house.Name, house.Name, house.AvatarId);
            // The id must begin with eight hex digits: "0000001F" becomes "31".
            AccountLinks.Link(call, player, new($"{Convert.ToUInt32(house.Id[..8], fromBase: 16)}", house.Name));
            HeadStart.Give(call, house.Level, house.Coins, house.Diamonds);
        }

        return missing.Count;
    }

    private sealed record HousePlayer(string Id, string Name, string AvatarId, int Level, long Coins, long Diamonds);
}
