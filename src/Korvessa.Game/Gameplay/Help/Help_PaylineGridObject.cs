using Korvessa.Gameplay.Reels;

namespace Korvessa.Gameplay.Help;

/// <summary>A small board with the cells of one payline lit.</summary>
public sealed class Help_PaylineGridObject : Image
{
    public const float Wide = 286;
    public const float Tall = 124;

    private const float Pitch = 33;

    private static readonly SKColor OnLine = 0xFFFFEB04;
    private static readonly SKColor OffLine = 0xFFCCCCCC;

    private readonly List<Image> _boxes = [];

    public Help_PaylineGridObject(int number) : base(new Hollow(22))
    {
        (Name, Size) = ($"Line {number}", new(Wide, Tall));
        Add(Kit.Title($"{number}", 48, 76).At(Anchor.Left, x: 52));
        for (var column = 0; column < GameSpinHandler.Columns; column++)
        {
            for (var row = 0; row < GameSpinHandler.Rows; row++)
                _boxes.Add(Add(Kit.Picture(new Flat(6), Pitch - 4).Named($"{column}{row}").At(40 + (column - 2) * Pitch, (1 - row) * Pitch)));
        }
    }

    public void SetUp(int lineIndex)
    {
        var codes = GameplayScript.instance.gameLines.GetLineNames(lineIndex);

        // Yellow beside light grey is hard to tell apart, so the other cells also stand back.
        foreach (var box in _boxes)
            (box.Colour, box.Opacity) = codes.Contains(box.Name) ? (OnLine, 1) : (OffLine, 0.3f);
    }
}
