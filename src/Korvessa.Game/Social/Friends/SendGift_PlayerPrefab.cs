/*
 * Shows one friend and the worth of a gift, and holds the toggle and id that the tab reads when it
 * sends. Changes of the toggle are passed to the tab, so that its select-all box can follow.
 */
namespace Korvessa.Facebook.Core.Views;

/// <summary>One friend who can be chosen for a gift.</summary>
public sealed class SendGift_PlayerPrefab(Facebook_Gifting_Viewer tab) : Component
{
    public PlayerProfilePicHolder profilePicHolder = null!;
    public Label PlayerNameText = null!;
    public Label GiftAmountPlate = null!;
    public Toggle MyToggle = null!;

    /// <summary>
    /// Worked out at each reading: a multiplier of 5 and a default bet of 1000 give 5000.
    /// </summary>
    public static long GiftAmount => PlayfabManager.instance.generalGameData.GiftMultiplier * LoginData.DefaultBet;

    public string PlayFabId { get; private set; } = "";
    public string FacebookId { get; private set; } = "";

    public void SetUp(FriendInfo friend)
    {
        (PlayFabId, PlayerNameText.Text) = (friend.FriendPlayfabId, friend.ShownName);
        GiftAmountPlate.Text = NumberToString.GetString(GiftAmount) + " COINS";
        profilePicHolder.UpdateProfielPic(friend);
    }

    /// <summary>
    /// Leaves PlayFabId alone, so a row filled only this way is not among the tab's chosen.
    /// </summary>
    public void SetUp(FacebookPlayer friend) => (FacebookId, PlayerNameText.Text) = (friend.Player_FacebookId, friend.DisplayName);

    public void OnToggleValueChange(bool isOn) => tab.ToggledAmoutCheck();

    public void OnMyButtonClick()
    {
        UiSounds.Play(SoundEnum.Click);
        OnToggleValueChange(MyToggle.IsOn = !MyToggle.IsOn);
    }

    public void OnSendGiftClick()
    {
        UiSounds.Play(SoundEnum.Click);
        tab.AskToSend();
    }
}
