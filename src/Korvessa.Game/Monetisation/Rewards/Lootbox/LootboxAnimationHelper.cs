/*
 * Plays the opening of a loot box each time its panel is enabled, on a fixed schedule of delayed
 * calls. The box wiggles and turns into a chest, then coins and gems each burst and count up to
 * the amounts held by LootboxPanelScript. Those amounts must be drawn before the counting starts.
 * Disabling the panel cancels whatever is still pending.
 */
namespace Korvessa.Monetisation.Rewards;

/// <summary>The box rattles, bursts open, and its contents are counted up.</summary>
public sealed class LootboxAnimationHelper : Component
{
    private const float CountDelay = 0.7f;
    private const float CountSeconds = 2;

    public Image box = null!;
    public Particles sparks = null!;
    public Particles coinParticles = null!;
    public Particles gemParticles = null!;
    public Label coin_text = null!;
    public Label gem_text = null!;

    protected override void OnEnable()
    {
        coin_text.Text = gem_text.Text = "0";
        box.Rotated(0).Sprite = Pictures.Gift;
        box.Wiggle(14, 1.2f).OnComplete(PlaySparks);
        // Starts just after the 1.2 second wiggle. With CountDelay the coins count from 2.0 to 4.0
        // seconds, and the gems from 2.6 to 4.6.
        After(1.3f, PlayCoinParticles);
        After(1.9f, PlayGemParticles);
    }

    protected override void OnDisable()
    {
        // Without this, delayed calls could start counts or sound after the panel has closed.
        CancelCalls();
        foreach (var node in (Node[])[box, coin_text, gem_text])
            node.KillTweens();
        WinPanelView.instanceOrNull?.StopCoinRewardSound();
    }

    private static void Restart(Particles particles, int count)
    {
        particles.Clear();
        particles.Burst(count);
    }

    private static Tween CountUp(Label label, int amount) => label.Animate().Count(0, amount, CountSeconds, counted => label.Text = $"{counted}");

    private void PlaySparks()
    {
        box.Sprite = new Chest();
        Restart(sparks, 40);
    }

    private void PlayCoinParticles()
    {
        Restart(coinParticles, 24);
        After(CountDelay, StartGivingCoins);
    }

    private void PlayGemParticles()
    {
        Restart(gemParticles, 12);
        After(CountDelay, StartGivingGems);
    }

    private void StartGivingCoins()
    {
        if (WinPanelView.instanceOrNull is { } win)
            win.PlayCoinRewardSound();
        else
            UiSounds.Play(SoundEnum.Fireworks);
        CountUp(coin_text, LootboxPanelScript.instance.coin_reward);
    }

    private void StartGivingGems() => CountUp(gem_text, LootboxPanelScript.instance.gem_reward);
}
