namespace Korvessa.MiniGames.Arcade;

/// <summary>The catcher, which follows a pressed pointer sideways.</summary>
public sealed class MiniGame_2_PlayerController : Component
{
    /// <summary>The share of the way to the pointer that is covered in a sixtieth of a second.</summary>
    public float Time { get; init; } = 2;

    protected override void OnFrame()
    {
        if (!InputRouter.Current.IsDown)
            return;
        var edge = Viewport.Current.Size.X / 2;
        var share = 1 - MathF.Pow(1 - Math.Clamp(Time, 0, 1), Clock.DeltaTime * 60);
        Node.X = float.Lerp(Node.X, Math.Clamp(InputRouter.Current.Position.X, -edge, edge), share);
    }
}
