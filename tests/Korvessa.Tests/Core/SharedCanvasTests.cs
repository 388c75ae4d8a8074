/*
 * Checks what GeneralCanvasManager draws over the scenes: messages, errors, the transparent veil,
 * toasts, cards and the loading screen, along with the sounds of panels and buttons. Errors enter
 * through ErrorReporter, which counts them for analytics and may show them in the same pop-up as
 * plain messages. Much depends on timing, as one thing is often shown while another is still
 * leaving, so the waits between steps are part of the tests. Pauses are followed in the list from
 * WatchPauses.
 */
using Korvessa.Backend.Social;
using Korvessa.Core.Audio;
using Korvessa.Core.Errors;
using Korvessa.Core.Scenes;
using Korvessa.Core.Ui;
using Korvessa.Core.Widgets;

namespace Korvessa.Tests.Core;

public class SharedCanvasTests
{
    private static GeneralCanvasManager Canvas => GeneralCanvasManager.instance;

    [Fact]
    public void A_message_shown_while_the_last_one_leaves_stays_until_it_is_answered()
    {
        using var player = Shell.Start();
        var (pauses, clicks) = (player.WatchPauses(), new List<int>());
        // After 0.2 seconds the first message is still on its way out when the next one is shown.
        player.Inside(() => Canvas.ShowPopUp("First", isError: false, () => clicks.Add(1))).DoubleTap("Okay").Wait(0.2);
        player.Inside(() => Canvas.ShowPopUp("The wheel is back tomorrow, with twice the prizes.", isError: false, null, "Great"));

        // Two seconds are enough for the end of the first message's hiding, which must not take
        // the second one with it.
        Assert.True(player.Wait(2).Snap("message").Sees("The wheel is back"));
        // There is one entry and not two, so the first message's pause was lifted or taken over
        // and that of the second is in force.
        Assert.Equal(["ShowingGeneralPopup"], pauses);
        player.Tap("Great").WaitUntilGone("The wheel is back");
        Assert.Empty(pauses);
        // The double tap ran the first message's callback only once.
        Assert.Equal([1], clicks);
    }

    [Fact]
    public void Errors_are_all_counted_but_nothing_replaces_a_final_one()
    {
        using var player = Shell.Start();
        // Without showPopUp the player sees nothing, but the error is still counted, as the
        // analytics below show.
        player.Inside(() => ErrorReporter.ReportError("A:1", "quiet", ErrorOptions.HideOption, "Unseen")).Wait(0.6);
        Assert.False(player.Sees("Unseen"));

        player.Inside(() =>
        {
            // The quit option makes this error final. The later error, the plain message and the
            // hiding all try to remove it within the same step.
            ErrorReporter.ReportError(ErrorCodes.InternetError, "", ErrorOptions.QuitOption, ErrorMessages.InternetError, showPopUp: true);
            ErrorReporter.ReportError("B2", "late", ErrorOptions.HideOption, "Later", showPopUp: true);
            Canvas.ShowPopUp("Short", isError: true);
            Canvas.HidePopUp();
        }).Wait(1).Snap("error");

        Assert.StartsWith("Error INT001: Could not connect", player.TextOf("PopUpText"));
        // The colon is dropped from the code, so A:1 is counted under Error_A1.
        Assert.Contains(player.AnalyticsEvents, line => line.StartsWith("Error_A1 ErrorReason=") && line.EndsWith("_quiet"));
        Assert.Contains(player.AnalyticsEvents, line => line.StartsWith("Error_B2 "));
        // The event name takes the first 20 characters of the shown text, which is why it ends
        // with a space.
        Assert.Contains("Critical_Error_Error INT001: Could ", player.AnalyticsEvents);
        Assert.True(player.Tap("Quit").Engine.QuitRequested);
    }

    [Fact]
    public void The_veil_takes_all_presses_and_only_a_shown_one_unpauses()
    {
        using var player = Shell.Start().StandIn("Beneath");
        var pauses = player.WatchPauses();
        player.Inside(() => SceneManager.Current.LoadOnTop("Beneath"));
        player.Wait(1).Inside(() =>
        {
            // The second call asks for no pause and must not lift the first one's. The veil does
            // not count its calls either: one hide removes it.
            Canvas.ShowTransparentLoading(shouldPause: true);
            Canvas.ShowTransparentLoading();
        });
        Assert.False(player.CanTap("Close"));

        Assert.True(player.Snap("veil").Inside(() => Canvas.HideTransparentLoading()).CanTap("Close"));
        // The veil is already hidden, so this asks in vain and the pause stays.
        player.Inside(() => Canvas.HideTransparentLoading(shouldUnpause: true));
        Assert.Equal(["ShowingTransparentLoading"], pauses);
        // Once a veil is shown again, hiding it lifts the older pause, even though this showing
        // did not ask for one.
        player.Inside(() => Canvas.ShowTransparentLoading()).Inside(() => Canvas.HideTransparentLoading(shouldUnpause: true));
        Assert.Empty(pauses);
    }

    [Fact]
    public void Toasts_and_notices_go_by_themselves()
    {
        using var player = Shell.Start();
        player.Inside(() => Canvas.ShowRickText("You won <color=yellow>5,000</color> coins", "WELL DONE", delay: 1));
        // The delay is one second, so after 0.9 the notice must not be there yet.
        Assert.False(player.Wait(0.9).Sees("WELL DONE"));
        player.Snap("notice").WaitUntilGone("WELL DONE", seconds: 2.1f);

        player.Inside(() => Canvas.ShowCollectedCard(Pictures.Joker, "Rare Jester")).Snap("card").Wait(0.7);
        // The flag is set only after the card has been up for a while, so it is still false here
        // and true 0.2 seconds later.
        Assert.False(player.Inside(() => Canvas.isCardShown));
        Assert.True(player.Wait(0.2).Inside(() => Canvas.isCardShown));
        player.WaitUntilGone("Rare Jester", seconds: 0.6f);
    }

    [Fact]
    public void Each_toast_stays_its_own_time_beside_newer_ones_and_a_device_notification_and_none_covers_another()
    {
        using var player = World.New().Join();
        player.Inside(() => Canvas.ShowGeneralTextInfoPanel("Unlocks at level 4"));
        player.Wait(1).Inside(() => Canvas.ShowGeneralTextInfoPanel("Unlocks at level 6"));
        // The first toast is 1.5 seconds old and must still be there, half a second after the
        // newer one came.
        Assert.True(player.Wait(0.5).Sees("Unlocks at level 4"));

        player.OnBackend(call => PushInbox.Send(call, call.Player, new("Lucky day", "A gift is waiting for you in the lobby."), null));
        string[] more = ["Not Enough Coins", "Gift sent!", "Could not load friends data. Please try again later.", "Unlocks at level 9", "Unlocks at level 12"];
        // The notification is waited for before each toast, so the toasts are added while it is on
        // the screen.
        foreach (var text in more)
            player.WaitFor("Lucky day").Inside(() => Canvas.ShowGeneralTextInfoPanel(text));
        // Each text is also given as the message of the assertion, so a failure names the toast
        // that was missing.
        Assert.All(["Lucky day", .. more], text => Assert.True(player.Wait(0.1).Sees(text), text));
        // The allowed area is centred on the screen and shorter by two strips, which keeps one
        // free at the top and one at the bottom.
        var (boxes, screen) = player.Snap("toasts").Inside(() => (Canvas.TextInfoPanelParent.Children.Select(toast => toast.WorldBounds).ToArray(),
            Box.Around(Vector2.Zero, Viewport.Current.Size - new Vector2(0, 2 * Kit.TopStripHeight))));
        // The upper end leaves room for the two level toasts from the beginning, which may or may
        // not have gone by now.
        Assert.InRange(boxes.Length, 6, 8);
        for (var i = 0; i < boxes.Length; i++)
        {
            // A box that equals its own intersection with the area lies wholly inside it.
            Assert.Equal(boxes[i], boxes[i].Intersect(screen));
            // Comparing with the later boxes only is enough to meet each pair once.
            Assert.All(boxes[(i + 1)..], other => Assert.False(boxes[i].Overlaps(other), $"{boxes[i]} covers {other}"));
        }

        player.WaitUntilGone("Toast", seconds: 8).WaitUntilGone("Notification", seconds: 8);
    }

    [Fact]
    public void Panels_buttons_and_objects_sound_only_while_sound_is_on()
    {
        using var player = Shell.Start();
        // Drops what was heard during the start, so that the list below is complete and exact.
        player.Sounds.Clear();
        player.Inside(() =>
        {
            var (audio, panel) = (AudioManager.instance, new GamePopUpPanel());
            var button = Kit.Button("Hide", Palette.Go, () => panel.Hide()).Clicking().With(new ButtonSound(audio.GetSound(SoundEnum.MiniWin)!));
            var hum = new Node().With(new AudioSource { Clip = audio.GetSound(SoundEnum.Fireworks) }, new ObjectAudioPlayer());
            Canvas.Node.Add(Kit.Shade(button, hum).Ordered(SceneOrder.Message).With(panel));
            panel.ShowFullOpacity();
        });
        // The tap comes while sound is on and is heard; the click after switching it off must add
        // nothing.
        player.Tap("Hide").Inside(() => { AudioManager.GameSfx = false; }).Inside(() => UiSounds.Play(SoundEnum.Click)).WaitUntilGone("Hide");

        // The first two sounds come from showing the panel and the object on it, the other three
        // from the one tap: the click, the panel's hiding and the button's own sound.
        Assert.Equal(["ShowPopUp", "Fireworks", "Click", "HidePopUp", "MiniWin"], player.Sounds);
    }

    [Fact]
    public void The_loading_screen_keeps_an_error_until_it_has_been_hidden()
    {
        using var player = Shell.Start();
        player.Inside(() => Canvas.ShowLoading(70, "Getting Game Data...")).Wait(0.7).Inside(() => Canvas.AddToLoading(50, "It broke", isError: true));
        // An ordinary message with a lower percentage arrives after the error and must change
        // neither its text nor its colour.
        player.Inside(() => Canvas.ShowLoading(10, "All is well")).Snap("error");
        Assert.Equal(("It broke", Palette.Stop.Main), (player.TextOf("LoadingText"), TextColour()));

        // Hiding is what clears the error, so the next showing starts afresh with white text, even
        // this soon after.
        player.Inside(() => Canvas.HideLoading()).Wait(0.3).Inside(() => Canvas.ShowLoading(10, "Once more")).Wait(2);
        Assert.Equal(("Once more", SKColors.White), (player.TextOf("LoadingText"), TextColour()));

        SKColor TextColour() => player.Inside(() => LoadingScript.instance.LoadingText.Style.Fill);
    }
}
