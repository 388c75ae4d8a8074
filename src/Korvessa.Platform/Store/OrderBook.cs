using System.Text;
using Korvessa.Contracts;

namespace Korvessa.Platform.Store;

public sealed record Order(string Account, StoreProduct Product, bool IsPending);

/// <summary>The purchases that are not finished. Each is on the disk before anyone hears of it.</summary>
public sealed class OrderBook(string path)
{
    private List<Order> Orders { get => field ??= Read(); set; }

    public List<Order> Of(string account) => Orders.FindAll(order => order.Account == account);

    /// <returns>False when it could not be stored, which leaves the book as it was.</returns>
    public bool TryKeep(Order order)
    {
        List<Order> orders = [.. Orders.Where(kept => kept.Product.TransactionId != order.Product.TransactionId), order];
        if (!TrySave(orders))
            return false;
        Orders = orders;
        return true;
    }

    /// <summary>An order that stays on a full disk does no harm: the backend grants each only once.</summary>
    public bool Remove(string transactionId)
    {
        var wasKept = Orders.RemoveAll(order => order.Product.TransactionId == transactionId) > 0;
        if (wasKept)
            TrySave(Orders);
        return wasKept;
    }

    private bool TrySave(List<Order> orders)
    {
        try
        {
            AtomicFile.Write(path, Encoding.UTF8.GetBytes(Json.Write(orders)));
            return true;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"Could not save the unfinished purchases: {exception.Message}");
            return false;
        }
    }

    private List<Order> Read()
    {
        if (!File.Exists(path))
            return [];
        if (Json.TryRead<List<Order?>>(File.ReadAllText(path), out var orders))
            return [.. orders.OfType<Order>()];
        var aside = $"{path}.damaged-{Clock.UtcNow:yyyyMMddHHmmss}";
        File.Move(path, aside, overwrite: true);
        Log.Error($"The unfinished purchases could not be read. The file has been kept as {aside}.");
        return [];
    }
}
