using System.Text.Json;

namespace Korvessa.Facebook.Core.Logs;

/// <summary>The social login's state as text, for developers: <c>--scene SocialState</c>.</summary>
public sealed class LogFacebookManager(Label MainText) : Component
{
    public const string SceneName = "SocialState";

    private static readonly JsonSerializerOptions Indented = new() { WriteIndented = true };

    public static void Register(SceneCatalog scenes) => scenes.Add(SceneName, Build, SceneOrder.PopUp);

    protected override void OnStart() => Every(2, Refresh, firstAfter: 0);

    private static Node Build()
    {
        var (life, text) = (new PopUpLife(), Kit.Body("", 32, 1200, 560).Aligned(Align.Start, Align.Start));
        return Kit.Dialog("SOCIAL STATE", life.Close, [text.At(y: -30)]).With(life, new LogFacebookManager(text));
    }

    private void Refresh()
    {
        var social = FacebookManager.instance;
        var state = new { social.IsFirstPlayerAmongstFriends, social.OnLoginClicked, social.My_Fb_Player, social.MyFacebookPlayerData, social.FriendList };
        MainText.Text = JsonSerializer.Serialize(Json.ToElement(state), Indented);
    }
}
