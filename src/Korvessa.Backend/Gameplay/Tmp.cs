/*
 * Lets a Random draw succeed with probability c: at 0.25, a quarter of draws.
 */
global using Korvessa.Contracts;
namespace Korvessa.Backend.Gameplay;
static class Tmp { public static bool Chance(this Random r, double c) => r.NextDouble() < c; }
