using Korvessa.Core.Legal;
using Korvessa.Core.Scenes;

namespace Korvessa.Driver;

public sealed partial class DrivenPlayer
{
    /// <summary>Plays from the launch until the loading screen has lifted, accepting the terms if they come up.</summary>
    public DrivenPlayer LogIn()
    {
        var first = Platform.StartScene ?? SceneNames.MainMenu;
        WaitUntil(() => HasScene(LegalScenes.Terms) || HasScene(first), $"the terms or the scene {first}");
        if (!HasScene(first))
            Tap("ACCEPT").WaitForScene(first);
        return WaitUntilLoaded();
    }
}
