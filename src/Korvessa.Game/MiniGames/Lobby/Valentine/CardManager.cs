/*
 * Ties one heart's scratch surface to the game: each rub compares the surface's progress with a
 * configured threshold, and reaching it uncovers the heart and reports its index.
 */
namespace Korvessa.ValentinesDayMinigame;

/// <summary>One heart, which opens when enough of its cover is gone.</summary>
public sealed class CardManager(ValentinesDayGameManager game, int cardId) : Component
{
    public readonly BackCard Back = new();
    public ScratchSurface Surface = null!;
    public Particles Particles = null!;

    public bool IsCovered => Surface.Active;

    private static float maxEraceValue => PlayfabManager.instance.generalGameData.KZ_Valentine_ScratchThreshold;

    public void OnEraseProgress(float progress)
    {
        if (IsCovered && progress >= maxEraceValue)
            RemoveFrontImage();
    }

    public void RemoveFrontImage()
    {
        // Switched off first, so IsCovered is already false when the game hears of it and later
        // rubs can't count this heart again.
        Surface.Active = false;
        Particles.Burst(16);
        game.CardScratched(cardId);
    }

    protected override void OnCreate() => Surface.Rubbed += _ => OnEraseProgress(Surface.Progress);
}
