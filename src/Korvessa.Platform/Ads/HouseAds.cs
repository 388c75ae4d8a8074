/*
 * Plays built-in trailers behind the rewarded ads interface. Initialise must come first, since
 * Show needs its screen; Load marks a placement as ready, and Show plays a trailer in an AdSheet
 * or reports why it can't. The screen's children double as the sign that a video is running.
 */
using Korvessa.Platform.Video;

namespace Korvessa.Platform.Ads;

/// <summary>Shows trailers of the game's own machines. A video stays loaded until it has been watched to its end.</summary>
public sealed class HouseAds : IRewardedAds
{
    private const float ShotSeconds = 3;

    private readonly HashSet<string> _loaded = [];
    private Node? _screen;
    private IAdListener? _listener;
    private int _shown;

    public void Initialise(string gameId, Node screen, IAdListener listener)
    {
        (_screen, _listener) = (screen, listener);
        Clock.After(0, listener.OnInitialised, screen);
    }

    /// <summary>
    /// Nothing is fetched: the placement is marked and reported through the clock. Loading it twice
    /// leaves one entry but reports twice.
    /// </summary>
    public void Load(string placement) => Clock.After(0, () =>
    {
        _loaded.Add(placement);
        _listener?.OnLoaded(placement);
    }, _screen);

    public void Show(string placement, string playerTag)
    {
        if (_screen == null || !_loaded.Contains(placement))
            _listener?.OnShowFailed(placement, AdError.NotReady, "No video is loaded.");
        else if (_screen.Children.Count > 0)
            _listener?.OnShowFailed(placement, AdError.AlreadyShowing, "Another video is playing.");
        else
            Play(placement, _screen);
    }

    /// <summary>
    /// First throws if no theme has the id, so the ids in NextTrailer must match the themes.
    /// </summary>
    private static Shot Starring(string id, Sprite hero, string caption)
    {
        var theme = Themes.All.First(theme => theme.Id == id);
        return new(theme.Backdrop, hero, theme.Charm, theme.Name.ToUpperInvariant(), caption);
    }

    private Film NextTrailer()
    {
        Shot[] machines =
        [
            Starring("T3", Pictures.Lollipop, "Sticky wilds that stay for more!"),
            Starring("T4", Pictures.DragonFace, "Fill the chest, then multiply it!"),
            Starring("T5", Pictures.Lion, "Go wild on the great plains!"),
            Starring("T6", Pictures.Rocket, "Wins that are out of this world!"),
            Starring("T8", Pictures.Parrot, "There's treasure on every reel!"),
            Starring("T9", Pictures.Penguin, "The coolest spins around!"),
        ];
        // Takes the machines in pairs: showings 0, 1, 2 and 3 start at 0, 2, 4 and 0. The number
        // of machines must stay even, or first + 1 could run past the end; with five, the third
        // showing would ask for index 5.
        var first = _shown++ * 2 % machines.Length;
        var finale = new Shot(new Backdrop(Palette.Dusk), Pictures.SlotMachine, Pictures.MoneyBag, "KORVESSA", "Your reward is on its way!");
        return new(Tunes.FruitRush, ShotSeconds, machines[first], machines[first + 1], finale);
    }

    private void Play(string placement, Node screen)
    {
        var sheet = new AdSheet(NextTrailer(), completion =>
        {
            // A skipped video stays loaded and can be shown again without another Load. The mark
            // goes before the listener hears of the end, so its answer already meets the new
            // state.
            if (completion == AdCompletion.Completed)
                _loaded.Remove(placement);
            _listener?.OnShowCompleted(placement, completion);
        });
        _listener?.OnShowStarted(placement);
        screen.Add(sheet).Play();
    }
}
