namespace Korvessa.Core.Startup;

/// <summary>Marks whoever plays a 0.x build, so that their purchases stay out of the figures.</summary>
public static class TestAccountHandler
{
    public static bool TestAccount => ProfileViewHandler.instance.LatestProfile.TestAccount;
    public static bool IsTestBuild => KorvessaGame.Platform.AppVersion.StartsWith('0');

    public static void CheckForTestAccount()
    {
        if (IsTestBuild)
        {
            PFCloudScriptController.CallScript("markAsTestAccount");
            ProfileViewHandler.instance.CurrentlyShowing.TestAccount = ProfileViewHandler.instance.LatestProfile.TestAccount = true;
            PlayerStatsHandler.instance.UploadStat("TestAccount", "true");
        }

        PlayerStatsHandler.instance.UploadStat("Platform", "android");
    }
}
