namespace Korvessa.Scenes.MainMenu;

// The grid of machines: runs of long tiles in rows, all short tiles in one grid, and places for the machines to come.
public sealed partial class MainMenu
{
    public const string FirstRow = "first item horizontal";
    public const string LastRow = "last item horizontal";

    public Layout MachineParent = null!;

    private readonly List<Layout> LayoutObjects = [];

    public List<MachineButton> All_Machine_Buttons { get; } = [];

    public static bool IsMachineAvailable(string? preLaunchDate) => Clock.UtcNow > LaunchDate(preLaunchDate);

    /// <summary>Whether the machine is still in its release window.</summary>
    public static bool IsReleaseMachineAvailable(string? releaseFinishDate) => LaunchDate(releaseFinishDate) > Clock.UtcNow;

    /// <summary>A date that does not parse is long past.</summary>
    public static DateTime LaunchDate(string? text) => DateText.Read(text) ?? StringToDate.GetDate(GameConstants.DefaultLaunchDate);

    /// <summary>The tiles are in their places by the end of the frame; the task completes when their layout has been frozen.</summary>
    public Task ShowAllMachines()
    {
        MachineParent.DestroyChildren();
        LayoutObjects.Clear();
        All_Machine_Buttons.Clear();
        MachineParent.Add(MachineGridLayout.Row(FirstRow));
        var lastRow = MachineParent.Add(MachineGridLayout.Row(LastRow));

        AddTiles();
        lastRow.BringToFront();
        if (PlayfabManager.instance.generalGameData.ComingSoonAmount is > 0 and var places)
            MachineParent.Add(MachineGridLayout.Grid("grid coming soon")).Holding(Enumerable.Range(0, places).Select(MachineGridLayout.ComingSoon));
        return DisableAllLayoutGroups();
    }

    private static bool IsListed(Machine machine) =>
        machine.isEnabled && Manager.instance.GetMachineSO(machine.Id) != null && IsMachineAvailable(machine.PreLaunchStart);

    private void AddTiles()
    {
        Layout? row = null;
        Layout? grid = null;
        foreach (var machine in Manager.instance.machineInfo.Machines.Where(IsListed))
        {
            var releasable = IsReleaseMachineAvailable(machine.ReleaseFinish);
            var isLong = releasable || machine.IsLongIcon;
            row = isLong ? row ?? AddContainer(MachineGridLayout.Row("horizontal")) : null;
            var container = row ?? (grid ??= AddContainer(MachineGridLayout.Grid("grid")));

            var tile = MachineTile.Build(isLong);
            (tile.myMachine, tile.isReleasable) = (machine, releasable);
            container.Add(tile.Node);
            tile.SetUpMachine();
            All_Machine_Buttons.Add(tile);
        }
    }

    private Layout AddContainer(Layout container)
    {
        LayoutObjects.Add(container);
        return MachineParent.Add(container);
    }

    // Once frozen, a container's tiles can change their drawing order without changing places.
    private async Task DisableAllLayoutGroups()
    {
        await Delay(0.5f);
        foreach (var container in LayoutObjects.ToList())
        {
            container.FitsContent = false;
            await Delay(0.05f);
            container.IsArranging = false;
        }

        await Delay(0.5f);
        foreach (var tile in All_Machine_Buttons)
            tile.ArranceSorting().Forget();
    }
}
