namespace Korvessa.Core.Machines;

/// <summary>Everything that a machine's scene is built from.</summary>
public sealed record ThemeData_SO(Theme Look, MachineData_SO MachineData, IReadOnlyList<SlotItem_SO> SlotItems)
{
    public AudioClip? ThemeSoundClip { get; init; }

    /// <summary>When the tune begins to fade, in seconds.</summary>
    public float AudioStopTime { get; init; } = 7;

    public float FadeTailTime { get; init; } = 3;

    public SlotItem_SO? Item(int id) => SlotItems.FirstOrDefault(item => item.Id == id);
}
