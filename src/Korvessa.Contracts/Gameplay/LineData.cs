namespace Korvessa.Contracts;

/// <summary>The title data "GameLines": the paylines that all machines share.</summary>
public sealed record LineData
{
    public List<LineDataObject> GameLines { get; set; } = [];
}

public sealed record LineDataObject
{
    public int LineId { get; set; }

    /// <summary>Five cells from left to right, each as its column digit and then its row digit.</summary>
    public List<string> LineCords { get; set; } = [];

    public void Copy(LineDataObject l) => (LineId, LineCords) = (l.LineId, [.. l.LineCords]);
}
