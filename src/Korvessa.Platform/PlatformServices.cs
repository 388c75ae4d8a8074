using Korvessa.Contracts;
using Korvessa.Platform.Ads;
using Korvessa.Platform.Content;
using Korvessa.Platform.Credentials;
using Korvessa.Platform.Device;
using Korvessa.Platform.Links;
using Korvessa.Platform.Notifications;
using Korvessa.Platform.Realtime;
using Korvessa.Platform.RemoteConfig;
using Korvessa.Platform.Sharing;
using Korvessa.Platform.SocialNetwork;
using Korvessa.Platform.Store;
using Korvessa.Platform.Telemetry;
using Korvessa.Platform.Web;

namespace Korvessa.Platform;

/// <summary>Everything outside the game that it talks to. Each service takes its desktop form unless the host sets another.</summary>
public sealed class PlatformServices
{
    public required DataFolder Data { get; init; }
    public required IConnection Connection { get; init; }

    /// <summary>A scene to open after login, for development.</summary>
    public string? StartScene { get; init; }

    /// <summary>The store's payments are confirmed only later, as a slow payment is: for tests and the bench.</summary>
    public bool PaysSlowly { get; init; }

    public string AppVersion { get; set; } = typeof(PlatformServices).Assembly.GetName().Version!.ToString(3);
    public DeviceIdentity Device { get => field ??= DeviceIdentity.Open(Data); set; }

    public IRemoteConfig RemoteConfig { get => field ??= new RemoteConfigFile(Data[RemoteConfigFile.FileName]); set; }
    public IAnalytics Analytics { get => field ??= Telemetry; set; }
    public IAttribution Attribution { get => field ??= Telemetry; set; }
    public ICrashReports CrashReports { get => field ??= Telemetry; set; }
    public RoomClient Rooms => field ??= new(Connection);
    public ChatClient Chat => field ??= new(Connection);
    public IContent Content { get => field ??= new ContentFolder(Data["Content"], File.ReadAllBytes); set; }
    public ICredentialStore Credentials { get => field ??= new CredentialFolder(Data[CredentialFolder.FolderName]); set; }
    public ISocialNetwork SocialNetwork { get => field ??= new HostedSocialNetwork(Connection, Credentials, WebPictures); set; }
    public IWebPictures WebPictures { get => field ??= new WebPictures(new SocketsHttpHandler()); set; }
    public ILinks Links { get; set; } = new DesktopLinks();

    public INotifications Notifications { get; set; } = new NotificationTray();

    public IPushMessaging Push { get => field ??= new ConnectionPush(Connection, Notifications); set; }

    public IShareSheet ShareSheet { get => field ??= new ClipboardSharing(Data["Shared"], Notifications); set; }

    public IStore Store { get => field ??= new PlayMoneyStore(Connection, Data[PlayMoneyStore.FileName], PaysSlowly); set; }
    public IRewardedAds Ads { get => field ??= new HouseAds(); set; }
    public IBrowser Browser { get => field ??= new SystemBrowser(); set; }

    private TelemetryFile Telemetry => field ??= new TelemetryFile(Data);
}
