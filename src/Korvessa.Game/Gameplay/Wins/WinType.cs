/*
 * Names the kinds of win; with no explicit values they number from 0 in the order listed, so major
 * is 0 and piggy_bank is 10.
 */
namespace Korvessa.Gameplay.Wins;

public enum WinType { major, minor, grand, mini, lucky_spin, bonus_spin, daily_spin, Challenge, you_got, Jackpot, piggy_bank }
