namespace Korvessa.Lobby.PlayerProfile;

/// <summary>Makes the label it is on follow the player's display name.</summary>
public sealed class PlayerUserNamePlate : Component
{
    protected override void OnCreate() => GameEvents.onDisplayNameUpdate.Listen(this, ShowName);

    protected override void OnEnable() => ShowName();

    private void ShowName() => ((Label)Node).Text = GameData.DisplayName;
}
