/*
 * Parses either inventory's JSON and logs the outcome. A null result is the controllers' signal to
 * set up their default inventory.
 */
namespace Korvessa.Meta.LocalCastle;

internal static class InventoryText
{
    /// <returns>Null when there is no inventory in the text.</returns>
    public static T? Read<T>(string? json) where T : class
    {
        if (Json.TryRead<T>(json, out var inventory))
            Log.Info("CASTLE : Initialising the Castle Inventory from the cloud data: " + json);
        else
            Log.Warning("CASTLE : received castle data is null, setting default Inventory");
        return inventory;
    }
}
