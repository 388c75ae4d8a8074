/*
 * Caches the castle items of each machine by its id: InitialiseCastleItems fills an entry from
 * both inventories, and the two properties read it.
 */
namespace Korvessa.Meta.LocalCastle;

/// <summary>The local castle's items that belong to each machine.</summary>
public static class MachineCastleItems
{
    private static readonly Dictionary<string, (List<CastleItem> Fixed, List<Movable_CastleItem_SO> Movable)> ByMachine = [];

    extension(Machine machine)
    {
        // A machine without an entry yields a tuple of null lists, hence the fallback; that empty
        // list is new on each read and is not stored.
        public List<CastleItem> ThemeCastleItems_Fixed => ByMachine.GetValueOrDefault(machine.Id).Fixed ?? [];

        public List<Movable_CastleItem_SO> ThemeCastleItems_Movable => ByMachine.GetValueOrDefault(machine.Id).Movable ?? [];

        public void InitialiseCastleItems() => ByMachine[machine.Id] =
            (CastleInventory_Controller.instance.GetMyThemeItems(machine.Id), CastleMovableInventory_Controller.instance.GetMyThemeItems(machine.Id));
    }
}
