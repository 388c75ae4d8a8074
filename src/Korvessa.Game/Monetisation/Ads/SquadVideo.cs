/*
 * Defines the squad film, six shots of five seconds each, and builds the hidden screen that plays
 * it. Build makes the VideoManager, gives it the clip's id, and puts its player, tap area and
 * close button into a shade that the manager shows and hides. The caller gets the manager, to
 * start the film with.
 */
using Korvessa.Platform.Video;

namespace Korvessa.Video;

/// <summary>The half minute that explains the squad, and the screen that shows it.</summary>
public static class SquadVideo
{
    /// <summary>
    /// VideoManager finds both the backend's entry and this clip by the one id.
    /// </summary>
    public static readonly VideoData_SO Clip = new("squad", new Film(Tunes.WildSafari, ShotSeconds: 5,
        new(new Backdrop(Palette.Dusk), Pictures.Trophy, Pictures.Fox, "YOUR SQUAD", "Playing is better together. Here's how!"),
        new(new Backdrop(Palette.Sky), Pictures.Envelope, Pictures.Heart, "INVITE FRIENDS", "Send them your link or your code."),
        new(new Backdrop(Palette.Jade), Pictures.Fox, Pictures.Panda, "THEY JOIN YOU", "Everyone who uses it is in your squad."),
        new(new Backdrop(Palette.Candy), Pictures.SlotMachine, Pictures.Coin, "THEY SPIN", "Their wins earn you a share, at no cost to them."),
        new(new Backdrop(Palette.Sun), Pictures.MoneyBag, Pictures.Gift, "YOU COLLECT", "Come back and gather your coins."),
        new(new Backdrop(Palette.Royal), Pictures.Crown, Pictures.Medal, "CLIMB THE RANKS", "The biggest squads lead the board!")));

    /// <summary>Fills its parent, and is unseen until <see cref="VideoManager.StartPlaying"/>.</summary>
    public static Node Build(out VideoManager manager)
    {
        var video = manager = new VideoManager { videoId = Clip.id };
        video.RawImage = Kit.Shade(
            video.player.Holding(
                Kit.TapArea("Video screen", video.OnVideoScreenClicked),
                Kit.CloseButton(video.OnPlayerClose).At(Anchor.TopRight)).At(y: -10)).Hidden();
        // The manager sits on the outer group, which isn't hidden, so it can prepare the player
        // behind an unseen screen.
        return Kit.Group(video.RawImage).With(video);
    }
}
