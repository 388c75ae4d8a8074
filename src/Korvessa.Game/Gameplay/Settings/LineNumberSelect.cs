/*
 * Lets the player step a line count up and down and keeps it in Preferences. The buttons work out
 * a new count and pass it to SaveLineAmount, which stores it and updates CurrentLines, the label
 * and the MAX pill together. OnStart sends the stored count through the same method, so the
 * display is right from the beginning.
 */
namespace Korvessa.Gameplay.Settings;

/// <summary>A stored choice of line count. Spins do not use it: every machine plays all of its lines.</summary>
public sealed class LineNumberSelect : Singleton<LineNumberSelect>
{
    private const string Key = "LNA";
    private const int MaxLines = 25;
    private const int MinLines = 1;
    private const int DefaultLines = 10;

    public Label LineAmountText = null!;
    public Node MaxLineShower = null!;

    public int CurrentLines { get; private set; } = DefaultLines;

    public static Node Create()
    {
        var select = new LineNumberSelect();
        // The label and pill are assigned while the row is built, before OnStart writes to them.
        return Kit.Row(16,
            Kit.RoundButton("Fewer lines", Glyph.Minus, Palette.Go, select.OnMinusLineClick),
            Kit.Well(160, 92).Named("Lines").Holding(
                select.LineAmountText = Kit.Text("", 52),
                select.MaxLineShower = Kit.Pill("MAX", 100, height: 40).At(Anchor.Top)),
            Kit.RoundButton("More lines", Glyph.Plus, Palette.Go, select.OnPlusLineClick),
            Kit.Button("ALL LINES", Palette.Stop, select.OnMaxLineClick, 260, 92)).With(select);
    }

    /// <summary>
    /// At 25, one more gives 26 and is cut back to 25.
    /// </summary>
    public void OnPlusLineClick() => SaveLineAmount(Math.Min(CurrentLines + 1, MaxLines));

    public void OnMinusLineClick() => SaveLineAmount(Math.Max(CurrentLines - 1, MinLines));

    public void OnMaxLineClick() => SaveLineAmount(MaxLines);

    /// <summary>
    /// Stores the count as given; the button handlers keep it within 1 to 25 before they call.
    /// </summary>
    public void SaveLineAmount(int lines)
    {
        Preferences.Current.Set(Key, CurrentLines = lines);
        (LineAmountText.Text, MaxLineShower.Active) = ($"{lines}", lines == MaxLines);
    }

    /// <summary>
    /// A 0 counts as nothing stored and becomes 10, which is written back at once.
    /// </summary>
    protected override void OnStart() => SaveLineAmount(Preferences.Current.GetInt(Key) is not 0 and var stored ? stored : DefaultLines);
}
