using System.Globalization;
using Korvessa.Platform.Notifications;

namespace Korvessa.Platform.Sharing;

/// <summary>Shares by copying the text and saving the picture, for the player to paste where they like.</summary>
public sealed class ClipboardSharing(string folder, INotifications notifications) : IShareSheet
{
    public void Show(string text, bool withScreenshot, Action<ShareResult> onClosed)
    {
        InputRouter.Current.Clipboard.Text = text;
        notifications.Show(withScreenshot
            ? new(Pictures.Camera, "Message copied, picture saved", SaveScreenshot())
            : new(Pictures.SpeechBalloon, "Message copied", "Paste it into a chat or an e-mail to a friend."));
        onClosed(ShareResult.Done);
    }

    private string SaveScreenshot()
    {
        var path = Path.Combine(folder, Clock.LocalNow.ToString("yyyy-MM-dd HH.mm.ss", CultureInfo.InvariantCulture) + ".png");
        using var renderer = new Renderer(GameEngine.Current);
        AtomicFile.Write(path, renderer.RenderPng());
        return path;
    }
}
