using static SDL.SDL3;

namespace Korvessa.Desktop;

internal static class SystemLocale
{
    /// <summary>The country of the player's first language setting, or an empty text. The runtime is built without cultures, so it can't tell.</summary>
    public static unsafe string Country()
    {
        int count;
        var locales = SDL_GetPreferredLocales(&count);
        var country = count > 0 ? PtrToStringUTF8(locales[0]->country) : null;
        SDL_free(locales);
        return country ?? "";
    }
}
