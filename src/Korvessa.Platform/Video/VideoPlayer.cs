/*
 * Plays a film by staging its shots one after another while its tune loops. The owner sets Source
 * and Clip, calls Prepare and then Play; from there Tick advances the time, fills the progress bar
 * and cuts to the next shot when one is due. At the end it stops and raises Ended.
 */
using Korvessa.Contracts;

namespace Korvessa.Platform.Video;

/// <summary>A framed screen that plays a <see cref="Film"/>. There is no decoder for streams, so an address never gets ready.</summary>
public sealed class VideoPlayer : Node
{
    private static readonly Vector2 ScreenSize = new(1408, 792);

    private readonly AudioSource _sound;
    private readonly Node _stage;
    private readonly Bar _progress;
    /// <summary>
    /// The film that Play and Tick use. Setting Clip or Source has no effect on it until Prepare is
    /// called again, and it is null when Source is not a clip.
    /// </summary>
    private Film? _prepared;
    private int _shot;

    public VideoPlayer()
    {
        (Size, BlocksPointer, _sound) = (ScreenSize, true, Attach(new AudioSource()));
        Add(Kit.Picture(new Plate(Palette.Night, 22) { Rim = 14, Shadow = 14 }, ScreenSize.X + 28, ScreenSize.Y + 28));
        _stage = Add(Kit.Group().Set(stage => stage.ClipsChildren = true));
        _progress = Add(Kit.Bar(ScreenSize.X - 80, 26, Palette.Gold).At(Anchor.Bottom, y: 34));
    }

    /// <summary>Raised when the film has played to its end.</summary>
    public event Action? Ended;

    public VideoSource Source { get; set; }
    public Film? Clip { get; set; }
    public string Url { get; set; } = "";
    public bool IsPrepared => _prepared != null;
    public bool IsPlaying { get; private set; }

    /// <summary>Seconds played.</summary>
    public float Time { get; private set; }

    public float Volume { get => _sound.Volume; set => _sound.Volume = Math.Max(value, 0); }

    public void Prepare() => _prepared = Source == VideoSource.VideoClip ? Clip : null;

    /// <summary>Starts from the beginning, on a node that is active.</summary>
    public void Play()
    {
        if (_prepared is not { } film)
            return;
        (IsPlaying, Time, _sound.Clip, _sound.Loop) = (true, 0, film.Music.Looped(), true);
        // Clears what an earlier run left, including a shot still fading in. The film needs at
        // least one shot, as the first is staged without a check.
        _stage.DestroyChildren();
        _stage.Add(Staged(film.Shots[_shot = 0]));
        _sound.Play();
    }

    /// <summary>
    /// Leaves the last shot on the stage and the film prepared, so Play can start over without
    /// another Prepare.
    /// </summary>
    public void Stop()
    {
        IsPlaying = false;
        _sound.Stop();
        _sound.Clip = null;
    }

    protected override void Tick(float deltaTime)
    {
        if (!IsPlaying || _prepared is not { } film)
            return;
        Time += deltaTime;
        _progress.Fill = Time / film.Length;
        if (Time >= film.Length)
        {
            // Stops first, so that a handler of Ended may call Play again without having it
            // undone.
            Stop();
            Ended?.Invoke();
        }
        else if ((int)(Time / film.ShotSeconds) > _shot)
        {
            // Moves on by one shot per tick. With shots of 4 seconds, a time of 8.1 gives 2, so
            // shot 1 is followed by shot 2; a long frame that skips several shots is caught up
            // over the next ticks.
            CutTo(film.Shots[++_shot]);
        }
    }

    private static Node Staged(Shot shot)
    {
        var headline = Kit.Picture(new Headline(shot.Headline, Palette.Gold, Palette.Royal), 1100, 170).At(y: 280).Scaled(0);
        var hero = Kit.Showcase(shot.Hero, 350).At(y: -16).Scaled(0);
        var (left, right) = (Companion(-1), Companion(1));
        var caption = Kit.Well(1200, 92).At(y: -274).Faded(0).Holding(Kit.Text(shot.Caption, 50, 1120));
        hero.ScaleTo(1, 0.6f, Ease.OutBack).Delayed(0.15f);
        headline.ScaleTo(1, 0.5f, Ease.OutBack).Delayed(0.3f);
        left.MoveX(-440, 0.6f, Ease.OutBack).On(right).MoveX(440, 0.6f, Ease.OutBack).On(caption).FadeTo(1, 0.4f).Delayed(0.5f);
        return new Image(shot.Backdrop).Filling().Holding(Kit.Fountain(rate: 6).At(y: -120), hero, left, right, headline, caption);

        // The side is -1 or 1 and mirrors the position and tilt. The companions start at -900 and
        // 900, beyond the screen's half width of 704, and slide in to -440 and 440.
        Node Companion(int side) => Kit.Picture(shot.Companion, 210).At(side * 900, -40).Rotated(side * -10).Swaying();
    }

    private void CutTo(Shot shot)
    {
        // Taken before the new shot is added, as that becomes the last child. The old shot stays
        // beneath until the fade ends, so the stage never shows through empty.
        var before = _stage.Children[^1];
        _stage.Add(Staged(shot).Faded(0)).FadeTo(1, 0.3f).OnComplete(before.Destroy);
    }
}
