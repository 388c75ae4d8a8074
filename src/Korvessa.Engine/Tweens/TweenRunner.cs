/*
 * Holds the tweens that register themselves on construction, advances them together and drops the
 * dead ones afterwards.
 */
namespace Korvessa.Engine.Tweens;

internal sealed class TweenRunner
{
    private readonly List<Tween> _tweens = [];

    public void Add(Tween tween) => _tweens.Add(tween);

    public void Each(Action<Tween> action)
    {
        for (int i = 0, count = _tweens.Count; i < count; i++)
            action(_tweens[i]);
    }

    public void Advance(float seconds, float unscaledSeconds)
    {
        // The count is taken first, so a tween added by a callback waits for the next advance.
        for (int i = 0, count = _tweens.Count; i < count; i++)
        {
            try
            {
                _tweens[i].Advance(_tweens[i].IsUnscaled ? unscaledSeconds : seconds);
            }
            catch (Exception exception)
            {
                GameEngine.Current.Log.Exception(exception);
                // One failing tween is stopped without holding up the rest.
                _tweens[i].Kill();
            }
        }

        _tweens.RemoveAll(static tween => !tween.IsAlive);
    }
}
