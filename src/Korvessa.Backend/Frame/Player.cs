using Korvessa.Backend.Storage;

namespace Korvessa.Backend;

/// <summary>One account: a wallet, and whatever each feature keeps about it.</summary>
public sealed class Player
{
    internal Player(string id, bool isHouse, Wallet wallet, States states) => (Id, IsHouse, Wallet, States) = (id, isHouse, wallet, states);

    public string Id { get; }

    /// <summary>A simulated account, which nobody can log in to.</summary>
    public bool IsHouse { get; }

    public Wallet Wallet { get; }

    internal States States { get; }

    /// <summary>
    /// A feature's record of this player: read when first asked for, new if there is none, and saved with the request if it changed.
    /// It is stored as JSON under the name of its class, so keep that name and those of its members.
    /// </summary>
    public T State<T>() where T : class, new() => States.Get<T>();
}
