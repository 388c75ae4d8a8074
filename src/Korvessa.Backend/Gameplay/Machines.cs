namespace Korvessa.Backend.Gameplay;

/// <summary>The twelve machines and the paylines that they share.</summary>
public static class Machines
{
    public static LineData Lines { get; } = Read<LineData>("GameLines");

    public static IReadOnlyList<SlotMachine> All { get; } = [.. Read<MachineTuning[]>("Machines").Select(tuning => new SlotMachine(tuning, Lines))];

    public static SlotMachine? Find(string id) => All.FirstOrDefault(machine => machine.Tuning.Id == id);

    private static T Read<T>(string name) => Json.ReadStrictly<T>(File.ReadAllText($"/work/wt/maths/src/Korvessa.Backend/Data/{name}.json"));
}
