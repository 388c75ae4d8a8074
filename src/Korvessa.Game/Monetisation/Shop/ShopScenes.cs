using Korvessa.Monetisation.Piggy;

namespace Korvessa.Monetisation.Shop;

/// <summary>The scenes in which something is sold or advertised.</summary>
public static class ShopScenes
{
    public static void Register(SceneCatalog scenes)
    {
        scenes.Add(SceneNames.PiggyBank, PiggyBankScene.Build, SceneOrder.PopUp);
    }
}
