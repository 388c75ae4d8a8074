/*
 * Builds the leaderboard page and its rows, and holds the artwork the rows choose from. Page
 * creates the panel, fills the panel's fields through Standing on the left and Board on the right,
 * and attaches the panel with its timers and manager. Scene wraps that page in a dialog, while
 * another host can call Page with its own play action. Rows aren't built here up front: the panel
 * calls AddRow when its first views arrive.
 */
using Korvessa.ReferralSystem;

namespace Korvessa.TorvanSquad.Leaderboard;

/// <summary>The board as a page, which is both a tab of the squad scene and a scene of its own.</summary>
internal static class LeaderboardLayout
{
    /// <summary>
    /// Indexed by place minus one, like Coins: gold, silver, bronze. Both need an entry for every
    /// place that IsWinner accepts.
    /// </summary>
    public static readonly Sprite[] Places = [Medal(Palette.Gold), Medal(Palette.Silver), Medal(new(0xFFF2B27E, 0xFFC9773A, 0xFF85431A))];
    public static readonly Sprite[] Coins = [Pictures.Crown, Pictures.MoneyBag, Pictures.Coin];

    /// <summary>Beside the place's medal; alone in the middle when the medal is hidden.</summary>
    public const float TrophyX = -60;

    /// <summary>
    /// Shared by the points column and its heading. The list sits 12 to the left in the board, so
    /// the heading uses 110 - 12 = 98 to stand above the numbers.
    /// </summary>
    private const float PointsX = 110;

    public static Sprite RowFace(PlayerType type) => Kit.RowFace(type == PlayerType.CurrentPlayer ? Palette.Jade : Palette.Royal);

    public static Node Scene() => Kit.Dialog("TOP SQUADS", LeaderboardManager.OnBackClick, [Page(OnPlayClick).At(y: -24)], width: 1640, height: 790)
        .With(new PopUpLife());

    public static Node Page(Action onPlay)
    {
        // Created before the nodes, since Standing and Board store what they build in its fields
        // and its methods serve as handlers.
        var panel = new Leaderboar_Panel_Viwer();
        return Kit.Box(1540, 640, Standing(panel, onPlay).At(x: -575), Board(panel).At(x: 205))
            .With(panel, panel.Timers, panel.Manager, SquadPopUps.Timed(TimeTrackerKeys.TimeLooking_ZtLeaderboards));
    }

    /// <summary>
    /// Returns a row already added to the list but without a player; SetPlayer fills it in.
    /// </summary>
    public static LeaderboardSlotPrefabScript AddRow(Node list, Leaderboar_Panel_Viwer panel)
    {
        var row = new LeaderboardSlotPrefabScript(panel);
        // The place is written twice at the same spot: inside the medal, where it disappears with
        // the picture, and as a plain label for places without a medal. SetPlayer shows one of the
        // two.
        list.Add(row.Face = Kit.Picture(null, 1060, 98).Holding(
            row.PlaceImage = Kit.Picture(null, 72).At(Anchor.Left, x: 58).Holding(row.MedalText = Kit.Text("", 44)),
            row.PlaceText = Kit.Text("", 44, 84).At(Anchor.Left, x: 58),
            PlayerProfilePicHolder.Other(78, out row.AvatarImage).At(Anchor.Left, x: 150),
            row.PlayerName = Kit.PlayerName("", 40, 350).Aligned(Align.Start).At(Anchor.Left, x: 382),
            row.PlayerPoints = Kit.Text("", 46, 120).At(x: PointsX),
            row.CoinImage = Kit.Picture(null, 64).At(x: 240),
            row.RewardText = Kit.Title("", 42, 220).At(x: 395)).With(row));
        return row;
    }

    private static Plate Medal(Tone tone) => new(tone, Plate.Full) { Rim = 5, RimTone = tone, HasGloss = true, Shadow = 4 };

    /// <summary>
    /// Used when the board is a scene of its own: both it and the squad scene have to go before the
    /// game is in view.
    /// </summary>
    private static void OnPlayClick()
    {
        LeaderboardManager.OnBackClick();
        SceneLoadManager.instance.UnloadScene(SceneNames.Squad);
    }

    /// <summary>
    /// Claim and play are laid on the same spot, with claim hidden until Offer finds a prize. The
    /// trophy starts beside the medal and moves to the middle when Offer hides the medal.
    /// </summary>
    private static Node Standing(Leaderboar_Panel_Viwer panel, Action onPlay) => Kit.Card(390, 640, Palette.Candy, rays: true).Holding(
        panel.StandingTitle = Kit.Title(Leaderboar_Panel_Viwer.PlaceTitle, 52, 350).At(y: 268),
        panel.Trophy = Kit.Picture(Pictures.Trophy, 210).At(TrophyX, 120).Bobbing(5),
        panel.PlaceMedal = Kit.Picture(Medal(Palette.Night), 124).At(110, 100).Holding(panel.PlaceText = Kit.Title("-", 70, 96).Named("My place")),
        panel.TimerObject = Kit.Group(
            Kit.Text("ROUND ENDS IN", 32).At(y: -36),
            Kit.Pill("", 260, Palette.Night).Exposing(out panel.TimerText).At(y: -88)),
        panel.RewardText = Kit.Title("", 50, 340).Named("My prize").At(y: -165),
        panel.ClaimButton = Kit.Button("CLAIM", Palette.Go, panel.OnClaimRewardClicked, 340, 92).Once().Hidden().At(y: -252),
        panel.PlayButton = Kit.Button("PLAY", Palette.Go, onPlay, 340, 92).At(y: -252));

    private static Node Board(Leaderboar_Panel_Viwer panel)
    {
        var rows = Kit.List(1090, 570, spacing: 12);
        panel.ContentParentT = rows.Content;
        panel.ResetTimerText = Kit.Title("", 68, 1000).At(y: -130);
        // Gives this label a countdown with its own lead-in text. The timer manager later works
        // through the label, so this must be attached before a pause is shown.
        panel.ResetTimerText.Attach(new Countdown(panel.ResetTimerText, "Competition starts in:\n"));
        // Loading sign, empty notice and pause notice overlap the list, so the panel has to switch
        // them as the state changes.
        return Kit.Well(1130, 640).Holding(
            Kit.Group(SquadRows.Heading("PLAYER", -280), SquadRows.Heading("INVITED", PointsX - 12), SquadRows.Heading("PRIZE", 380)),
            rows.At(-12, -28),
            new ScrollbarSize(rows, 520).At(Anchor.Right, -24, -28),
            panel.LoadingObject = Kit.Hourglass(170),
            panel.NobodyObject = Kit.Group(Kit.Showcase(Pictures.Crown, 220).At(y: 80), Kit.Title("Invite a friend and take the lead!", 60, 1000).At(y: -130)),
            panel.ResetTimerObject = Kit.Group(Kit.Showcase(Pictures.Stopwatch, 220).At(y: 90), panel.ResetTimerText));
    }
}
