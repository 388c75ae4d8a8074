/*
 * Lists the open connections, so that a push reaches every session on which its player is logged
 * in, and nobody when there is none.
 */
namespace Korvessa.Backend;

/// <summary>The open connections.</summary>
internal sealed class Sessions
{
    private readonly List<Session> _open = [];

    public Session Add(Session session)
    {
        _open.Add(session);
        return session;
    }

    public void Remove(Session session)
    {
        // Only a session still listed is ended, so a second removal does nothing.
        if (_open.Remove(session))
            session.End();
    }

    public List<Session> Of(string playerId) => _open.FindAll(session => playerId.Equals(session.PlayerId, StringComparison.OrdinalIgnoreCase));

    public void Push(string playerId, string name, string json, bool isAside = false) =>
        Of(playerId).ForEach(session => session.Push(name, json, isAside));
}
