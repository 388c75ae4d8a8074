using Korvessa.Contracts;

namespace Korvessa.Platform.SocialNetwork;

/// <summary>The social network, as the signed-in member sees it. Answers come on the main thread.</summary>
public interface ISocialNetwork
{
    bool IsInitialised { get; }

    /// <summary>The current login. It lasts for this run, unless it is remembered.</summary>
    AccessToken? Token { get; }

    bool IsLoggedIn => Token != null;

    /// <param name="onGameShown">Told false when the network's own sheet covers the game, and true when it has gone.</param>
    /// <param name="playSound">Lends the sheet the game's sounds, at the player's volume.</param>
    void Initialise(Action onComplete, Action<bool> onGameShown, Action<SoundEnum> playSound);

    /// <summary>Lets the player sign in, sign up or cancel.</summary>
    /// <param name="onDone">Is given the new login, or null.</param>
    void LogIn(IReadOnlyList<string> permissions, Action<AccessToken?> onDone);

    /// <summary>Keeps the login for later runs. Not before it leads to the player's account, or the next start would open an empty one.</summary>
    void Remember();

    void LogOut();

    /// <summary>Withdraws a request that one member sent another. No answer comes.</summary>
    void DeleteRequest(string requestId);

    void GetProfile(Action<SocialProfile> onAnswer, Action<BackendError> onError);

    void GetFriends(Action<SocialFriends> onAnswer, Action<BackendError> onError);
}
