/*
 * Holds the settings of the welcome funnel test: defaults, with the test active, until the remote
 * configuration is ready, and defaults again if its text cannot be read.
 */
namespace Korvessa.ABTesting;

public class GeneralABTest
{
    public bool IsActive = true;
}

public sealed class WelcomeFunnelTest : GeneralABTest;

public sealed class ABTestManager : Component
{
    public static WelcomeFunnelTest welcomeFunnelTest { get; private set; } = new();

    protected override void OnCreate() => GameEvents.OnFirebaseRemoteConfigResultReady.Listen(this, Read);

    private static void Read() =>
        welcomeFunnelTest = Json.TryRead<WelcomeFunnelTest>(FirebaseRemoteConfigManager.RCData.welcomeFunnel_data, out var test) ? test : new();
}
