/*
 * Keeps the hearts and their count. ReduceLive drops them from the front of Lives, so those that
 * remain are at the end, where ShowLivesAnimation takes them to fly into the multiplier.
 */
namespace Korvessa.KZ_Patrick;

/// <summary>The hearts: lost one by one in play, and turned into a multiplier at the end.</summary>
public sealed class LivesManager
{
    public Node[] Lives = [];
    public Label MultiplierText = null!;

    /// <summary>
    /// The next heart to lose, which is also the number lost so far.
    /// </summary>
    private int liveIndex;

    public int GetLivesLeft() => Lives.Length - liveIndex;

    public void ReduceLive()
    {
        if (GetLivesLeft() == 0)
            return;
        var life = Lives[liveIndex++];
        life.MoveY(life.PositionAt(new(0, -0.5f * Thrown.Metre)).Y, 0.8f).FadeTo(0, 0.3f);
        AudioManager.instance.PlaySound(LobbyGameSounds.Miss);
    }

    public IEnumerator<Wait> ShowLivesAnimation(int lives)
    {
        Tween? flight = null;
        foreach (var (index, life) in Lives.TakeLast(lives).Index())
        {
            // The multiplier is one more than the hearts that have landed, so the first, at index
            // 0, shows x2 and the second x3.
            flight = life.ScaleTo(1.2f, 0.1f).Then().MoveTo(MultiplierText, 1).Call(() => ShowMultiplier(index + 2)).FadeTo(0, 0.3f);
            yield return Wait.Seconds(0.3f);
        }

        // Waiting for the last flight is enough, since the earlier ones take as long and started
        // sooner.
        yield return Wait.While(() => flight?.IsAlive == true);
        yield return Wait.Seconds(0.2f);
    }

    private void ShowMultiplier(int times)
    {
        MultiplierText.Text = $"x{times}";
        MultiplierText.Punch(0.4f, 0.25f);
        AudioManager.instance.PlaySound(LobbyGameSounds.Gem);
    }
}
