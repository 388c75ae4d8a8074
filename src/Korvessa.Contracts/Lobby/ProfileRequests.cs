/*
 * Carries an avatar choice, and a query for named statistics with its reply.
 */
namespace Korvessa.Contracts;

public sealed record AvatarRequest(string AvatarId);

public sealed record FetchStatsRequest(List<string> RequiredStats, string Version);

public sealed record PFCloud_FetchStatsResult(List<PlayerStatObject> resultStats);
