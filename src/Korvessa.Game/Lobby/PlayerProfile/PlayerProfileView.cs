/*
 * Writes the player's name, level and experience into nodes that the layout assigns.
 * SetUserProfileView reads all the values afresh, on enabling and whenever the display name or
 * player data event is raised.
 */
namespace Korvessa.Lobby.PlayerProfile;

/// <summary>The player's name, level and experience.</summary>
public sealed class PlayerProfileView : Component
{
    public Label UserName = null!;
    public Label UserLevel = null!;
    public Bar UserExpBar = null!;

    public void SetUserProfileView()
    {
        var (xp, bracket) = (CreditManager.instance.GetXp(), CreditManager.instance.GetLevelBracket());
        UserName.Text = GameData.DisplayName;
        UserLevel.Text = "Level: " + CreditManager.instance.GetLevel();
        UserExpBar.Fill = LevelView.ShareOf(xp, bracket);
        // Both numbers count from the bottom of the level's bracket: 1200 points in a bracket from
        // 1000 to 1500 are shown as 200 of 500.
        UserExpBar.Label.Text = $"{NumberToString.GetString(xp - bracket.Bottom)} / {NumberToString.GetString(bracket.Top - bracket.Bottom)}";
    }

    protected override void OnCreate()
    {
        GameEvents.onDisplayNameUpdate.Listen(this, SetUserProfileView);
        GameEvents.onPlayerDataLoaded.Listen(this, SetUserProfileView);
    }

    protected override void OnEnable() => SetUserProfileView();
}
