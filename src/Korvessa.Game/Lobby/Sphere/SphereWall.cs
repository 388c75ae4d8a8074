namespace Korvessa.Scenes.MainMenu;

/// <summary>One side of the drum. It hands each tile that comes round the next machine, so a few tiles go through the whole list.</summary>
public sealed class SphereWall(bool isLeftWall, int incrementor)
{
    public bool ShouldLog;

    private int LastMachineIndex;
    private MachineButton LastStrikedObject = null!;

    private static List<Machine> Machines => Manager.instance.machineInfo.Machines;

    /// <summary>Carries on from the machine that a tile shows.</summary>
    public void StartFrom(MachineButton tile) =>
        (LastStrikedObject, LastMachineIndex) = (tile, Machines.FindIndex(machine => machine.Id == tile.myMachine.Id));

    public void OnTileEnter(MachineButton tile)
    {
        var isComingRound = IsOnLeft(tile) == isLeftWall;
        if (!isComingRound)
            StartFrom(tile);
        else if (tile != LastStrikedObject)
            HandOut(tile);
        LastStrikedObject = tile;
    }

    public void Log(string message)
    {
        if (ShouldLog)
            Engine.Log.Info($"<color=#{(isLeftWall ? "07C1FF>Left" : "F87700>Right")} : {message}</color>");
    }

    private bool IsOnLeft(MachineButton tile) => LastStrikedObject.Node.WorldPosition.X > tile.Node.WorldPosition.X;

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
