/*
 * Builds the art records from all themes when its scene is created, and keeps them in a persistent
 * scene, where Manager looks them up by machine id.
 */
namespace Korvessa.Core.Machines;

/// <summary>Holds the art of every machine that this client can show.</summary>
public sealed class MachineDataManager(IReadOnlyList<MachineData_SO> machineDatas) : Singleton<MachineDataManager>
{
    /// <summary>
    /// Set on start and not reset here, so it tells that an instance has started once, not that one
    /// exists now.
    /// </summary>
    public static bool HasInitialised { get; private set; }

    public IReadOnlyList<MachineData_SO> MachineDatas => machineDatas;

    public static void Register(SceneCatalog scenes) =>
        scenes.Add(SceneNames.MachineData, () => new Node().With(new MachineDataManager([.. Themes.All.Select(ThemeAssets.MachineData)])), persistent: true);

    protected override void OnStart() => HasInitialised = true;
}
