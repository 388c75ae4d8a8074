using System.Text.Json.Nodes;
using Korvessa.Backend.MiniGames;

namespace Korvessa.Backend.Core;

/// <summary>The settings that every game is sent: for each key, the file of that name in Data/.</summary>
internal static class TitleData
{
    public static void Register(Functions functions) => functions.Service<NoData>(ServiceCalls.GetTitleData, All);

    private static TitleDataResult All(Call call, NoData request)
    {
        var texts = TitleDataKeys.All.ToDictionary(key => key, call.Tuning.Text);
        var general = Json.Read<JsonObject>(texts[TitleDataKeys.GeneralGameData]);
        general[nameof(GeneralGameData.CurrentLobbyGameName)] = LobbyGameRound.Live(call);
        // A newcomer has two gifts and a tutorial to get through, and is not asked to connect before their second run.
        if (!call.Player.State<Onboarding>().HasSeenTutorial)
            general[nameof(GeneralGameData.ShowFacebookPanel)] = false;
        texts[TitleDataKeys.GeneralGameData] = general.ToJsonString();
        return new(texts);
    }
}
