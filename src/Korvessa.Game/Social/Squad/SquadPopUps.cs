/*
 * Builds the node trees of three squad pop-ups and wires them to their panel objects. Labels,
 * buttons and groups are assigned to the panel's fields in the middle of the layout expressions,
 * so a panel can't use those fields until its method here has run. Each dialog is returned hidden,
 * with the panel attached as a component.
 */
using Korvessa.ReferralSystem.Panels;

namespace Korvessa.ReferralSystem;

/// <summary>The pop-ups within the squad scene.</summary>
internal static class SquadPopUps
{
    public static TimeTrackerMono Timed(TimeTrackerKeys key) => TimeTrackerMono.Of(key, isPurchaseKey: false);

    /// <summary>Gives a dialog that hides all beneath it a backdrop of its own.</summary>
    public static void Furnish(Dialog dialog) => dialog.Add(Kit.Backdrop(Palette.Dusk)).SiblingIndex = 0;

    /// <summary>
    /// The code form and the reward are two groups in one dialog, kept in EnterCodePanel and
    /// RewardPanel so that the panel can switch between them. Submitting the field calls OnGoClick
    /// just as the GO button does, and input is limited to 32 characters. CloseButton is taken in
    /// Set, because it belongs to the finished dialog and doesn't exist while the contents are
    /// being listed.
    /// </summary>
    public static Node EnterCode(RS_EnterCodePanel panel) => Kit.Dialog("FRIEND'S CODE", panel.Hide,
    [
        panel.EnterCodePanel = Kit.Group(
            Kit.Showcase(Pictures.Key, 190).At(y: 170),
            Kit.Body("Were you invited? Enter your friend's code to join their squad and get free coins.", 38, 860, 110).At(y: 0),
            panel.ReferralCodeInputField = Kit.Field("Code", "Referral code", 760).At(y: -130)
                .Set(field => (field.MaxLength, field.OnSubmit) = (32, _ => panel.OnGoClick())),
            panel.ErrorText = Kit.Text("", 38, 880).Tinted(Palette.Gold.Main).At(y: -225),
            Kit.Button("GO", Palette.Go, panel.OnGoClick).At(Anchor.Bottom, y: 6)),
        panel.RewardPanel = Kit.Group(
            Kit.Treasure(Pictures.MoneyBag, 300).At(y: 110),
            Kit.Title("WELCOME TO THE SQUAD!", 60, 860).At(y: -90),
            Kit.Counter(Pictures.Coin, 420, 88).Exposing(out panel.RewardText).At(14, -195),
            Buttons.Collect(panel.OnRewardCollectClick).At(Anchor.Bottom, y: 6)),
    ], width: 1000, height: 700).Set(dialog => panel.CloseButton = dialog.CloseButton).Hidden()
        .With(panel, panel.Coins, Timed(TimeTrackerKeys.TimeLooking_ZtEnterReferralCode));

    /// <summary>
    /// The reward and code labels start empty because RS_InviteFriendsPanel.Show writes them on
    /// each opening. The close action is wrapped in a lambda, and a time tracker is attached beside
    /// the panel.
    /// </summary>
    public static Node Invite(RS_InviteFriendsPanel panel) => Kit.Dialog("INVITE FRIENDS", () => panel.Hide(),
    [
        Kit.Card(440, 380, Palette.Candy, rays: true).At(-290, 70).Holding(Kit.Picture(Pictures.Gift, 280).Bobbing(7), Kit.Sparkles(380, 320)),
        panel.RewardAmountText = Kit.Title("", 54, 520).At(240, 140),
        Kit.Body("for every friend who joins, and so do they!", 38, 500, 110).At(240, -50),
        Kit.Well(1020, 96).At(y: -195).Holding(panel.ReferralCodeText = Kit.Body("", 42, 960, 70)),
        panel.InviteButton = Kit.Button("SHARE", Palette.Go, panel.OnInviteFriendsClick).At(Anchor.Bottom, y: 6),
    ], width: 1140, height: 700).Hidden().With(panel, Timed(TimeTrackerKeys.TimeLooking_ZtInvite));

    /// <summary>
    /// The list, the hourglass and the "Nobody yet" group lie over one another in the same well, so
    /// each is kept in a field of its own to be shown or hidden. Rows belong in list.Content, hence
    /// GrandChildListParent points there and not at the list. Furnish adds the backdrop after the
    /// contents and moves it to index 0, so that it is drawn behind them.
    /// </summary>
    public static Node Profile(RS_ChildProfilePanel panel) => Kit.Dialog("SQUAD MEMBER", () => panel.Hide(),
    [
        Kit.Card(660, 320, Palette.Jade, rays: true).At(-370, 140).Holding(
            PlayerProfilePicHolder.Other(190, out panel.AvatarImage).At(-205, 30),
            panel.IsOnline = Kit.Picture(null, 36).At(-270, -110),
            panel.OnlineStatTxt = Kit.Text("", 34, 150).Aligned(Align.Start).At(-168, -110),
            panel.NameText = Kit.PlayerName("", 42, 390).Aligned(Align.Start).At(115, 85),
            panel.LevelText = Kit.Text("", 42, 390).Aligned(Align.Start).At(115, 15),
            panel.CoinText = Kit.Text("", 42, 390).Aligned(Align.Start).At(115, -55)),
        Kit.Well(660, 250).At(-370, -165).Holding(
            panel.MyShareTxt = Kit.Text("", 38, 600).At(y: 76),
            panel.GCShareTxt = Kit.Text("", 38, 600).At(y: 16),
            panel.TotalShareTxt = Kit.Title("", 58, 600).At(y: -64)),
        Kit.Title("THEY INVITED", 46, 660).At(345, 272),
        Kit.Well(710, 520).At(345, -30).Holding(
            panel.GCListObject = Kit.List(700, 508, spacing: 12).Set(list => panel.GrandChildListParent = list.Content),
            panel.GCListLoadingObject = Kit.Hourglass(140),
            panel.GCListNoChildObject = Kit.Group(Kit.Picture(Pictures.EmptyMailbox, 220).At(y: 60), Kit.Text("Nobody yet", 50).At(y: -120))),
        panel.CollectAll = Buttons.Collect(panel.OnCollectClick).At(Anchor.Bottom, y: 6),
    ], width: 1500, height: 760).Set(Furnish).Hidden().With(panel);
}
