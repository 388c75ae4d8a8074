namespace Korvessa.Backend.Accounts;

/// <summary>Who a player is to others.</summary>
public sealed class Identity
{
    public DateTime Created;
    public DateTime? LastLogin;

    /// <summary>The name in the game; empty until the player chooses one.</summary>
    public string DisplayName = "";

    /// <summary>The name as anyone is shown it: one kept before names were checked as they are now may hold what no name may.</summary>
    public string ShownName => NameRule.Shown(DisplayName);

    public string AvatarId = "1";

    /// <summary>The name and picture of the account itself, which the game keeps in step with its own.</summary>
    public string AccountName = "";

    public string AvatarUrl = "";
    public SocialAccountInfo? Social;

    /// <summary>An operator's order, which the game carries out at the next login.</summary>
    public bool MustUnlink;

    /// <summary>Never shown to another player.</summary>
    public string ContactEmail = "";

    public bool IsTestAccount;

    /// <summary>The hash of the network the account was made from; empty when it was made in the game's own process.</summary>
    public string MadeFrom = "";

    /// <summary>The name on a seat in a room or on a message, with the game's own stand-in for a player who chose none.</summary>
    public string NameOn(string playerId) => NameRule.ShownFor(DisplayName, playerId);
}
