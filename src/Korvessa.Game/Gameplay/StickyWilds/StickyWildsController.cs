using Korvessa.Gameplay.Reels;

namespace Korvessa.Gameplay.StickyWilds;

/// <summary>While wilds stick, a blazing column stands in for the first reel and every sticky wild that lands is stacked up from the bottom.</summary>
public sealed class StickyWildsController : Singleton<StickyWildsController>
{
    public readonly AudioSource mainAudioSource = new();
    public Node WildParent = null!;
    public Node FirstColumnSpin = null!;
    public Particles FirstColumnOneShootParticles = null!;
    public Label SpinsLeftText = null!;
    public Image DragonImage = null!;

    private readonly int[] _stacked = new int[GameSpinHandler.Columns];

    public bool IsStickyWildActivated { get; set; }

    /// <summary>The win being presented belongs to the sequence; that includes its last spin's.</summary>
    public bool isStickyWin { get; set; }

    public long TotalWin { get; private set; }

    private static GameplayScript Machine => GameplayScript.instance;

    public void AddTotalWin(long win, bool notLastSpin) => TotalWin = notLastSpin ? TotalWin + win : 0;

    public void ShowSpinsLeft(int spins) => SpinsLeftText.Text = $"{spins}";

    public IEnumerator<Wait> ActivateStickyWild()
    {
        AnalyticsManager.instance.ReportEvent(AnalyticsKeys.STICKY_WILD_STARTED);
        yield return Wait.Seconds(0.2f);
        AutoSlotsPlay.instance.isAutoEnabled = isStickyWin = true;
        Machine.CheckAndStartSpinning();
        SwapFirstColumn(isBlazing: true);
        DragonImage.Scaled(0).Faded(1).ScaleTo(5, 3).FadeTo(0, 2, Ease.InQuad);
        mainAudioSource.Loop = true;
        mainAudioSource.PlayEffect(SoundEnum.StickyWildLoop);
    }

    public IEnumerator<Wait> DeactivateStickyWild()
    {
        SwapFirstColumn(isBlazing: false);
        mainAudioSource.Loop = false;
        mainAudioSource.PlayEffect(SoundEnum.StickyWildEnd);
        yield return Wait.Until(() => Machine.isSpinningComplete);
        RemoveStickyWildSymbols();
        yield return Wait.For(ActivateRealItems(0));
    }

    public void RemoveStickyWildSymbols()
    {
        WildParent.DestroyChildren();
        Array.Clear(_stacked);
    }

    /// <summary>Shows again the symbols that falling wilds have stood in for.</summary>
    public IEnumerator<Wait> ActivateRealItems(float delay)
    {
        yield return Wait.Seconds(delay);
        foreach (var cell in Machine.Columns.SelectMany(column => column.Objects))
            cell.MyImage.Active = true;
    }

    protected override void OnCreate() => GameEvents.onSpin_EndEvent.Listen(this, OnSpinEnd);

    private void OnSpinEnd()
    {
        if (IsStickyWildActivated)
            FindWildSymbols();
    }

    // The board repeats the wilds already held at the bottom of their column, so only those beyond the stack's height are new.
    private void FindWildSymbols()
    {
        var board = GameSpinHandler.instance.ResultArr;
        foreach (var column in Machine.Columns)
        {
            var rows = Enumerable.Range(0, GameSpinHandler.Rows).Reverse().Where(row => board[row, column.ColumnId] == Symbols.StickyWild);
            foreach (var row in rows.Skip(_stacked[column.ColumnId]))
                CreateStickyWild(column.CellAt(row), GameSpinHandler.Rows - ++_stacked[column.ColumnId]);

            // What stops under a tile would show around it as it dances for a win.
            for (var row = GameSpinHandler.Rows - _stacked[column.ColumnId]; row < GameSpinHandler.Rows; row++)
                column.CellAt(row).MyImage.Active = false;
        }
    }

    private void CreateStickyWild(ReelObject landed, int restingRow)
    {
        var wild = StickyWildsLayout.Overlay(landed.Picture, Machine.ThemeData.Look.Reels, restingRow);
        WildParent.Add(wild.Node).At(ReelWindow.XOf(landed.Column), landed.Node.Y);
        wild.SetUp(ReelWindow.YOf(restingRow));
        landed.MyImage.Active = false;
    }

    private void SwapFirstColumn(bool isBlazing)
    {
        (FirstColumnSpin.Active, Machine.Columns[0].Node.Active) = (isBlazing, !isBlazing);
        FirstColumnOneShootParticles.Burst(30);
    }
}
