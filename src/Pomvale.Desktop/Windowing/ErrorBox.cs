using SDL;
using static SDL.SDL3;

namespace Pomvale.Desktop.Windowing;

/// <summary>For a player who started the game from an icon, and so never sees standard error.</summary>
static unsafe class ErrorBox
{
    static readonly TimeSpan TimeToRead = TimeSpan.FromSeconds(6);

    /// <summary>Does nothing where no box can be shown. If nobody is there to close it, it ends the process by itself.</summary>
    public static void Show(string message, int exitCode)
    {
        GameWindow.SetHints();
        using var unattended = new Timer(_ => Environment.Exit(exitCode), null, TimeToRead, Timeout.InfiniteTimeSpan);
        SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, GameWindow.Title, message, null);
    }
}
