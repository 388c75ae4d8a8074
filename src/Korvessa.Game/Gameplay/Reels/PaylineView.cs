/*
 * Presents one win at a time by changing the symbols that already lie on the reels and a few
 * reused nodes. Show begins with Hide, which puts back all that an earlier Show or Celebrate
 * changed, then dims, lights, draws the stroke and starts the tweens. The machine's checkers tell
 * which ReelObject lies in each cell. ReelWindow.Create fills Frames and Pays, and has to do so
 * before the first Show.
 */
namespace Korvessa.Gameplay.Reels;

/// <summary>Shows one winning line: its stroke, its lit cells with their symbols dancing, and what it pays. Symbols that win nothing dim.</summary>
public sealed class PaylineView : Component
{
    private const float Dimmed = 0.62f;

    private static readonly Tone[] Tones = [Palette.Gold, Palette.Go, Palette.Sky, Palette.Candy, Palette.Sun];

    /// <summary>One for each reel.</summary>
    public readonly List<Node> Frames = [];

    public readonly Engine.Ui.Line Stroke = new() { Thickness = 10, EdgeThickness = 4, Name = "Payline" };
    public Tag Pays = null!;

    private static List<CheckerScript> Board => GameplayScript.instance.checkers;

    public void Show(WinningLine line, List<WinningLine> all)
    {
        // Has to come first: the stroke's points are added to, not replaced, and Hide's Rest would
        // undo the dimming below.
        Hide();
        // A symbol that wins on another line in the list keeps its full brightness too.
        foreach (var checker in Board.Where(checker => !all.Exists(win => win.Winners.Contains(checker))))
            checker.currentObject.Rest(Dimmed);
        foreach (var checker in line.Winners)
            Light(checker);
        foreach (var symbol in line.WinningObjects)
            symbol.Celebrate();

        // The sixth win, at index 5, is gold again, as 5 % 5 = 0. The line has to be in the list,
        // because an IndexOf of -1 would give an index of -1.
        var tone = Tones[all.IndexOf(line) % Tones.Length];
        Node[] stops = [line.lineStart, .. line.checkers.Select(checker => checker.Node), line.lineEnd];
        Stroke.Points.AddRange(stops.Select(stop => Stroke.ToLocal(stop.WorldPosition)));
        (Stroke.Colour, Stroke.Edge, Stroke.Fill) = (tone.Light, tone.Dark, 0);
        var number = GameplayScript.instance.gameLines.Lines.FindIndex(payline => payline.lineId == line.lineId) + 1;
        (Pays.Text, Pays.Active) = ($"LINE {number} PAYS {NumberToString.GetString(line.WinAmount)}", true);
        Animate().On(Stroke).FillTo(1, 0.3f, Ease.Linear).On(Pays.Scaled(0.6f)).ScaleTo(1, 0.25f, Ease.OutBack);
    }

    /// <summary>Sets every symbol of one kind dancing, on the first so many reels, to show what brings a feature.</summary>
    public static void Celebrate(int symbol, int reels = GameSpinHandler.Columns)
    {
        // Cells that show a random picture have no MySlotItem and are passed over. With reels at
        // 3, columns 0 to 2 are searched.
        foreach (var checker in Board.Where(checker => checker.Column < reels && checker.currentObject.MySlotItem?.Id == symbol))
            checker.currentObject.Celebrate();
    }

    public void Hide()
    {
        Tween.KillAll(this);
        Stroke.Points.Clear();
        Pays.Active = false;
        Frames.ForEach(static frame => frame.Active = false);
        Board.ForEach(static checker => checker.currentObject.Rest());
    }

    private void Light(CheckerScript checker)
    {
        // Frames are indexed by column, so a win can light one cell on each reel.
        var frame = Frames[checker.Column];
        (frame.Position, frame.Active) = (checker.Node.Position, true);
        Animate().On(frame.Scaled(0.7f)).ScaleTo(1, 0.25f, Ease.OutBack);
        // First throws if the frame has no particles; ReelWindow.LitCell gives each frame its
        // burst.
        frame.Children.OfType<Particles>().First().Burst(5);
    }
}
