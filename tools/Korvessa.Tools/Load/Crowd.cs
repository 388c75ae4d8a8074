using Korvessa.Backend;
using Korvessa.Backend.Accounts;
using Korvessa.Backend.Social;
using Korvessa.Contracts;

namespace Korvessa.Tools.Load;

/// <summary>Accounts that nobody plays, made straight in the database, so that the players are measured on a server that has many.</summary>
internal static class Crowd
{
    private const int EachTransaction = 1000;

    /// <summary>Each is a member of the social network too, so that every member's friends list is as long as it gets.</summary>
    public static void Seed(GameBackend backend, int accounts)
    {
        for (var first = 0; first < accounts; first += EachTransaction)
        {
            var batch = Enumerable.Range(first, Math.Min(EachTransaction, accounts - first));
            backend.Run(null, call =>
            {
                foreach (var number in batch)
                    Join(call, $"crowd-{number:D6}-{Guid.NewGuid()}", $"Crowd {number}");
                return 0;
            });
        }

        // Closing folds the log of all those writes into the database, and the disk is made to take them now: the first spins would
        // otherwise wait for both. What the making left behind is swept now, too, not in the middle of the players' spins.
        backend.Dispose();
        using (var database = File.Open(backend.DatabasePath, FileMode.Open, FileAccess.ReadWrite))
            database.Flush(flushToDisk: true);
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: true, compacting: true);
    }

    /// <summary>An account made as if by a game in the server's own process, which no network limit applies to.</summary>
    public static string Join(Call call, string device, string name)
    {
        var login = Logins.WithDevice(call, new DeviceLoginRequest(device, device, CreateAccount: true));
        var identity = call.Player.State<Identity>();
        (identity.DisplayName, identity.AccountName) = (name, name);
        AccountLinks.Link(call, call.Player, SocialNetwork.Admit(call, name));
        return login.PlayfabId;
    }
}
