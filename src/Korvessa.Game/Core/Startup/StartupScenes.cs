/*
 * Gives the scene catalog a name and a builder for the first scene, the persistent manager scene
 * and the login choice, and lets LegalScenes add its own. The two builders here put together a
 * node tree and attach the component that drives it: BeforeSplash for the first scene,
 * LoginScreenScript for the choice.
 */
using Korvessa.Core.Legal;

namespace Korvessa.Core.Startup;

public static class StartupScenes
{
    public const string First = "StartScene";

    public static void Register(SceneCatalog scenes)
    {
        scenes.Add(First, BuildFirst);
        scenes.Add(SceneNames.Manager, ManagerScene.Build, persistent: true);
        scenes.Add(SceneNames.NewUser, BuildNewUser);
        LegalScenes.Register(scenes);
    }

    private static Node BuildFirst()
    {
        // Created ahead of the tree because building the tree fills it in: the fill amount of the
        // bar goes out into one of its fields, and both texts are assigned to it while they are
        // placed.
        var splash = new BeforeSplash();
        return Kit.TitleScreen().Holding(
            Kit.LoadingBar(out splash.LoadingBar_FillAmount).Holding(
                splash.LoadingText = Kit.Text("", 42, 760),
                splash.CompletionText = Kit.Text("", 42, 130).At(Anchor.Right, x: -96)))
            .With(
                new AnalyticsManager(),
                splash,
                new FirstRunDownloadTimeTracker(),
                new TimeTrackerCheckpoint { TrackerKey = TimeTrackerKeys.TimeLooking_DownloadUpdateScene });
    }

    private static Node BuildNewUser()
    {
        var screen = new LoginScreenScript();
        return Kit.TitleScreen().Holding(
            Kit.Text("How would you like to play?", 48).At(Anchor.Bottom, y: 268).AsTitleFoot(),
            Kit.Row(48,
                Kit.Button("CONNECT", Palette.Sky, screen.OnSocialLoginClick, 480, 132)
                    .Holding(Kit.Picture(Pictures.Heart, 110).At(Anchor.TopLeft, 24, -20).Rotated(14)),
                Kit.Button("PLAY AS GUEST", Palette.Go, screen.OnGuestLoginClick, 480, 132)).At(Anchor.Bottom, y: 166).AsTitleFoot(),
            Kit.Link("Privacy Policy", MiniSceneLoader.ShowPrivacyScene).At(Anchor.Bottom, y: 54)).With(screen);
    }
}
