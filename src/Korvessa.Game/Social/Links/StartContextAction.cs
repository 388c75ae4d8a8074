namespace Korvessa.DeepLinks;

/// <summary>What the latest link or push message asked for. Nothing happens until the lobby asks for an action by its key.</summary>
public static class StartContextAction
{
    public static Dictionary<string, string> ContextualActionNames { get; set; } = [];
}
