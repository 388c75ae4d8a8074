/*
 * Reports the coins paid out for a bought piggy bank.
 */
namespace Korvessa.Contracts;

public sealed record PFCloud_PiggyBought(long rewardedCoin);
