namespace Korvessa.Tools.Attack;

/// <summary>What one attack measured: each figure on a line of its own, and whether all held.</summary>
internal sealed class Verdict(TextWriter output)
{
    public bool Holds { get; private set; } = true;

    public void Note(string figure) => output.WriteLine($"  {figure}");

    public void Check(string figure, bool holds)
    {
        output.WriteLine(holds ? $"  {figure}" : $"  {figure}   FAILS");
        Holds &= holds;
    }

    public void AtMost(string what, double value, double limit, string unit = "") =>
        Check($"{what}: {value:#,0.#}{unit} (at most {limit:#,0}{unit})", value <= limit);
}
