/*
 * Lists chat presences, which travel as numbers, so reordering them changes their meaning.
 */
namespace Korvessa.Contracts;

public enum ChatStatus { Offline, Invisible, Online, Away, DND, LFG, Playing }
