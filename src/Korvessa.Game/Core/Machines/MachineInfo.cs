/*
 * Holds the list of machines. Removing the disabled ones puts a new list in its place, so a
 * reference taken earlier still has them.
 */
namespace Korvessa.Core.Machines;

public sealed class MachineInfo
{
    public List<Machine> Machines { get; set; } = [];

    public void RemoveDisabledMachines() => Machines = Machines.FindAll(machine => machine.isEnabled);
}
