/*
 * Plays one film on a dark sheet and reports how it ended. The caller adds the sheet to a screen
 * and then calls Play; the film's end and the SKIP button both lead to End, which fades out,
 * destroys the sheet and then calls back.
 */
using Korvessa.Platform.Video;

namespace Korvessa.Platform.Ads;

/// <summary>One showing of a video, with the seconds left until its reward and a way out.</summary>
internal sealed class AdSheet : Shade
{
    private const float FadeSeconds = 0.25f;
    private const float Volume = 0.45f;

    private readonly Film _film;
    private readonly Action<AdCompletion> _onEnd;
    private readonly VideoPlayer _player;
    private readonly Tag _secondsLeft = Kit.Pill("", 92, Palette.Sky, height: 92).Named("Seconds left");

    public AdSheet(Film film, Action<AdCompletion> onEnd) : base(Palette.Deep.Alpha(0.92f))
    {
        (_film, _onEnd, Name, Opacity) = (film, onEnd, "Video sheet", 0);
        _player = Add(new VideoPlayer { Clip = film, Volume = Volume }.At(y: -56));
        _player.Ended += () => End(AdCompletion.Completed);
        Add(_secondsLeft.At(-668, 426));
        Add(Kit.Text("Watch to the end for your reward", 46, 800).Aligned(Align.Start).At(-196, 426));
        Add(Kit.Button("SKIP", Palette.Royal, () => End(AdCompletion.Skipped), 240, 92).At(598, 426));
    }

    public void Play()
    {
        _player.Prepare();
        _player.Play();
        this.FadeTo(1, FadeSeconds);
    }

    /// <summary>
    /// Rounds up, so 2.1 seconds left reads 3, and 0 appears only when the film is over.
    /// </summary>
    protected override void Tick(float deltaTime) => _secondsLeft.Label.ShowNumber((long)MathF.Ceiling(Math.Max(0, _film.Length - _player.Time)));

    /// <summary>
    /// Input goes off first, so a second press can't end the sheet twice, and a fade-in still
    /// running is killed before it can work against the fade-out. The callback follows Destroy
    /// because HouseAds refuses a showing while its screen has children.
    /// </summary>
    private void End(AdCompletion completion)
    {
        Interactable = false;
        _player.Stop();
        this.KillTweens();
        this.FadeTo(0, FadeSeconds).OnComplete(() =>
        {
            Destroy();
            _onEnd(completion);
        });
    }
}
