/*
 * Takes the puzzle's data and downloaded picture once, at construction.
 */
namespace Korvessa.Meta.Events;

public sealed class PuzzleEventBannerPanel() : EventBannerPanel(PuzzleEventController.PuzzleEventData, PuzzleEventController.Picture.DownloadedImage);
