/*
 * Shows one side's name, picture and tap count; UpdatePlayer starts a new round at zero taps.
 */
namespace Korvessa.Multiplayer;

/// <summary>One end of the rope.</summary>
public sealed class AttackPlayer
{
    public Label Nameplate = null!;
    public Image ProfileImage = null!;
    public Tag TapCount = null!;

    public string Id { get; private set; } = "";

    public int Taps
    {
        get;
        set
        {
            TapCount.Text = $"{field = value}";
            // Ends the bounce still running, so that quick taps don't leave two tweens pulling at
            // one scale.
            ProfileImage.KillTweens();
            ProfileImage.Scaled(1.1f).ScaleTo(1, 0.15f);
        }
    }

    public void UpdatePlayer(string id, string name, Sprite? picture) => (Id, Nameplate.Text, ProfileImage.Sprite, Taps) = (id, name, picture, 0);
}
