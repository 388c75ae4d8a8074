namespace Korvessa.Engine.Routines;

/// <summary>A running step routine. It stops when its node goes inactive.</summary>
public sealed class Routine
{
    private readonly Stack<IEnumerator<Wait>> _steps = new();
    private readonly Action _resume;
    private Func<bool>? _condition;

    internal Routine(IEnumerator<Wait> steps)
    {
        _steps.Push(steps);
        _resume = Resume;
    }

    public bool IsRunning => _steps.Count > 0;

    public void Stop() => _steps.Clear();

    internal void Resume()
    {
        try
        {
            Step();
        }
        catch (Exception exception)
        {
            Stop();
            GameEngine.Current.Log.Exception(exception);
        }
    }

    private void Step()
    {
        while (_steps.TryPeek(out var steps))
        {
            if (_condition?.Invoke() == false)
            {
                Clock.After(0, _resume);
                return;
            }

            _condition = null;
            if (!steps.MoveNext())
            {
                _steps.TryPop(out _);
                continue;
            }

            var wait = steps.Current;
            if (!IsRunning)
                return;
            if (wait.Steps != null)
            {
                _steps.Push(wait.Steps);
                continue;
            }

            // Even a condition that already holds gives up the frame, so that no loop of waits can freeze the game.
            _condition = wait.Condition;
            Clock.After(wait.Duration, _resume);
            return;
        }
    }
}
