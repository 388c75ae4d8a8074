namespace Korvessa.Contracts;

/// <summary>What a private message is. The backend's house players answer invitations too.</summary>
public enum ChatMessageType { message, game_request, game_cancel, game_reject }
