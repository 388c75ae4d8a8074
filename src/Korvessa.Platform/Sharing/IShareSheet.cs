namespace Korvessa.Platform.Sharing;

public enum ShareResult { Done, Cancelled }

public interface IShareSheet
{
    void Show(string text, bool withScreenshot, Action<ShareResult> onClosed);
}
