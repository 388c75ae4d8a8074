/*
 * Names the stages of a spin, which GameplayScript.SpinState announces to its listeners whenever
 * it is set.
 */
namespace Korvessa.Gameplay;

public enum SpinStates
{
    None,
    Starting,
    WaitingForCloud,
    ProcessingCloud,
    AttemptingAuto,
    Completed,
    Failed,
}
