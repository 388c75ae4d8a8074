using System.Text;
using Korvessa.Contracts;

namespace Korvessa.Platform.Store;

internal sealed record Order(string Account, StoreProduct Product, bool IsPending);

/// <summary>The purchases that are not finished. Every change is on the disk before anyone hears of it.</summary>
internal sealed class OrderBook(string path)
{
    private List<Order> Orders => field ??= Read();

    public List<Order> Of(string account) => Orders.FindAll(order => order.Account == account);

    public void Keep(Order order)
    {
        Orders.RemoveAll(kept => kept.Product.TransactionId == order.Product.TransactionId);
        Orders.Add(order);
        Save();
    }

    public bool Remove(string transactionId)
    {
        var wasKept = Orders.RemoveAll(order => order.Product.TransactionId == transactionId) > 0;
        if (wasKept)
            Save();
        return wasKept;
    }

    private void Save() => AtomicFile.Write(path, Encoding.UTF8.GetBytes(Json.Write(Orders)));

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
