using System.Security.Cryptography;
using System.Text;
using Korvessa.Driver;

namespace Korvessa.Tools.Monkey;

/// <summary>The moves of a run, and the game's log between the latest of them, which tell how a failure came about.</summary>
internal sealed class Diary(World world)
{
    private const int QuotedMoves = 15;
    private const int KeptLines = 20_000;
    private const int KeptLineLength = 240;

    private readonly List<string> _moves = [];
    private readonly Queue<(double Time, string Text)> _lines = new();

    public int Count => _moves.Count;
    public string LastMoves => string.Join('\n', _moves.TakeLast(QuotedMoves));

    /// <summary>The same for two runs only if they made the same moves at the same moments.</summary>
    public string Fingerprint => Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(string.Concat(_moves))), 0, 4);

    public void Note(string move)
    {
        _moves.Add($"{world.Played,8:F2} {move}");
        Overhear($">>> {move}");
    }

    public void Overhear(string line)
    {
        _lines.Enqueue((world.Played, line[..Math.Min(line.Length, KeptLineLength)]));
        if (_lines.Count > KeptLines)
            _lines.Dequeue();
    }

    /// <returns>The file's path.</returns>
    public string Save(string name) => Artifacts.Write("failures", name,
        Encoding.UTF8.GetBytes(string.Join('\n', _lines.Select(line => $"{line.Time,8:F2} {RichText.Strip(line.Text)}"))));
}
