using Korvessa.Contracts;

namespace Korvessa.Driver;

// Playing the bonus games that spins award.
public sealed partial class DrivenPlayer
{
    private static readonly string[] BonusMoves = ["BACK", "SKIP", "HIGHER", "Pick"];

    public bool IsInBonusGame => BonusGames.All.Any(HasScene);

    /// <summary>Wins that game with the next spin, and waits until it shows.</summary>
    public DrivenPlayer WinBonusGame(string scene) => Force(Luck.BonusGame(scene)).Spin().WaitForScene(scene);

    /// <summary>Rubs to and fro over a widget from its top down, without lifting the pointer.</summary>
    /// <param name="share">How much of its height.</param>
    public DrivenPlayer Scratch(string name, float share = 1)
    {
        const int Strokes = 8;
        AimAt(name);
        var cover = Find(name);
        MoveTo(PointAt(0)).Press();
        for (var stroke = 1; stroke <= Strokes * share; stroke++)
            MoveTo(PointAt(stroke));
        return Release();

        Vector2 PointAt(int stroke) => cover.ToWorld(cover.Bounds.Min + cover.Size * new Vector2(0.05f + stroke % 2 * 0.9f, 0.95f - 0.9f * stroke / Strokes));
    }

    private void MakeBonusMove()
    {
        if (CanTap("Cover"))
            Scratch("Cover");
        else
            TapFirstOf(BonusMoves);
    }
}
