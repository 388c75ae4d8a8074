namespace Korvessa.Scenes.MainMenu;

/// <summary>One side of the drum. It hands each tile that comes round the next machine, so a few tiles go through the whole list.</summary>
public sealed class SphereWall(bool isLeftWall, int incrementor)
{
    /// <summary>The tag of what a wall hands machines to; anything else only passes.</summary>
    public const string MenuButton = "MenuButton";

    public bool ShouldLog;

    private int LastMachineIndex;

    /// <summary>The slot that last came through, by name, so that a slot coming straight back is not handed another machine.</summary>
    private string LastChangedMachine = "";

    private Node LastStrikedObject = null!;

    private static List<Machine> Machines => Manager.instance.machineInfo.Machines;

    /// <summary>Carries on from the machine that a tile shows.</summary>
    public void StartFrom(MachineButton tile) => (LastStrikedObject, LastMachineIndex) = (tile.Node, IndexOf(tile));

    /// <summary>Something that passes the wall: a tile tagged <see cref="MenuButton"/>, standing in its slot.</summary>
    public void OnObjectEnter(Node entering)
    {
        var tile = entering.Tag == MenuButton ? entering.Get<MachineButton>() : null;
        var slot = entering.Parent?.Name ?? "";
        var isComingRound = IsOnLeft(entering) == isLeftWall;
        if (tile != null && isComingRound && slot != LastChangedMachine)
            HandOut(tile);
        else if (tile != null && !isComingRound)
            LastMachineIndex = IndexOf(tile);
        (LastChangedMachine, LastStrikedObject) = (slot, entering);
    }

    public void Log(string message)
    {
        if (ShouldLog)
            Engine.Log.Info($"<color=#{(isLeftWall ? "07C1FF>Left" : "F87700>Right")} : {message}</color>");
    }

    private static int IndexOf(MachineButton tile) => Machines.FindIndex(machine => machine.Id == tile.myMachine.Id);

    private bool IsOnLeft(Node entering) => LastStrikedObject.WorldPosition.X > entering.WorldPosition.X;

    private void HandOut(MachineButton tile)
    {
        var index = LastMachineIndex + incrementor;
        LastMachineIndex = index >= Machines.Count ? 0 : index < 0 ? Machines.Count - 1 : index;
        if (Machines[LastMachineIndex].Id == tile.myMachine.Id)
            return;
        tile.myMachine = Machines[LastMachineIndex];
        tile.SetUpMachine();
    }
}
