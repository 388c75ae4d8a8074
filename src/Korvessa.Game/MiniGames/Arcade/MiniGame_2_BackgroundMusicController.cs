/*
 * Plays the arcade's tune while the Music switch is on.
 */
namespace Korvessa.MiniGames.Arcade;

public sealed class MiniGame_2_BackgroundMusicController(AudioClip tune) : Component
{
    /// <summary>
    /// Starts disabled, so that the switch is read before anything sounds.
    /// </summary>
    private readonly BackgroundMusic backgroundMusic = new(tune) { Enabled = false };

    public void TryToPlay() => backgroundMusic.Enabled = ArcadeSwitch.Music.IsOn;

    protected override void OnStart()
    {
        Node.Attach(backgroundMusic);
        TryToPlay();
    }
}
