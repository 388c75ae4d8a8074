/*
 * Names the currencies; the ledger stores their numbers, so keep the order.
 */
namespace Korvessa.Contracts;

public enum GameCurrency
{
    coin,
    diamond,
}
