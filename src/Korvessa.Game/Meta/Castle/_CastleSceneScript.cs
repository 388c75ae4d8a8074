/*
 * Each handler plays its sound and then hands over to the inventory panel or the scene loader;
 * both inventory buttons open the same all-items panel.
 */
namespace Korvessa.Castle;

/// <summary>The castle screen's own buttons.</summary>
public static class _CastleSceneScript
{
    public static void ShowCurrentInventoryPanel() => ShowAllItemsPanel();

    public static void ShowAllItemsPanel()
    {
        UiSounds.Play(SoundEnum.ShowPopUp);
        Castle_Inventory_Panel_View.instance.ShowAllItemsPanel();
    }

    public static void OnBackToMenuClick()
    {
        UiSounds.Play(SoundEnum.ScreenTransitions);
        SceneLoadManager.instance.LoadSceneWithAddressables(SceneNames.MainMenu);
    }
}
