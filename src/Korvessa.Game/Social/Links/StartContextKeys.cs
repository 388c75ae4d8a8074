namespace Korvessa.DeepLinks;

/// <summary>The keys of a link or a push message that ask for something to be done.</summary>
public static class StartContextKeys
{
    public const string Offer = "offerdata";
    public const string StartingTheme = "scenedata";
    public const string InvitingFriend = "invitation";

    public static bool DoesKeyExists(string key) => key is Offer or StartingTheme or InvitingFriend;
}
