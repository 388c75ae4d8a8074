/*
 * Covers what surrounds the spin on a machine: its name and tune, the help pages, the icons that
 * take turns and the animated figures. Most tests join a player and steer the real scenes, running
 * direct calls through Inside. The icon test needs no machine and runs a bare stage for a set
 * number of frames. Sounds, pauses and log lines are gathered as the player goes, so the counts
 * cover the whole visit and not just the last step.
 */
using Korvessa.Backend.Gameplay;
using Korvessa.Contracts;
using Korvessa.Core.Audio;
using Korvessa.Core.Scenes;
using Korvessa.Gameplay;
using Korvessa.Gameplay.Help;
using Korvessa.Tests.Engine;

namespace Korvessa.Tests.Gameplay;

public sealed class ThemeJourneys
{
    [Fact]
    public void Every_machine_opens_with_its_own_look_and_tune_and_shows_the_pays_that_the_backend_gives()
    {
        IReadOnlyList<SlotMachine> machines = [];
        // The set-up callback runs against the backend while the player joins, so the list comes
        // from the tuning that this backend serves. It is empty until then.
        using var player = World.New().Join(level: 60, setUp: call => machines = Machines.Of(call.Tuning).All);
        Assert.Contains("Lobby", player.Sounds);
        Assert.Equal(12, machines.Count);

        foreach (var machine in machines.Select(machine => machine.Tuning))
        {
            var id = machine.Id;
            player.Inside(() => SceneLoadManager.instance.LoadSceneWithAddressables(id)).WaitForScene(id).WaitUntilLoaded().Snap();
            Assert.Equal(machine.Name.ToUpperInvariant(), player.TextOf("MachineName"));
            Assert.Single(player.Sounds, machine.Name);

            player.Tap("Paytable");
            // The last pay is for five in a row, so the first count depends on how many there are:
            // three pays read 3x to 5x, and four read 2x to 5x.
            foreach (var (index, pays) in machine.Pays.Index())
                Assert.Equal(string.Join('\n', pays.Select((pay, n) => $"{6 - pays.Length + n}x - {pay}")), player.TextOf($"Pays {index + 1}"));
            player.Tap("Next");
            Assert.Equal((machine.StickyWilds != null, machine.Multiplier != null), (player.Sees("STICKY WILDS"), player.Sees("Starts a chest")));
            player.Tap("Close").WaitUntilClosed(SceneNames.ThemeHelp);
        }
    }

    [Fact]
    public void The_help_pauses_the_machine_and_pages_from_the_paytable_to_the_paylines()
    {
        using var player = World.New().Join(level: 10, scene: "T3");
        var pauses = player.WatchPauses();

        // Going back from the first page must leave the player on the paytable, not wrap round to
        // the paylines.
        player.Tap("Paytable").Tap("Previous").WaitFor("Pays 10").Snap("paytable");
        Assert.Equal(["ShowingHelpPanel"], pauses);
        player.Tap("Next").WaitFor("STICKY WILDS").Snap("features");
        player.Tap("Next").Tap("Next").WaitFor("Line 25").Snap("paylines");
        var lit = player.Find("Line 4").Tree().OfType<Image>().Where(box => box.Colour == new SKColor(255, 235, 4)).Select(box => box.Name);
        Assert.Equal(["00", "11", "22", "31", "40"], lit);

        var (page, arrivals) = (player.Find("Paylines"), new List<float>());
        player.Inside(() => HelpPanel.AnimatePanel(page, new(0, 40), () => arrivals.Add(page.Y)));
        player.Wait(1.1);
        // The callback must run once only, and not before the page has reached its target, which
        // is why it records the position.
        Assert.Equal([40], arrivals);

        player.Tap("Close").WaitUntilClosed(SceneNames.ThemeHelp).Wait(0.1);
        Assert.Empty(pauses);
    }

    [Fact]
    public void Icons_wait_while_all_are_hidden_and_then_take_turns()
    {
        using var stage = new Stage();
        var (row, turns) = (new IconAnimations(), new List<int>());
        row.icons.AddRange(Enumerable.Range(0, 3).Select(n => new ClipPlayer().Define(IconAnimations.Trigger, clip => clip.Call(() => turns.Add(n)).Wait(1))));
        stage.Root.Add(Kit.Group(row.icons.Select(icon => new Node().With(icon).Hidden())).With(row));
        // With all icons hidden no turn may be taken. One taken here would appear at the front of
        // the list checked at the end.
        stage.Run(frames: 10);

        // The middle icon stays hidden and has to be passed over, so the turns go from 0 to 2 and
        // back to 0.
        row.icons[0].Node.Active = row.icons[2].Node.Active = true;
        stage.Run(frames: 140);

        Assert.Equal([0, 2, 0], turns);
    }

    [Fact]
    public void The_tune_plays_once_in_a_visit_and_a_bonus_game_brings_its_own()
    {
        using var player = World.New().JoinAtMachine(level: 5);
        // Switching the sound off and on must not start the tune again once it has played.
        player.Inside(() => { AudioManager.GameSfx = false; }).Inside(() => { AudioManager.GameSfx = true; });
        Assert.Null(Music());

        player.WinBonusGame(BonusGames.ClickWin).WaitUntil(() => Music() != null, "the bonus game's tune");
        player.Inside(() => SceneLoadManager.instance.UnloadScene(BonusGames.ClickWin)).WaitUntil(() => Music() == null, "its tune to end");
        // Counted after the return from the bonus game, since coming back to the machine must not
        // play its tune a second time.
        Assert.Single(player.Sounds, "Coral Cove");

        string? Music() => player.Inside(() => AudioManager.instance.musicAud is { IsPlaying: true } source ? source.Clip?.Name : null);
    }

    [Fact]
    public void A_figure_logs_its_animations_and_stands_still_as_a_winning_symbol()
    {
        using var player = World.New().JoinAtMachine();
        var (figure, still) = (new Node(), new Node().Hidden());
        player.Inside(() => GameplayScript.instance.Node.Holding(still, figure.With(
            new ClipPlayer().Define("wave", clip => clip.Wait(0.2f)), new SpineAnimationController { SlotImage = still }, new MySpineEventHandler())));

        player.Wait(0.1).Inside(() => figure.Get<SpineAnimationController>()?.PlayAnimation("wave")).Wait(0.5);
        // One line for the start and one for the end: a clip that started twice or never ended
        // would change the count.
        Assert.Equal(2, player.LogLines.Count(line => line.Contains(">> track 0 started") || line.Contains(">> An animation ended!")));
        // Given a symbol from the reels in place of a clip's name, the figure hides itself and
        // shows the still image instead.
        player.Inside(() => figure.Get<SpineAnimationController>()?.PlayAnimation(GameplayScript.instance.checkers[0].currentObject));
        Assert.Equal((false, true), (figure.Active, still.Active));
    }
}
