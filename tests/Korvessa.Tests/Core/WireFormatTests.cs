/*
 * Pins the JSON that backend and game exchange: the names, order and default values of the keys,
 * and how incomplete or broken text is read. Written records are compared as whole texts, so
 * adding, renaming or moving a property fails here until the expected text is changed with it. The
 * login reply comes from a test backend, and the other records are made or read directly.
 */
using System.Text.Json.Nodes;
using Korvessa.Contracts;

namespace Korvessa.Tests.Core;

public sealed class WireFormatTests
{
    /// <summary>
    /// A record with nothing set shows its defaults: texts are empty and not null, nested records
    /// are present, and Level begins at 1 where other numbers begin at 0.
    /// </summary>
    [Fact]
    public void The_envelope_and_the_profile_keep_their_keys() => AssertWrittenAs(new PFCloud_RequestResult(), """
        { "ResultType": "", "Profile": {
            "PlayfabId": "", "Email": "", "Coin": 0, "Diamond": 0, "Xp": 0, "AvatarId": "", "DisplayName": "", "Level": 1,
            "LevelXpBracket": { "Bottom": 0, "Top": 0 }, "ThemeXpBracket": { "SpinsDoneForNextLevelProgress": 0, "SpinsNeededForNextLevel": 0 },
            "PiggyBankAmount": 0,
            "Timers": { "Lucky_Wheel": "", "Daily_Reward_Time": "", "Daily_Reward_Day": 0, "Send_Gifts": "",
              "VideoAds": { "TimeWhenAvailable": "", "AvailableVideos": 0 },
              "TorvansSquad": { "TimeWhenAvailable": "" }, "LobbyGames": { "TimeWhenAvailable": "" } },
            "Inventory": { "Lucky_Wheel": 0 }, "HasSeenTutorial": false, "HasSeenTutorial_Castle": false, "IsFirstRewardClaimed": false,
            "HasSeenRateUs": false, "IsNudgeEnabled": false, "HasCollectedFacebookReward": false, "TotalSpins": 0, "UnlinkFacebook": false,
            "HasSeenSquadVideo": false, "VideoInfo": { "IsLocalVideoSuccess": false, "IsStreamVideoSuccess": false },
            "EconomyData": { "DefaultBet": 0, "MinBet": 0, "MaxBet": 0 }, "TestAccount": false, "HasPaidWheel": false, "LastLuckyWheelPlayedLevel": 0 },
          "Data": "", "IsProfileNull": false, "JackpotJson": "", "NotificationJson": "" }
        """);

    [Fact]
    public void The_login_reply_keeps_its_keys_and_travels_as_text()
    {
        using var host = new TestBackend();
        // Data is itself a string of JSON, so the reply is parsed twice. If Data were missing, the
        // empty text would make the second parse throw.
        var envelope = JsonNode.Parse(host.NewPlayer().Text("onLogin", new OnLoginRequest(true, "device-1")));
        var login = Assert.IsType<JsonObject>(JsonNode.Parse((string?)envelope?["Data"] ?? ""));

        // Joining the names in the order they were written checks order and completeness at once.
        Assert.Equal(
            "Success Reason IsNewlyCreated DefaultBet ThemesData ChallengeData Machines "
            + "Spinathon EmailRewards Location PuzzleEvent PuzzleEventData WelcomeFunnelData",
            string.Join(' ', login.Select(pair => pair.Key)));
        Assert.Equal("""{"HasAcceptedTermsAndConditions":false,"Spins":0,"HasCompletedWelcome":false}""", login["WelcomeFunnelData"]?.ToJsonString());
        AssertWrittenAs(new PFCloud_OnLoginData.EmailRewardsData(), """
            { "IsActive": false, "ShowEmailPanel": false, "ShowRewardPanel": false, "RewardAmount": 0, "ShowRewardAnnouncement": false, "Email": "" }
            """);
    }

    [Fact]
    public void Reading_fills_what_is_absent_unless_it_may_be_null()
    {
        // The coin amount is 2^53 + 1, which a double cannot hold, so a detour through one would
        // show as a number ending in 992. The lower-case key must not overwrite it, the unknown
        // key is passed over, and the nulls become defaults, down to the nested VideoAds.
        var profile = Json.Read<Profile>("""{ "Coin": 9007199254740993, "coin": 1, "Unknown": [], "Timers": null, "Email": null }""");
        Assert.True(profile is { Coin: 9007199254740993, Level: 1, Email: "", Timers.VideoAds.TimeWhenAvailable: "" });
        // Jackpot may be null, so its absence stays visible and no empty record takes its place.
        Assert.Null(Json.Read<PFCloud_OnSpinData>("{}").Jackpot);

        var settings = Json.Read<GeneralGameData>("""{ "SpinsToReport": [30] }""");
        // A list that is read is added to the default entries and does not replace them: 30 comes
        // after 1 to 20000.
        Assert.True(settings is { SlotSpinFunction: "onSpin", SpinsToReport: [1, .., 20000, 30] });
        // Empty text, a bare null, an array and an unfinished object are each refused by a false
        // result, not by an exception.
        Assert.All(["", "null", "[]", "{"], text => Assert.False(Json.TryRead<Profile>(text, out _)));
    }

    /// <summary>
    /// Parsing and rewriting the expected text strips its layout, so it may be spaced freely above.
    /// Key order and the way values are written still count.
    /// </summary>
    private static void AssertWrittenAs(object record, string json) => Assert.Equal(JsonNode.Parse(json)?.ToJsonString(), Json.Write(record));
}
