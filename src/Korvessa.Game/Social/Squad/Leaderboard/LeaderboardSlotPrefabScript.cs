/*
 * Fills one reusable row of the board from a PlayerView. SetPlayer stores the place first, since
 * IsWinner and SetReward work from it, and also copies the current player's place to the panel.
 * The prize text is written again when the prize list arrives after the rows.
 */
using Korvessa.ReferralSystem;

namespace Korvessa.TorvanSquad.Leaderboard;

public enum PlayerType { Player, CurrentPlayer, Empty }

/// <summary>One place on the board.</summary>
public sealed class LeaderboardSlotPrefabScript(Leaderboar_Panel_Viwer panel) : Component
{
    public Image Face = null!;
    public PlayerProfilePicHolder AvatarImage = null!;
    public Image PlaceImage = null!;
    public Image CoinImage = null!;
    public Label MedalText = null!;
    public Label PlayerName = null!;
    public Label PlayerPoints = null!;
    public Label RewardText = null!;
    public Label PlaceText = null!;

    /// <summary>
    /// The place of whoever this row shows, not just of the current player. It is 0 before the
    /// first SetPlayer, so such a row counts as no winner.
    /// </summary>
    private int currentPlayerPlace;

    public bool IsWinner => currentPlayerPlace is > 0 and < 4;

    public void SetPlayer(PlayerView view)
    {
        (currentPlayerPlace, Node.Active) = (view.Index, true);
        Face.Sprite = LeaderboardLayout.RowFace(view.Type);
        (PlayerPoints.Text, PlayerName.Text) = ($"{view.Points}", view.Name == "" ? "Player" : view.Name);
        AvatarImage.UpdateProfielPic(view.AvatarUrl, view.Name);
        PlaceText.Text = MedalText.Text = $"{view.Index}";
        (PlaceImage.Active, CoinImage.Active, PlaceText.Active) = (IsWinner, IsWinner, !IsWinner);
        // Places 1 to 3 map to indexes 0 to 2; any other place would run past the arrays, hence
        // the check.
        if (IsWinner)
            (PlaceImage.Sprite, CoinImage.Sprite) = (LeaderboardLayout.Places[view.Index - 1], LeaderboardLayout.Coins[view.Index - 1]);
        if (view.Type == PlayerType.CurrentPlayer)
            panel.PlaceText.Text = $"{view.Index}";
        SetReward(panel.RewardList);
        Node.Greet();
    }

    /// <summary>
    /// Blank outside the first three places or where the list is too short: with two prizes, place
    /// 2 takes rewards[1] and place 3 shows nothing.
    /// </summary>
    public void SetReward(List<int> rewards) =>
        RewardText.Text = IsWinner && currentPlayerPlace <= rewards.Count ? "$" + NumberToString.GetString(rewards[currentPlayerPlace - 1]) : "";

    protected override void OnCreate() => GameEvents.OnRewardFetched.Listen(this, SetReward);

    /// <param name="Index">The place, from 1.</param>
    public sealed record PlayerView(PlayerType Type, string Name, string PlayFabId, int Points, int Index, string AvatarUrl)
    {
        public override string ToString() => $"{Index}_{Name}: {Points}";
    }
}
