/*
 * Checks the squad rules at the level of backend requests: referral codes, shares of wins, the
 * bonus for members at play, nudges, the invite board and house members. Players join one
 * TestBackend, act through the small request helpers, and the answers are compared with the
 * ledger, which shows what was really paid. Tests advance the host's clock by hand to get past
 * timers. Several assertions put a row of requests in one list; these run from left to right, and
 * later results depend on earlier ones.
 */
using Korvessa.Backend;
using Korvessa.Backend.Social;
using Korvessa.Contracts;
using CodeReason = Korvessa.Contracts.PFReferral_EnterReferralCodeResult.ResultReason;
using NudgeReason = Korvessa.Contracts.PFReferral_NudgeSentResult.ReasonEnum;

namespace Korvessa.Tests.Social;

public sealed class SquadRulesTests : IDisposable
{
    private const long Reward = 250_000;

    /// <summary>
    /// xUnit makes a new instance of the class for each test, so no test sees another's players,
    /// ledger or clock.
    /// </summary>
    private readonly TestBackend _host = new();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void A_code_works_once_and_each_side_is_paid_once()
    {
        var (ann, bob, cat) = (_host.Join(), _host.Join(), _host.Join());

        // The order carries the meaning: the lower-case form of ann's code succeeds, and only then
        // is cat's code refused as a second one. Ann cannot use bob's code in turn, because he has
        // already joined under her.
        Assert.Equal(
            [CodeReason.EnteredMyOwnId, CodeReason.ReferralCodeNotValid, CodeReason.Success, CodeReason.AlreadEnteredReferralCode, CodeReason.ReferralCodeNotValid],
            [Enter(bob, bob.Id), Enter(bob, "' OR 1=1 --"), Enter(bob, ann.Id.ToLowerInvariant()), Enter(bob, cat.Id), Enter(ann, bob.Id)]);
        Enter(cat, ann.Id);

        // The first fetch reports both recruits and the second finds nothing left, so the ledger
        // holds one payment of 500,000 and not two of 250,000.
        Assert.Equal(2, ann.Bare<PFReferral_RewardResult>("rsFetchReferralPlayerData").NewPlayersJoined);
        Assert.False(ann.Bare<PFReferral_RewardResult>("rsFetchReferralPlayerData").IsRewardAvailable);
        Assert.Equal([2 * Reward], ann.Ledger.AmountsFor("invited friends"));
        Assert.Equal([Reward], bob.Ledger.AmountsFor("referral code"));
    }

    [Fact]
    public void Wins_earn_two_generations_a_share_that_is_paid_once_and_then_waits_for_the_timer()
    {
        var (ann, bob, cat) = (_host.Join(), _host.Join(), _host.Join());
        Enter(bob, ann.Id);
        Enter(cat, bob.Id);
        // Bob has to win before cat does. A win by cat first would put her at a machine and add a
        // bonus to bob's win, and bonuses do not count towards shares.
        var (bobWin, catWin) = (Win(bob).WinAmount, Win(cat).WinAmount);
        // Each generation is rounded down by itself: wins of 1,050 and 250 would give 52 + 2 = 54.
        var owed = bobWin * 5 / 100 + catWin / 100;

        var squad = Fetch(ann);
        Assert.Equal(owed, squad.Children.Values.Concat(squad.GrandChildren[bob.Id].Values).Sum(each => each.NewShare + each.GrandChildrenShareNew));
        // Shares flow upwards only, so cat can neither collect from bob, who is above her, nor
        // look into ann's squad.
        Assert.False(Collect(cat, bob.Id).Success);
        Assert.Equal(PFReferral_FetchGrandChildResult.ResultReason.GCKeyNotFound,
            cat.Bare<PFReferral_FetchGrandChildResult>("rsFetchGrandChildren", new ChildRequest(ann.Id)).Reason);
        Assert.Equal([true, false], [Collect(ann, bob.Id).Success, Collect(ann, bob.Id).Success]);

        var later = Win(bob);
        // There is a new share to collect here, so this refusal comes from the timer and not from
        // an empty share.
        Assert.False(Collect(ann, bob.Id).Success);
        _host.Clock.Advance(TimeSpan.FromHours(4));
        Collect(ann, bob.Id);
        // Cat is still at play during bob's later win, so his bonus is taken off before the 5
        // percent is reckoned. The first entry shows that collecting from bob also pays what cat
        // earned for ann.
        Assert.Equal([owed, (later.WinAmount - (long)later.BonusData.BonusWin) * 5 / 100], ann.Ledger.AmountsFor("squad share"));
    }

    [Fact]
    public void A_member_at_a_machine_adds_a_bonus_to_the_win_until_they_leave_or_go_quiet()
    {
        var (ann, bob) = (_host.Join(), _host.Join());
        Enter(bob, ann.Id);
        Win(bob);
        var spin = Win(ann);
        var bonus = (long)spin.BonusData.BonusWin;

        var each = new Tuning().Get<SquadTuning>().Coplay.PercentEach;

        Assert.Equal((1, (float)each), (spin.BonusData.TotalChildPlaying, spin.BonusData.BonusPercent));
        // WinAmount already includes the bonus, so the percentage applies to what is left without
        // it. At 10 percent, a win of 1,000 would give a bonus of 100 and a WinAmount of 1,100.
        Assert.True(bonus > 0 && bonus == (spin.WinAmount - bonus) * each / 100);
        Assert.Equal([spin.WinAmount], ann.Ledger.AmountsFor("win"));

        bob.Text("coplayStopPlaying");
        Assert.Equal(0, Win(ann).BonusData.BonusWin);
        // This spin puts bob back at play after his explicit stop, so that two quiet minutes are
        // what ends the bonus next.
        Win(bob);
        _host.Clock.Advance(TimeSpan.FromMinutes(2));
        Assert.Equal(0, Win(ann).BonusData.BonusWin);
    }

    /// <summary>`simulate` reckons the returns with this average, so it has to be what play at the machines really gives.</summary>
    [Fact]
    public void A_player_alone_has_the_reckoned_bonus_from_the_house_on_average_and_never_more_than_the_most()
    {
        const int Sittings = 400;
        var tuning = new Tuning().Get<SquadTuning>();
        // Moving FirstLook three days back fills the squad with house members at once, without
        // playing through their arrival.
        var ann = _host.Join(setUp: call => call.Player.State<Squad>().FirstLook = call.Now.AddDays(-3));
        var members = Fetch(ann).Children.Keys.ToList();

        var percents = new List<float>();
        // The clock moves after each sample, so 400 sittings at 20-minute steps cover over five
        // days of the house members' comings and goings.
        for (var sitting = 0; sitting < Sittings; sitting++, _host.Clock.Advance(TimeSpan.FromMinutes(20)))
            percents.Add(Bonus().BonusPercent);
        Assert.InRange(percents.Average(), HouseSquads.AverageCoplayPercent(tuning) - 0.25, HouseSquads.AverageCoplayPercent(tuning) + 0.25);

        // A nudge sets the house members playing together, which takes the bonus to its cap.
        ann.Text("pushSendNudgeNotification", new NudgeRequest(members, "", 2, "Nudge", ""));
        Assert.Equal((members.Count, (float)tuning.Coplay.MostPercent), (Bonus().TotalChildPlaying, Bonus().BonusPercent));
        // Without this the cap could go untested, since the members' percentages might add up to
        // no more than the limit.
        Assert.True(members.Count * tuning.Coplay.PercentEach > tuning.Coplay.MostPercent);

        CoplayBonus Bonus() => ann.Bare<CoplayBonus>("coplayFetchCurrentBonusData", new ThemeRequest("T1"));
    }

    [Fact]
    public void Only_ones_own_willing_members_are_nudged_and_not_twice_in_a_row()
    {
        var (ann, bob, cat) = (_host.Join(), _host.Join(), _host.Join());
        Enter(bob, ann.Id);
        bob.Service<NoData>(ServiceCalls.RegisterForPush, new PushRegistration("token", false, ""));

        Assert.Equal([NudgeReason.PlayfabIdNotFound, NudgeReason.Success, NudgeReason.NudgeTimerNotReady], [Nudge(cat), Nudge(ann), Nudge(ann)]);
        _host.Clock.Advance(TimeSpan.FromHours(12));
        bob.Text("pushOnNudgeNotificationSettingChange", new NudgeSettingRequest(false));
        Assert.Equal(NudgeReason.NudgeDisabledForUser, Nudge(ann));
        Assert.DoesNotContain("Forged", Assert.Single(bob.Pushes).Json);

        // Bob is listed twice and the request brings its own texts, yet he must get a single push
        // with none of them in it.
        NudgeReason Nudge(TestClient from) =>
            from.Bare<PFReferral_NudgeSentResult>("pushSendNudgeNotification", new NudgeRequest([bob.Id, bob.Id], "Forged", 2, "Nudge", "Forged")).Reason;
    }

    [Fact]
    public void The_board_rolls_over_and_pays_a_place_once()
    {
        var (ann, bob) = (_host.Join(), _host.Join());
        ann.OnBackend(call => Enumerable.Range(0, 9).ToList().ForEach(_ => SquadBoard.CountInvite(call, call.Player)));
        // Kept from before the rollover, because a later Top() answers for the new round.
        var before = Top();
        Assert.Equal((ann.Id, 9, 10), (before.Leaderboard[0].PlayFabId, before.Leaderboard[0].StatValue, before.Leaderboard.Count));
        Assert.False(Claim(ann));

        _host.Clock.Advance(TimeSpan.FromDays(7));
        Assert.Equal(before.Version + 1, Top().Version);
        Assert.DoesNotContain(Top().Leaderboard, entry => entry.PlayFabId == ann.Id);
        // Bob's request names ann's prize, as Claim sends ann.Id whoever asks, so the first
        // refusal shows that a prize goes only to its winner.
        Assert.Equal([false, true, false], [Claim(bob), Claim(ann), Claim(ann)]);
        Assert.Equal([5_000_000], ann.Ledger.AmountsFor("squad leaderboard"));

        LeaderboardResult Top() => bob.Service<LeaderboardResult>(ServiceCalls.GetLeaderboard, new LeaderboardRequest("InvitedPlayers", 10));
        bool Claim(TestClient player) => player.Bare<RewardClaimResult>("onFetchSquadReward", new RewardClaimRequest(ann.Id, Claim: true)).Success;
    }

    [Fact]
    public void House_players_join_one_by_one_and_earn_by_the_hour_however_often_they_are_looked_at()
    {
        var ann = _host.Join();
        Assert.Empty(Fetch(ann).Children);
        _host.Clock.Advance(TimeSpan.FromMinutes(1));
        var share = Assert.Single(Fetch(ann).Children).Value.NewShare;
        // No time passes between the two fetches, so an unequal share would mean that looking at
        // the squad earns money.
        Assert.True(share > 0 && share == Assert.Single(Fetch(ann).Children).Value.NewShare);

        _host.Clock.Advance(TimeSpan.FromDays(400));
        Assert.Equal(5, Fetch(ann).Children.Count);
    }

    [Fact]
    public void A_house_member_shows_as_playing_just_when_they_count_for_the_bonus()
    {
        var ann = _host.Join(setUp: call => call.Player.State<Squad>().FirstLook = call.Now.AddDays(-3));
        var members = Fetch(ann).Children.Keys.ToList();
        ann.Service<NoData>(ChatCalls.AddChatFriends, new ChatNames(members));
        // First throws if all members happen to be playing, so the test needs at least one idle
        // member to nudge.
        var idle = members.Except(Counted()).First();
        Assert.Equal(Counted(), Shown());

        ann.Text("pushSendNudgeNotification", new NudgeRequest([idle], "", 2, "Nudge", ""));
        Assert.Contains(idle, Shown());
        Assert.Equal(Counted(), Shown());

        List<string> Counted() =>
            ann.Bare<CoplayBonus>("coplayFetchCurrentBonusData", new ThemeRequest("T1")).OnlineChildren?.ConvertAll(each => each.PlayfabId) ?? [];

        // The latest update for a member decides, and Last throws if none was pushed for them.
        // FindAll keeps the squad's order, which matters because the lists are compared in order.
        List<string> Shown() => members.FindAll(id => ann.Pushes.Where(push => push.Name == ChatCalls.StatusUpdated)
            .Select(push => Json.Read<StatusUpdate>(push.Json)).Last(update => update.UserId == id).Status == ChatStatus.Playing);
    }

    private static CodeReason Enter(TestClient player, string code) =>
        player.Bare<PFReferral_EnterReferralCodeResult>("rsOnEnterReferralCode", new ReferralCodeRequest(code)).Reason;

    private static TorvansSquadData Fetch(TestClient player) =>
        player.Bare<PFReferral_TorvansSquadDataFetchResult>("rsFetchTorvanSquadData").SquadData.TorvansSquad;

    private static PFReferral_CollectChildShareResult Collect(TestClient player, string childId) =>
        player.Bare<PFReferral_CollectChildShareResult>("rsCollectOneChildrenShare", new ChildRequest(childId));

    /// <summary>
    /// MaxBet is read from the stored profile for each spin, and the returned WinAmount includes
    /// any bonus.
    /// </summary>
    private static PFCloud_OnSpinData Win(TestClient player) =>
        player.Force(Luck.Win).Spin(player.Stored.EconomyData.MaxBet);
}
