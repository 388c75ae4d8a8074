namespace Korvessa.Platform;

/// <summary>What a host starts, inside the engine's scope. The driver meets the game only through this.</summary>
public interface IGame
{
    void Start(PlatformServices services);
}
