namespace Korvessa.Gameplay.Reels;

/// <summary>Chases the bulbs along the cabinet: slowly at rest, and quickly while a win shows.</summary>
public sealed class MarqueeLights : Component
{
    private static readonly Marquee[] Phases = [.. Enumerable.Range(0, Marquee.Phases).Select(phase => new Marquee(phase))];

    private float _steps;

    protected override void OnFrame()
    {
        _steps = (_steps + Clock.DeltaTime * (GameplayScript.instance.WinningLines.Count > 0 ? 10 : 3)) % Phases.Length;
        ((Image)Node).Sprite = Phases[(int)_steps];
    }
}
