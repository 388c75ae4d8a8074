namespace Korvessa;

/// <summary>What is drawn over what. Within one order, the scene loaded last is in front.</summary>
public static class SceneOrder
{
    /// <summary>The lobby, a machine, the castle: one at a time.</summary>
    public const int Screen = 0;

    /// <summary>The tab of a completed challenge. It stays until it is claimed, so it must not stand over anything but the screen.</summary>
    public const int Tab = 1;

    /// <summary>The first of the orders that a screen gives to its own layers.</summary>
    public const int OverScreen = 2;

    public const int MiniGame = 100;
    public const int PopUp = 200;
    public const int Notification = 300;

    /// <summary>Coins and stars on their way to the top bar.</summary>
    public const int Flight = 400;

    public const int Loading = 500;

    /// <summary>What must show over the loading screen, such as the terms.</summary>
    public const int OverLoading = 550;

    public const int Veil = 600;

    /// <summary>The store's, the social network's and the video player's own sheets.</summary>
    public const int Sheet = 650;

    public const int Message = 700;
    public const int Toast = 800;
    public const int LogViewer = 900;
}
