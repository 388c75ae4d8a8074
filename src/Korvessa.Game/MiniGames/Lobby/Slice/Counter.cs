/*
 * Shows each call in turn with a beep, waits for the deal if it is late, then switches the spawner
 * on and itself off.
 */
namespace Korvessa.KZ_Patrick;

/// <summary>Counts down to the first throw.</summary>
public sealed class Counter(PatricsDayGameManager game) : Component
{
    private static readonly (string Text, float Seconds)[] Calls = [("3", 1.2f), ("2", 1.2f), ("1", 1.2f), ("GO!", 1)];

    public Label CounterText = null!;
    public Node Spawner = null!;

    protected override void OnStart() => StartRoutine(CountDown());

    private IEnumerator<Wait> CountDown()
    {
        foreach (var (text, seconds) in Calls)
        {
            CounterText.KillTweens();
            CounterText.Text = text;
            // Takes 0.5 + 0.2 + 0.5 = 1.2 s, the time a digit has.
            CounterText.Scaled(1).ScaleTo(0.5f, 0.5f).Wait(0.2f).ScaleTo(0, 0.5f);
            AudioManager.instance.PlaySound(LobbyGameSounds.Beep);
            yield return Wait.Seconds(seconds);
        }

        // Without the deal GetSliceAmount is 0, and the spawner would take the round as finished
        // and throw nothing.
        yield return Wait.For(game.WaitForData());
        (Spawner.Active, Node.Active) = (true, false);
    }
}
