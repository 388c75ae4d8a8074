namespace Korvessa.Backend.Accounts;

/// <summary>
/// Where a remote player comes from: its own network, an IPv4 address or an IPv6 /64, and for IPv6 the /56 and /48 around it, which
/// many providers give one home. Every allowance of a household is taken from each of its networks, the larger ones holding a few
/// households' worth, so that a home's many /64s count as a few households and not as hundreds.
/// </summary>
/// <param name="Home">The network that one household is given and may pick any address in.</param>
/// <param name="Site">The /56 around it; null for IPv4.</param>
/// <param name="Block">The /48 around it; null for IPv4.</param>
public sealed record Household(string Home, string? Site = null, string? Block = null)
{
    /// <summary>How many households' worth a /56 may have of every allowance.</summary>
    public const int SiteShare = 3;

    /// <summary>How many households' worth a /48 may have.</summary>
    public const int BlockShare = 6;

    /// <summary>Each network with its share of an allowance, the household's own first.</summary>
    public IEnumerable<(string Network, int Share)> Networks
    {
        get
        {
            yield return (Home, 1);
            if (Site != null)
                yield return (Site, SiteShare);
            if (Block != null)
                yield return (Block, BlockShare);
        }
    }

    /// <summary>A household that is one network alone, as an IPv4 address is.</summary>
    public static implicit operator Household(string home) => new(home);

    public override string ToString() => Home;
}
