using System.Runtime.InteropServices;

namespace Korvessa.Engine.Drawing;

/// <summary>Finds what lies under something solid, and so need be neither drawn nor waited for.</summary>
internal static class Occlusion
{
    // Only the largest few are worth testing everything against.
    private const int MostCovers = 4;

    public static void RemoveHidden(List<DrawCommand> commands)
    {
        Span<SKRectI> covers = stackalloc SKRectI[MostCovers];
        Span<int> areas = stackalloc int[MostCovers];
        var all = CollectionsMarshal.AsSpan(commands);
        var kept = all.Length;
        for (var i = all.Length - 1; i >= 0; i--)
        {
            var (isHidden, smallest) = (false, 0);
            for (var cover = 0; cover < MostCovers; cover++)
            {
                isHidden |= covers[cover].Contains(all[i].Bounds);
                smallest = areas[cover] < areas[smallest] ? cover : smallest;
            }

            if (isHidden)
                continue;
            if (all[i].Solid.Area() is var area && area > areas[smallest])
                (covers[smallest], areas[smallest]) = (all[i].Solid, area);
            all[--kept] = all[i];
        }

        commands.RemoveRange(0, kept);
    }

    /// <returns>The frontmost command that hides all of the area, or -1.</returns>
    public static int LastCovering(ReadOnlySpan<DrawCommand> commands, SKRectI area)
    {
        var index = commands.Length - 1;
        while (index >= 0 && !commands[index].Solid.Contains(area))
            index--;
        return index;
    }

    public static int Area(this SKRectI rect) => rect.Width * rect.Height;

    /// <summary>The area that two rectangles share, worked out in place: the frame's choices ask it of every command in every damaged rectangle.</summary>
    public static long Overlap(this SKRectI a, SKRectI b) =>
        (long)Math.Max(0, Math.Min(a.Right, b.Right) - Math.Max(a.Left, b.Left)) * Math.Max(0, Math.Min(a.Bottom, b.Bottom) - Math.Max(a.Top, b.Top));
}
