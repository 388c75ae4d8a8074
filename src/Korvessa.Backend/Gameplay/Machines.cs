/*
 * Builds the playable machines from the tuning, in the order of its list, and finds them by id for
 * the spin and the lobby.
 */
namespace Korvessa.Backend.Gameplay;

/// <summary>The machines of Data/Machines.json, and the paylines that they share.</summary>
public sealed class Machines
{
    private Machines(Tuning tuning)
    {
        Lines = tuning.Get<LineData>(TitleDataKeys.GameLines);
        // Lines has to be set first, as each machine reads its wins along it.
        All = [.. tuning.Get<MachineTuning[]>(nameof(Machines)).Select(machine => new SlotMachine(machine, Lines))];
    }

    public LineData Lines { get; }

    public IReadOnlyList<SlotMachine> All { get; }

    public static Machines Of(Tuning tuning) => tuning.Derive(static files => new Machines(files));

    public SlotMachine? Find(string id) => All.FirstOrDefault(machine => machine.Id == id);
}
