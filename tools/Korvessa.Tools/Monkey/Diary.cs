using Korvessa.Driver;

namespace Korvessa.Tools.Monkey;

/// <summary>The latest moves, which tell how a failure came about.</summary>
internal sealed class Diary(World world)
{
    private const int Kept = 40;

    private readonly Queue<string> _moves = new();

    public int Count { get; private set; }

    public void Note(string move)
    {
        Count++;
        _moves.Enqueue($"{world.Played,8:F2} {move}");
        if (_moves.Count > Kept)
            _moves.Dequeue();
    }

    public override string ToString() => string.Join('\n', _moves);
}
