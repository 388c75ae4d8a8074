/*
 * Turns the arguments of the boards command into a run of one generator. The action settles the
 * line set as JSON text, seeds the random numbers and calls Run, which picks the generator by its
 * kind. Generators write to the console as they go, and the count that Run returns is printed
 * last. The exit code is 2 when the set cannot be read.
 */
using System.CommandLine;
using System.Text.Json;
using Korvessa.Backend.Gameplay;
using Korvessa.Contracts;

namespace Korvessa.Tools.Boards;

/// <summary>Generators of paylines, boards and result tables. Each draws what it finds, prints it as JSON and ends with a count.</summary>
internal static class BoardsCommand
{
    public static Command Create()
    {
        var kind = new Argument<string>("kind")
        {
            Description = "lines: a new set of paylines; extend: boards that add lines to a set; "
                + "combos: threes of a set's lines that share no cell; results: random result tables.",
            DefaultValueFactory = _ => "lines",
        }.AcceptOnlyFromAmong("lines", "extend", "combos", "results");
        var lines = new Option<FileInfo>("--lines") { Description = "The set of lines to start from; the game's own by default." }.AcceptExistingOnly();
        // Left out, it stays null and the generator takes its own usual number. The kind "lines"
        // does not use it.
        var count = new Option<int?>("--count") { Description = "Boards to make (extend), tries for each line (combos) or themes (results)." };
        // The default is fixed, so that a run without a seed also repeats the same draws.
        var seed = new Option<int>("--seed") { DefaultValueFactory = _ => 1 };
        var command = new Command("boards", "Generates paylines and boards.") { kind, lines, count, seed };
        command.SetAction(arguments =>
        {
            // The game's own set is written out as JSON, so that it goes through the same parsing
            // as a file.
            var lineSet = arguments.GetValue(lines) is { } file ? File.ReadAllText(file.FullName) : Json.Write(Machines.Of(new()).Lines);
            try
            {
                // The generators parse the set while they are constructed, so Run must be inside
                // the try.
                Console.WriteLine(Run(arguments.GetValue(kind), lineSet, arguments.GetValue(count), new Random(arguments.GetValue(seed))));
                return 0;
            }
            catch (JsonException exception)
            {
                Console.Error.WriteLine($"That is not a set of lines: {exception.Message}");
                return 2;
            }
        });
        return command;
    }

    private static string Run(string? kind, string lineSet, int? count, Random random)
    {
        switch (kind)
        {
            case "extend":
                return Run(new TestBoardGenerator(lineSet, random, Console.Out) { BoardCount = count ?? TestBoardGenerator.UsualCount });
            case "combos":
                var combos = new TestBoardComboGen(lineSet, random, Console.Out) { TestForEachLine = count ?? TestBoardComboGen.UsualCount };
                combos.Start();
                return $"{combos.Boards.Count} boards.";
            case "results":
                // Enumerable.Range throws on a negative count, so -3 becomes 0 and gives an empty
                // table. The loops of "extend" and "combos" just do not run then.
                var results = new TestSpinResultGenerator(random, Console.Out) { ThemeCount = Math.Max(0, count ?? TestSpinResultGenerator.UsualCount) };
                return $"{results.Generate().ThemeResults.Count} themes.";
            default:
                return Run(new LineGeneratorTest(random, Console.Out));
        }
    }

    private static string Run(BoardGenerator generator)
    {
        generator.Start();
        // Read after Start, and the lines include those of the given set: 25 lines and 4 new ones
        // make 29.
        return $"{generator.tbl.GameBoards.Count} boards, {generator.tll.GameLines.Count} lines.";
    }
}
