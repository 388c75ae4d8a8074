/*
 * Opens the support dialog under its own node and remembers it, so that another call adds nothing
 * until that dialog is destroyed.
 */
namespace Korvessa.Social.Support;

public sealed class ZendeskManager : Singleton<ZendeskManager>
{
    private Node? CurrentZendeskInstance;

    public static void ShowZendeskSupportPanel()
    {
        if (instance.CurrentZendeskInstance is not { IsDestroyed: false })
            instance.CurrentZendeskInstance = instance.Node.Add(SupportScene.Build().Ordered(SceneOrder.Notification));
    }
}
