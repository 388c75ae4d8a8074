/*
 * Register tells the scene catalogue how to build the album and the two castles, all in the screen
 * order, and Services creates the managers behind them.
 */
using Korvessa.Castle;
using Korvessa.CollectionSystem;
using Korvessa.Meta.LocalCastle;

namespace Korvessa.Meta;

/// <summary>The scenes and services of the album and both castles.</summary>
public static class CastleAndCards
{
    public static void Register(SceneCatalog scenes)
    {
        scenes.Add(SceneNames.Collections, CollectionScene.Build, SceneOrder.Screen);
        scenes.Add(SceneNames.Castle, CastleScene.Build, SceneOrder.Screen);
        scenes.Add(LocalCastleScene.Name, LocalCastleScene.Build, SceneOrder.Screen);
    }

    /// <summary>
    /// Each call creates new instances, so a second call would make a second set.
    /// </summary>
    public static Component[] Services() =>
        [new CollectionsManager(), new _CastleManager(), new CastleInventory_Controller(), new CastleMovableInventory_Controller()];
}
