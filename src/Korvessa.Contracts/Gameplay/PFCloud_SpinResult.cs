namespace Korvessa.Contracts;

public sealed record PFCloud_SpinResult
{
    public ResultArrayClass ResultArray { get; set; } = new();

    /// <summary>The winning lines, in the order they are shown.</summary>
    public List<SlotLineToShow> LinesToShow { get; set; } = [];
}

/// <summary>The board's symbol ids: the top row first, each row from the left.</summary>
public sealed record ResultArrayClass
{
    public List<int> Row1 { get; set; } = [];
    public List<int> Row2 { get; set; } = [];
    public List<int> Row3 { get; set; } = [];
}

public sealed record SlotLineToShow
{
    public int LineId { get; set; }

    /// <summary>The line's pay, in bets per line.</summary>
    public long WinMultiplier { get; set; }

    /// <summary>The winning cells, each as its column digit and then its row digit.</summary>
    public List<string> LineCordinates { get; set; } = [];

    public SlotItemInfo slotItem { get; set; } = new();
}
