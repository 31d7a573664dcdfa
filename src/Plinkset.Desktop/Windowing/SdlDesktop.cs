/*
 * Gives the engine what it needs of the desktop through SDL: clipboard, dpi, screen saver,
 * cursors, locale and browser. The state it keeps is the cursors it has made, the last value of
 * ShowsHandCursor and one waiting announcement. Announce leaves a text there, and FrameLoop takes
 * it while the host is paused and shows it as the window's notice.
 */
using System.Runtime.InteropServices;
using Plinkset.Engine.Drawing;
using SkiaSharp;

namespace Plinkset.Desktop.Windowing;

public sealed unsafe class SdlDesktop : IDesktop
{
    // Pictures are drawn for a hot spot some 25 pixels in.
    private const int CursorSide = 64;

    /// <summary>
    /// Made when ShowsHandCursor is first set, then reused.
    /// </summary>
    private SDL_Cursor* m_hand;
    /// <summary>
    /// Owned here: SetCursor destroys it once another cursor has taken its place.
    /// </summary>
    private SDL_Cursor* m_picture;
    /// <summary>
    /// Holds one text; a newer one replaces one not yet taken.
    /// </summary>
    private string? m_announcement;

    public string Clipboard
    {
        get => SDL_GetClipboardText() ?? "";
        set => SDL_SetClipboardText(value);
    }

    // The desktop's scale counts from the 96 dpi of a plain screen.
    public float Dpi => 96 * SDL_GetDisplayContentScale(SDL_GetPrimaryDisplay());

    public bool KeepsScreenAwake
    {
        get => !SDL_ScreenSaverEnabled();
        set => _ = value ? SDL_DisableScreenSaver() : SDL_EnableScreenSaver();
    }

    public bool ShowsHandCursor
    {
        get;
        set
        {
            field = value;
            if (m_hand is null)
                m_hand = SDL_CreateSystemCursor(SDL_SystemCursor.SDL_SYSTEM_CURSOR_POINTER);
            SDL_SetCursor(value ? m_hand : SDL_GetDefaultCursor());
        }
    }

    /// <summary>The player's first choice that names a country, such as de_DE.</summary>
    public string? Locale
    {
        get
        {
            int count;
            var locales = SDL_GetPreferredLocales(&count);
            string? found = null;
            for (var i = 0; i < count && found is null; i++)
            {
                // Entries without a country are passed over: from "en" and then "de_DE" the result
                // is "de_DE". If none has one, it is null.
                if (Marshal.PtrToStringUTF8((nint)locales[i]->country) is { } country)
                    found = $"{Marshal.PtrToStringUTF8((nint)locales[i]->language)}_{country}";
            }
            // The strings found are managed copies by now. One call frees the list and its entries
            // together.
            SDL_free(locales);
            return found;
        }
    }

    public void SetCursor(Sprite? picture, Vector2 hotSpot)
    {
        // The old cursor may be the one on the screen, so it is kept until the new one is set.
        var old = m_picture;
        m_picture = null;
        if (picture is not null)
        {
            using var bitmap = new SKBitmap(CursorSide, CursorSide, SKColorType.Bgra8888, SKAlphaType.Unpremul);
            using (var canvas = new SKCanvas(bitmap))
            {
                canvas.Clear();
                picture.Paint(canvas, new Vector2(CursorSide));
            }
            // Borrows the bitmap's pixels, so the bitmap has to outlive this surface.
            var surface = SDL_CreateSurfaceFrom(
                CursorSide,
                CursorSide,
                SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888,
                bitmap.GetPixels(),
                bitmap.RowBytes
            );
            m_picture = SDL_CreateColorCursor(surface, (int)hotSpot.X, (int)hotSpot.Y);
            SDL_DestroySurface(surface);
        }
        // The system's cursor serves both when no picture is given and when SDL could not make one
        // of it.
        SDL_SetCursor(m_picture is not null ? m_picture : SDL_GetDefaultCursor());
        if (old is not null)
            SDL_DestroyCursor(old);
    }

    public void Announce(string text) => Volatile.Write(ref m_announcement, text);

    /// <summary>For the main thread, which alone may touch the window.</summary>
    public string? TakeAnnouncement() => Interlocked.Exchange(ref m_announcement, null);

    public void OpenUrl(Uri address)
    {
        // The address must be absolute, as AbsoluteUri throws for a relative one. A browser that
        // does not open is only logged.
        if (!SDL_OpenURL(address.AbsoluteUri))
            Log.Warning($"Cannot open the browser: {SDL_GetError()}");
    }
}
