using System.CommandLine;
using Korvessa.Server;

namespace Korvessa.Tools.Attack;

/// <summary>Makes, on servers of its own on the loopback, the attacks that a shared server must hold against, and fails when one harms it.</summary>
internal static class AttackCommand
{
    private static readonly IAttack[] Attacks =
    [
        new NeverReadingFlood(), new HandshakeFlood(), new MessageFlood(), new Farm(), new FreeBet(),
        new AccountFlood(), new HalfSentFlood(), new NearLimitFlood(),
        new Lockout(), new DuelFarm(), new ExpensiveRequests(), new MadeUpReceivers(), new HouseholdGuessing(),
        new NamePosing(), new TurnedDownCrowd(), new InvitationFlood(), new BuriedDuel(), new HalfSentSockets(), new FullHousehold(), new SiteGuessing(),
        new StatusFlood(),
    ];

    public static Command Create()
    {
        var isShort = new Option<bool>("--short") { Description = "A smaller form of each attack, as CI makes them." };
        var only = new Option<string?>("--only") { Description = $"One attack: {string.Join(", ", Attacks.Select(attack => $"\"{attack.Name}\""))}." };
        var serve = new Option<string?>(TargetServer.ServeOption) { Hidden = true };
        var listen = new Option<string>(TargetServer.ListenOption) { Hidden = true, DefaultValueFactory = _ => ServerOptions.AnyLoopbackPort };
        var inside = new Option<bool>(PrivateNetwork.InsideOption) { Hidden = true };
        var command = new Command("attack", "Floods and farms a server of its own on the loopback, and checks that it holds.")
        {
            isShort, only, serve, listen, inside,
        };
        command.SetAction(arguments => arguments.GetValue(serve) is { } folder
            ? TargetServer.Serve(folder, arguments.GetValue(listen)!)
            : Make(arguments.GetValue(isShort), arguments.GetValue(only), arguments.GetValue(inside)));
        return command;
    }

    /// <param name="isInside">Whether this run is inside a network of its own, made for the one attack that needs it.</param>
    private static async Task<int> Make(bool isShort, string? only, bool isInside)
    {
        List<string> failed = [];
        var chosen = Attacks.Where(attack => only == null || attack.Name == only).ToList();
        if (isInside)
            PrivateNetwork.SetUp();
        foreach (var attack in chosen)
        {
            Console.WriteLine(attack.Name);
            var verdict = new Verdict(Console.Out);
            if (attack.NeedsOwnNetwork && !isInside)
                await PrivateNetwork.Make(attack, isShort, verdict);
            else
            {
                await using var server = await TargetServer.Start(isInside ? PrivateNetwork.ServerUrls : ServerOptions.AnyLoopbackPort, attack.OpenFiles);
                await attack.Make(server, isShort, verdict);
            }

            if (!verdict.Holds)
                failed.Add(attack.Name);
        }

        Console.WriteLine(failed.Count == 0
            ? (chosen.Count == 1 ? $"The server held against the {chosen[0].Name}." : $"The server held against all {chosen.Count} attacks.")
            : $"The server held against {chosen.Count - failed.Count} of {chosen.Count} attacks; not against {string.Join(", ", failed)}.");
        return chosen.Count > 0 && failed.Count == 0 ? 0 : 1;
    }
}
