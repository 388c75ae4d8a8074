using System.Runtime.InteropServices;
using System.Text;

namespace Korvessa.Engine.Drawing;

/// <summary>
/// Asks Linux's font configuration which installed font draws a character, as the desktop's other programs would. The drawing
/// library's own Linux build knows no system fonts, so that it needs no other library; without this one, the answer is none.
/// </summary>
internal static class Fontconfig
{
    private const string Library = "libfontconfig.so.1";
    private const int Matched = 0;

    private static readonly byte[] FileKey = "file\0"u8.ToArray();
    private static readonly byte[] IndexKey = "index\0"u8.ToArray();
    private static readonly Lazy<nint> Config = new(Load);

    /// <summary>The file and face index of the font that fits best, or null where there is none or no font configuration.</summary>
    public static (string File, int Index)? Match(int character, int weight, bool colour)
    {
        if (Config.Value == 0)
            return null;

        var query = Encoding.UTF8.GetBytes($":charset={character:x}:weight={FcWeightFromOpenType(weight)}{(colour ? ":color=True" : "")}\0");
        var pattern = FcNameParse(query);
        if (pattern == 0)
            return null;
        try
        {
            FcConfigSubstitute(Config.Value, pattern, kind: 0);
            FcDefaultSubstitute(pattern);
            var font = FcFontMatch(Config.Value, pattern, out var result);
            if (font == 0)
                return null;
            try
            {
                return result == Matched && FcPatternGetString(font, FileKey, 0, out var file) == Matched
                    && Marshal.PtrToStringUTF8(file) is { } path
                    ? (path, FcPatternGetInteger(font, IndexKey, 0, out var index) == Matched ? index : 0)
                    : null;
            }
            finally
            {
                FcPatternDestroy(font);
            }
        }
        finally
        {
            FcPatternDestroy(pattern);
        }
    }

    private static nint Load()
    {
        if (!OperatingSystem.IsLinux())
            return 0;
        try
        {
            return FcInitLoadConfigAndFonts();
        }
        catch (Exception exception) when (exception is DllNotFoundException or EntryPointNotFoundException)
        {
            return 0;
        }
    }

    [DllImport(Library)]
    private static extern nint FcInitLoadConfigAndFonts();

    [DllImport(Library)]
    private static extern nint FcNameParse(byte[] name);

    [DllImport(Library)]
    private static extern int FcConfigSubstitute(nint config, nint pattern, int kind);

    [DllImport(Library)]
    private static extern void FcDefaultSubstitute(nint pattern);

    [DllImport(Library)]
    private static extern nint FcFontMatch(nint config, nint pattern, out int result);

    [DllImport(Library)]
    private static extern int FcPatternGetString(nint pattern, byte[] name, int n, out nint value);

    [DllImport(Library)]
    private static extern int FcPatternGetInteger(nint pattern, byte[] name, int n, out int value);

    [DllImport(Library)]
    private static extern void FcPatternDestroy(nint pattern);

    [DllImport(Library)]
    private static extern int FcWeightFromOpenType(int weight);
}
