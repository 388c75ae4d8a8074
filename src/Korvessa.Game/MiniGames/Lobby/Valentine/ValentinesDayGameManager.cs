/*
 * Runs one round from deal to prize. OnStart asks for the deal and lays out the hearts side by
 * side, and the layout waits for isInit before it unlocks them, so either may finish first. Each
 * opened heart calls CardScratched, and the last one leads to the request for the result, whose
 * reply opens the win panel.
 */
namespace Korvessa.ValentinesDayMinigame;

/// <summary>Hearts to scratch open. The backend says which amounts there are; where they lie is chosen here.</summary>
public sealed class ValentinesDayGameManager(List<string> RewardTextList) : LobbyGame<ValentinesDayGameManager>
{
    private const float GrowSeconds = 0.05f;

    public readonly List<CardManager> collection = [];
    public readonly HandAnimation Hand = new();
    public readonly CurrentReward CurrentReward = new();
    public BonusWinPanel RewardPanel = null!;
    public Node CoinRain = null!;

    private int scratchedCardAmount;
    private bool isInit;

    public bool IsAnyCardScratched => collection.Exists(static heart => heart.IsCovered && heart.Surface.IsBeingRubbed);
    public bool AllCardsScratched => scratchedCardAmount == collection.Count;

    public void CardScratched(int cardId)
    {
        var heart = collection[cardId];
        AudioManager.instance.PlaySound(heart.Back.MyReward > 0 ? BonusSounds.Found : LobbyGameSounds.Knock);
        if (heart.Back.MyReward > 0)
            CurrentReward.AddFrom(heart.Node, heart.Back.MyReward);
        scratchedCardAmount++;
        // The last heart stays in view for a second before the result is asked for.
        if (AllCardsScratched)
            After(1, ShowRewardPanel);
    }

    public void ShowHandAnimation()
    {
        // Points at the first heart still covered, and only after the deal, since no heart can be
        // rubbed before it.
        if (isInit && collection.Find(static heart => heart.IsCovered) is { } covered)
            Hand.ShowHand(covered.Node.WorldPosition);
    }

    public void HideHandAnimation() => Hand.HiheHand();

    protected override void OnStart()
    {
        AskDeal<RewardGame>("startValentineMinigame", new LobbyGameRequest(KZ_Events.MiniGame), SetUpBackObjects,
            CloudFailure.Quit(ErrorCodes.InternetError_KZ_Valentine_Initial));
        StartRoutine(LayOutHearts());
    }

    private IEnumerator<Wait> LayOutHearts()
    {
        yield return Wait.For(ShowMainPanel());
        foreach (var heart in collection)
        {
            heart.Node.ScaleTo(1, GrowSeconds);
            yield return Wait.Seconds(GrowSeconds);
        }

        // Skipped if the deal came while the hearts were growing; otherwise it looks again every
        // half second behind the veil.
        while (!isInit)
        {
            Veil.Show();
            yield return Wait.Seconds(0.5f);
        }

        Veil.Hide();
        collection.ForEach(heart => heart.Back.MyImage.Active = heart.Surface.Interactable = true);
    }

    private void SetUpBackObjects(RewardGame deal)
    {
        // Hearts are walked by index while amounts leave the queue in the backend's order: with
        // amounts 500 and 200 and places 6 and 1, heart 1 gets 500 and heart 6 gets 200.
        var (lucky, amounts) = (GetRewardIndexes(deal.Rewards.Count), new Queue<long>(deal.Rewards));
        foreach (var (index, heart) in collection.Index())
        {
            if (lucky.Contains(index))
                heart.Back.SetUp("", amounts.Dequeue());
            else
                heart.Back.SetUp(TakeText(), 0);
        }

        isInit = true;
    }

    /// <summary>
    /// Take stops at the number of hearts, so amounts beyond that stay in the queue.
    /// </summary>
    private List<int> GetRewardIndexes(int count) => [.. Rng.Shuffled(Enumerable.Range(0, collection.Count)).Take(count)];

    private string TakeText()
    {
        var text = Rng.Pick(RewardTextList);
        // Taken out so that no later heart draws it again. The list needs a text for each heart
        // without an amount.
        RewardTextList.Remove(text);
        return text;
    }

    private void ShowRewardPanel()
    {
        Veil.Show();
        CoinRain.Active = true;
        AskResult<RewardGame>(
            (onReply, onError) => CloudCall.Flattened("onCollectRewardValentineGame", null, onReply, onError),
            reply => reply.Reward, _ => ShowPrize(), CloudFailure.Silent(ErrorCodes.InternetError_KZ_Valentine_Reward, first: UnloadScene));
    }

    private void ShowPrize()
    {
        RewardPanel.Show();
        RewardPanel.CountThenOffer(Prize, 2, Ease.Linear);
    }
}
