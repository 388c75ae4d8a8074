/*
 * Switches nudges on or off and returns a profile, if any.
 */
namespace Korvessa.Contracts;

public sealed record NudgeSettingRequest(bool IsNudgeEnabled);

public sealed record PFNudgeResult(bool Success, Profile? Profile);
