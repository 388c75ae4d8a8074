namespace Korvessa.Platform.Ads;

public enum AdCompletion { Skipped, Completed }

public enum AdError { NotInitialised, NotReady, AlreadyShowing }

public interface IAdListener
{
    void OnInitialised();
    void OnInitialisationFailed(AdError error, string message);
    void OnLoaded(string placement);
    void OnLoadFailed(string placement, AdError error, string message);
    void OnShowStarted(string placement);
    void OnShowFailed(string placement, AdError error, string message);
    void OnShowCompleted(string placement, AdCompletion completion);
}

/// <summary>Videos that a player watches for a reward.</summary>
public interface IRewardedAds
{
    /// <param name="screen">Where the videos are shown: a node that fills the window, in front of the game.</param>
    void Initialise(string gameId, Node screen, IAdListener listener);

    void Load(string placement);

    /// <param name="playerTag">Names the viewer to a service that confirms views to the backend.</param>
    void Show(string placement, string playerTag);
}
