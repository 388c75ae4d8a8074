/*
 * Builds a machine's challenge widgets and puts them into the two places it is given. Fill creates
 * the side panel and the quest's component, has Card make the widgets and store them in the
 * quest's fields, and attaches the components to their nodes. The rail button starts hidden
 * because the card starts open.
 */
namespace Korvessa.Meta.Challenges;

/// <summary>What challenges put on a machine: its quest on the left, and the way to the board on the right.</summary>
public static class QuestLayout
{
    public static void Fill(MachinePlaces places, string machineId)
    {
        var (side, quest) = (new SideChallengePanelView(), new ChallengeSlotView_SidePanel(machineId) { LineBreak = false });
        var flights = Kit.Group().Ordered(MachineScene.FeatureOrder);
        side.challengeSlots.Add(quest);
        // Card must run before the handler is built below: it fills quest.CollectChallengeImage,
        // the target of the flights, which would still be null.
        side.MainPanel = Card(quest, side.HideSidePanel);

        // The flight comes before the card, so that it still goes by the quest that the spin was played for.
        places.Quest.Holding(
            Kit.Group().With(new CollectChallengeHandler(quest.CollectChallengeImage, flights)),
            Kit.Group(side.MainPanel).Named("Quest").With(quest),
            side.DefaultSidePanelButtonParent = LobbyEntry.OnRail("Show quest", Pictures.Scroll, Palette.Royal, "QUEST", side.ShowSidePanel).Hidden(),
            side.XpAnimation = Kit.Fountain(Pictures.Star),
            flights).With(side);

        var board = LobbyEntry.OnRail("Challenges", Pictures.Target, Palette.Jade, "CHALLENGES", side.ShowCompleteChallengePanel);
        places.ChallengeBadge.Add(board.With(new LobbyChallengeButtonScript(board.Badge)));
    }

    /// <summary>
    /// Two pairs of widgets overlap here, emblem with symbol and bar with claim button. The quest's
    /// redraw shows one of each pair, so moving one means moving its partner.
    /// </summary>
    private static Node Card(ChallengeSlotView_SidePanel quest, Action onFold) => Kit.Card(216, 250, Palette.Royal).AsOne().Holding(
        Kit.Title("QUEST", 34, 180).At(Anchor.Top, y: -32),
        Kit.Glow(150).At(y: 22),
        quest.Emblem = Kit.Picture(null, 84).At(y: 24),
        quest.CollectChallengeImage = Kit.Picture(null, 100).At(y: 24),
        quest.TargetInfoText = Kit.Text("", 30, 190).At(y: -40),
        quest.fillBar = Kit.Bar(164, 40, Palette.Sun).Named("Quest progress").At(Anchor.Bottom, -10, 38).Apart(),
        quest.ClaimButton = Kit.Button("CLAIM", Palette.Go, quest.OnClaimClick, 170, 58).Once().Named("Claim quest").At(Anchor.Bottom, -10, 38).Hidden(),
        quest.CurrecnyIcon = Kit.Picture(null, 50).At(Anchor.BottomRight, -34, 38),
        Kit.RoundButton("Hide quest", Glyph.Minus, Palette.Night, onFold, size: 46).At(Anchor.TopLeft, 12, -12),
        quest.Glints = Kit.SparkBurst());
}
