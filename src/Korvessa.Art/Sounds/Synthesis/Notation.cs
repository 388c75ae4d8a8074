/*
 * Turns note text into semitone numbers and back, so that Score can find frequencies and Tune can
 * build chords by addition.
 */
namespace Korvessa.Art;

/// <summary>Notes as text. Pitches count semitones, with middle C (C4) at 60.</summary>
internal static class Notation
{
    private static readonly string[] Names = ["C", "C#", "D", "Eb", "E", "F", "F#", "G", "Ab", "A", "Bb", "B"];

    public static string[] Tokens(string text) => text.Split([' ', '|'], StringSplitOptions.RemoveEmptyEntries);

    /// <summary>
    /// G#4 is 7 + 1 + 12 * 5 = 68, the same as Ab4. The octave is one digit.
    /// </summary>
    public static int Pitch(string note)
    {
        var accidental = note[1..^1] switch { "" => 0, "#" => 1, "b" => -1, _ => throw new FormatException($"{note} is not a note.") };
        return Array.IndexOf(Names, note[..1]) + accidental + 12 * (note[^1] - '0' + 1);
    }

    public static string Name(int pitch) => Names[pitch % 12] + (pitch / 12 - 1);
}
