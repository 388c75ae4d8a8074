/*
 * Adds a developer scene that shows the social state as indented JSON. Register puts the scene in
 * the catalog, Build creates the label and hands it to this component, and Refresh rewrites the
 * text from FacebookManager, at once and then every 2 seconds.
 */
using System.Text.Json;

namespace Korvessa.Facebook.Core.Logs;

/// <summary>The social login's state as text, for developers: <c>--scene SocialState</c>.</summary>
public sealed class LogFacebookManager(Label MainText) : Component
{
    public const string SceneName = "SocialState";

    // The text is painted as one image, whose height is limited.
    private const int ShownFriends = 3;

    private static readonly JsonSerializerOptions Indented = new() { WriteIndented = true };

    public static void Register(SceneCatalog scenes) => scenes.Add(SceneName, Build, SceneOrder.PopUp);

    protected override void OnStart() => Every(2, Refresh, firstAfter: 0);

    private static Node Build()
    {
        var (life, text, list) = (new PopUpLife(), Kit.Body("", 30, 1160).Aligned(Align.Start), Kit.List(1220, 580));
        list.Content.Add(text);
        return Kit.Dialog("SOCIAL STATE", life.Close, [Kit.Well(1220, 590).Named("State").At(y: -26).Holding(list)]).With(life, new LogFacebookManager(text));
    }

    private void Refresh()
    {
        var social = FacebookManager.instance;
        var state = new
        {
            social.IsFirstPlayerAmongstFriends,
            social.OnLoginClicked,
            social.My_Fb_Player,
            social.MyFacebookPlayerData,
            FriendCount = social.FriendList.Count,
            FriendList = social.FriendList.Take(ShownFriends),
        };
        // The game's Json helper decides what is written, and Indented then affects the layout of
        // the result.
        MainText.Text = JsonSerializer.Serialize(Json.ToElement(state), Indented);
    }
}
