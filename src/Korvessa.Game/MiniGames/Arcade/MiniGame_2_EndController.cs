/*
 * Writes the game's score to the result panel when the panel is enabled.
 */
namespace Korvessa.MiniGames.Arcade;

public sealed class MiniGame_2_EndController(MiniGame_2_GameController controller) : Component
{
    public Label textCoinsEarned = null!;

    protected override void OnEnable() => textCoinsEarned.Text = $"{controller.score}";
}
