/*
 * Brings a player to a chosen level and follows what comes after the level-up panel: the reward,
 * the wheel, a new machine or the mystery machine. Reaching sets the player one point short of the
 * level and lets a losing spin tip it over. It also hands out the set of pauses in force, which
 * must be empty again once the panels are done, or the machine underneath would stay blocked.
 * Rewards are checked by comparing the shown balance with the stored one, and one test asks the
 * backend directly without a player on screen.
 */
using Korvessa.Backend.Gameplay;
using Korvessa.Contracts;
using Korvessa.Core.Data;
using Korvessa.Core.Scenes;
using Korvessa.Lobby.LevelUp;

namespace Korvessa.Tests.Lobby;

public class LevelUpTests
{
    /// <summary>
    /// What follows the panel depends on the level: T2 opens at 2, diamonds are paid at 5, and at
    /// 12 the wheel comes first and then the mystery machine T7.
    /// </summary>
    private const int FruitRushLevel = 2;
    private const int DiamondLevel = 5;
    private const int MysteryLevel = 12;

    [Fact]
    public void Collecting_during_the_count_up_credits_the_whole_reward_once()
    {
        using var player = Reaching(DiamondLevel, out var pauses);
        player.WaitUntil(() => player.TextOf("CoinReward") != "0");
        // The place is remembered because the second tap must land there even if the first has
        // already removed the button.
        var collect = player.Find("COLLECT").WorldPosition;

        player.TapAt(collect).TapAt(collect).WaitUntilClosed(SceneNames.LevelUp).Wait(4).AssertShownBalanceIsStored();
        Assert.True(player.Shown.Diamond > 0);
        Assert.Equal("5", player.TextOf("Level"));
        Assert.Empty(pauses);
    }

    [Fact]
    public void A_reward_that_a_refresh_has_already_shown_is_not_added_again()
    {
        // The refresh shows the stored balance, reward included, while the panel still offers it.
        // Collecting must then add nothing, or the shown balance would exceed the stored one.
        using var player = Reaching(DiamondLevel, out _).Snap(after: 1.5f).Inside(() => ProfileViewHandler.instance.ApplyAll());
        player.Tap("COLLECT").Wait(5).AssertShownBalanceIsStored();
    }

    [Fact]
    public void A_machine_that_no_lobby_has_shown_is_downloaded_and_opened_from_its_level()
    {
        // The player joined straight into T1, so no lobby has fetched T2 yet and PLAY NOW has to
        // download it first.
        using var player = Reaching(FruitRushLevel, out var pauses);
        player.Tap("COLLECT").WaitFor("NEW MACHINE!").Snap("machine", after: 2.5f).DoubleTap("PLAY NOW").Snap("download", after: 0.3f);

        player.WaitForScene("T2").WaitUntil(() => pauses.Count == 0).Wait(3).AssertShownBalanceIsStored();
        // The first spin was the one in Reaching, so a second proves that the new machine can
        // really be played.
        player.Tap("SPIN").WaitUntil(() => player.Stored.TotalSpins == 2);
    }

    [Fact]
    public void A_failed_download_says_so_and_gives_the_machine_back()
    {
        using var player = Reaching(FruitRushLevel, out var pauses);
        // Has to be set before PLAY NOW starts the download. After the message is closed the
        // level-up scene must go too and the pauses end, so that play can go on in T1.
        player.DownloadsFail = true;

        player.Tap("COLLECT").Tap("PLAY NOW").WaitFor("MCD002").Tap("Okay").WaitUntilClosed(SceneNames.LevelUp).WaitUntil(() => pauses.Count == 0);
    }

    [Fact]
    public void A_wheel_that_never_opens_does_not_keep_the_new_machine_back()
    {
        using var player = Reaching(FruitRushLevel, out var pauses);
        player.Inside(() =>
        {
            // The panel is hidden and the next step started by hand with a wheel announced that
            // nobody opens. The new machine is held back at first, then must appear without any
            // further input.
            NewLevelUpViewController.instance.MainLevelUpPanel.Active = false;
            NewLevelUpViewController.instance.StartRoutine(NewLevelUpViewController.instance.ShowOtherPanels(expectsWheel: true));
        });

        Assert.False(player.Wait(2).Sees("NEW MACHINE!"));
        player.WaitFor("NEW MACHINE!").Tap("Close").WaitUntil(() => pauses.Count == 0);
    }

    [Fact]
    public void Three_taps_reveal_the_mystery_machine_for_good()
    {
        using var player = Reaching(MysteryLevel, out var pauses);
        player.Tap("COLLECT").WaitFor("TO SPIN!").Tap("Close");
        player.WaitFor("MYSTERY MACHINE").Snap("mystery", after: 2.5f).Tap("MysteryCard").Tap("MysteryCard");
        // Two taps are not enough, even after a wait. The double tap then brings the third and one
        // too many, and the extra one must not send a second request.
        Assert.False(player.Wait(3).Sees("PLAY NOW"));

        player.DoubleTap("MysteryCard").WaitFor("PLAY NOW").Snap("revealed").Tap("PLAY NOW").WaitForScene("T7").WaitUntil(() => pauses.Count == 0);
        Assert.Equal(1, player.Connection.CountOf("setMysteryThemeRevealedDate"));
        Assert.NotEmpty(player.OnBackend(call => MachineStates.Peek(call.Player, "T7").TimeWhenRevealed));
        player.Restart().ScrollTo("Moon Manor");
    }

    [Fact]
    public void Only_a_mystery_machine_that_is_open_can_be_revealed_and_only_once()
    {
        const string Reveal = "setMysteryThemeRevealedDate";
        using var backend = new TestBackend();
        // One level short, T7 is still closed. At the right level T1 is refused because it is no
        // mystery, and T99 because there is no such machine.
        backend.Join(level: MysteryLevel - 1).Refused(Reveal, new ThemeRequest("T7"));
        var client = backend.Join(level: MysteryLevel);
        client.Refused(Reveal, new ThemeRequest("T1"));
        client.Refused(Reveal, new ThemeRequest("T99"));

        client.Envelope(Reveal, new ThemeRequest("T7"));
        backend.Clock.Advance(TimeSpan.FromDays(1));
        // A repeat a day later is accepted but must leave the first date in place, hence the
        // comparison with the start of the clock.
        client.Envelope(Reveal, new ThemeRequest("T7"));
        Assert.Equal(DateText.From(World.DefaultStart), client.OnBackend(call => MachineStates.Peek(call.Player, "T7").TimeWhenRevealed));
    }

    [Fact]
    public void Closing_the_revealed_mystery_gives_the_machine_back()
    {
        using var player = Reaching(MysteryLevel, out var pauses);
        player.Tap("COLLECT").WaitFor("TO SPIN!").Tap("Close").Tap("MysteryCard").Tap("MysteryCard").Tap("MysteryCard");

        // Closing instead of playing takes another way out of the panel, which has to lift the
        // pauses as well.
        player.WaitFor("PLAY NOW").Tap("Close").WaitUntil(() => pauses.Count == 0);
        Assert.Contains("MYSTERY_ONCLOSECLICKED ThemeId=T7", player.AnalyticsEvents);
    }

    [Fact]
    public void Leaving_for_the_lobby_without_collecting_keeps_the_reward()
    {
        using var player = Reaching(DiamondLevel, out _);
        // The panel is left by its own way to the lobby with COLLECT untouched, and the balance
        // shown there must match the stored one.
        player.Inside(() => NewLevelUpViewController.BackToLobby()).SettleInLobby().AssertShownBalanceIsStored();
    }

    /// <summary>A player whose first spin has just brought up the level's panel.</summary>
    private static DrivenPlayer Reaching(int level, out HashSet<string> pauses)
    {
        var player = World.New().Join(level - 1, scene: "T1", setUp: call =>
        {
            var progress = call.Player.State<Progress>();
            // One point below the threshold, a single spin is enough at whatever level is asked
            // for.
            progress.Xp = Levels.NextLevelXp(call.Tuning, progress) - 1;
        });
        // Watching starts before the spin, so that the pause the panel brings is seen. The forced
        // loss keeps winnings out of the balance.
        pauses = player.WatchPauses();
        return player.ForceAlways(Luck.Loss).Tap("SPIN").WaitFor("LEVEL UP!");
    }
}
