/*
 * Runs the balloon game from the press to the payout. A press reaches CheckSprite, which locks the
 * board and sends the pick; the reply comes back through an event to OnClickResultReceived, which
 * shows a win or a miss. EnableClick unlocks the board once the win has been counted or the bomb
 * has stopped shaking. The last pick leads to DoGameover, which uncovers the board and offers the
 * sum. coinsEarnedList holds the wins, and fails counts the miss markers that have landed.
 */
using static Korvessa.Contracts.PFCloud_MiniGame_ClickWin;

namespace Korvessa.MiniGames;

/// <summary>Click and win: balloons are popped for their prizes until the third miss.</summary>
public sealed class MiniGame7(General_MiniGame_Supervisor supervisor) : Component
{
    private const float WideScreen = 1.8f;
    private const int CountTweenId = 244;

    public readonly List<Node> failsObj = [];
    public Node CollectionParent_Normal = null!;
    public Node CollectionParent_Iphone = null!;
    public Node Panel2 = null!;
    public Node background = null!;
    public Label scoreT = null!;
    public Label showPoints = null!;
    public Node CurrentRewardCoin = null!;
    public BonusWinPanel GameOverPanel = null!;

    private static readonly BonusPick<PFCloud_MiniGame_ClickWin> Pick = new("clickwinOnAnyItemClick", ErrorCodes.InternetError_MiniGame7);

    private readonly List<long> coinsEarnedList = [];
    private List<MiniGame7ClickEnabler> collection = [];
    private bool allowClick = true;
    private bool gameover;
    private int fails;

    private long coins => coinsEarnedList.Sum();

    public void CheckSprite(int index)
    {
        if (!allowClick || gameover || collection.ElementAtOrDefault(index) is not { IsPicked: false } item)
            return;
        (allowClick, item.IsPicked) = (false, true);
        collection.ForEach(each => each.DarkenImage(!each.IsPicked));
        Pick.Send(new ItemPickRequest(index, BonusSpin.ThemeId, BonusSpin.Bet), PlayfabCloud_MiniGame_Events.clickWIn_MiniGame_ClickResult.Raise);
    }

    public void EnableClick()
    {
        allowClick = true;
        if (!gameover)
            collection.ForEach(item => item.DarkenImage(false));
    }

    public void CollectCoins() => supervisor.Collect(coins);

    public void close()
    {
        Panel2.FadeTo(0, 1).OnComplete(() => Panel2.Active = false);
        background.Active = true;
    }

    protected override void OnEnable() => PlayfabCloud_MiniGame_Events.clickWIn_MiniGame_ClickResult.Listen(this, OnClickResultReceived);

    protected override void OnStart()
    {
        var screen = Viewport.Current.Pixels;
        // The cast keeps the fraction: 1920 by 1080 gives 1.78 and the normal board, 2340 by 1080
        // gives 2.17 and the wider one.
        var CollectionParent = screen.Width / (float)screen.Height > WideScreen ? CollectionParent_Iphone : CollectionParent_Normal;
        CollectionParent.Active = true;
        collection = [.. CollectionParent.Children.Select(item => item.Get<MiniGame7ClickEnabler>()).OfType<MiniGame7ClickEnabler>()];
        StartRoutine(ShineInTurn());
    }

    private IEnumerator<Wait> ShineInTurn()
    {
        for (var next = 0; !gameover;)
        {
            yield return Wait.Seconds(0.3f);
            // Two balloons wiggle per round. While a win is on show next stands still, so the turn
            // resumes where it stopped; a picked balloon uses up its turn without moving.
            for (var count = 0; count < 2 && !showPoints.Active; count++)
                collection[next++ % collection.Count].Shine();
            yield return Wait.Seconds(0.7f);
        }
    }

    private void OnClickResultReceived(PFCloud_MiniGame_ClickWin? result)
    {
        var isMiss = result is { IsWrongPick: true } or { CoinsEarned: <= 0 };
        // fails does not yet include this miss: with three markers and two landed, 2 + 1 == 3
        // makes it the last, even if the backend does not say so.
        var isLast = result?.IsGameEnd == true || (isMiss && fails + 1 == failsObj.Count);
        // A last reply must bring an entry for every balloon, since DoGameover pairs the two lists
        // by position.
        if (result == null || collection.ElementAtOrDefault(result.ClickIndex) is not { } item || (isLast && result.Items.Count < collection.Count))
        {
            Pick.Reject();
            return;
        }

        // The name keeps the outcome for DoGameover, which reads it back where the final board
        // says Picked.
        item.Node.Name = $"{(isMiss ? Losing : result.CoinsEarned)}";
        if (isMiss)
            ShowMiss(item, isLast ? result.Items : null);
        else
            ShowWin(item, result.CoinsEarned);
        if (isLast && !isMiss)
            DoGameover(result.Items);
    }

    private void ShowMiss(MiniGame7ClickEnabler item, List<int>? endBoard)
    {
        AudioManager.instance.PlaySound(BonusSounds.Bang);
        item.Fail();
        var marker = failsObj[fails];
        // The resting place is read before the marker jumps to the balloon, so that it can fly
        // back there.
        var slot = marker.Position;
        (marker.WorldPosition, marker.Active) = (item.Node.WorldPosition, true);
        marker.MoveTo(slot, 1, Ease.InOutQuad).OnComplete(() =>
        {
            marker.Punch(0.4f, 0.4f);
            fails++;
            if (endBoard != null)
                DoGameover(endBoard);
        });
    }

    private void ShowWin(MiniGame7ClickEnabler item, long amount)
    {
        AudioManager.instance.PlaySound(BonusSounds.Pop);
        item.Pop();
        // This must come before Add, because coins is summed afresh at each read: with 300 held
        // and 200 won it counts from 300 to 500, but after Add it would run from 500 to 700.
        scoreT.CountTo(coins, coins + amount, 1).Delayed(1);
        coinsEarnedList.Add(amount);
        (showPoints.WorldPosition, showPoints.Active) = (item.Node.WorldPosition, true);
        showPoints.ThrowCoinsAt(CurrentRewardCoin);
        After(1, item.Win);
        showPoints.CountTo(0, amount, 2, Ease.Linear).WithId(CountTweenId).OnComplete(() =>
        {
            showPoints.Active = false;
            EnableClick();
        });
    }

    private void DoGameover(List<int> board)
    {
        gameover = true;
        var largest = coinsEarnedList.DefaultIfEmpty().Max();
        foreach (var (item, entry) in collection.Zip(board))
        {
            if (entry == Losing || (entry == Picked && item.Node.Name == $"{Losing}"))
                item.ShowLostImage();
            else
                item.ShowAmount(entry == Picked ? item.Node.Name : Decoy(largest));
        }

        After(2, () =>
        {
            GameOverPanel.Show(hasWon: coins > 0);
            GameOverPanel.CountThenOffer(coins);
        });
    }

    /// <summary>
    /// Makes up the amount for a balloon left unpicked: a largest win of 1000 gives a figure
    /// between 500 and 2000, and no win at all gives empty text.
    /// </summary>
    private static string Decoy(long largestWin) => largestWin > 0 ? $"{(long)double.Lerp(largestWin / 2, largestWin * 2, Rng.Value)}" : "";
}
