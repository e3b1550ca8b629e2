/*
 * Opens SDL's file dialog and brings its answer back to the game. Show wraps the answer in a
 * delegate and passes SDL a handle to it as a token; OnClosed turns the token back into the
 * delegate, which posts the pick to the runtime that was current in Show.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Euchre.Desktop.Windowing;

namespace Euchre.Desktop.Devices;

/// <summary>The system's dialog for choosing a picture file.</summary>
internal static unsafe class PictureDialog
{
    // SDL reads the filter for as long as a dialog is open, so it is never freed.
    private static readonly SDL_DialogFileFilter* Filter = CreateFilter("PNG, JPEG, WebP", "png;jpg;jpeg;webp");

    public static void Show(GameWindow window, Action<FilePick> answer)
    {
        var runtime = Runtime.Current;
        // The handle keeps the delegate alive while only native code refers to it. OnClosed frees
        // it, so each token serves one call.
        var request = new GCHandle<Action<FilePick>>(pick => runtime.Post(() => answer(pick)));
        var token = GCHandle<Action<FilePick>>.ToIntPtr(request);
        SDL_ShowOpenFileDialog(&OnClosed, token, window.Handle, Filter, 1, (byte*)null, false);
    }

    // Called on any thread.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnClosed(nint token, byte** files, int filter)
    {
        using var request = GCHandle<Action<FilePick>>.FromIntPtr(token);
        // SDL passes a null list on an error, and a list whose first entry is null when nothing
        // was chosen.
        request.Target(files is null ? FilePick.NoDialog
            : PtrToStringUTF8(files[0]) is { Length: > 0 } path ? new FilePick(path)
            : FilePick.Cancelled);
    }

    private static SDL_DialogFileFilter* CreateFilter(string name, string extensions)
    {
        var filter = (SDL_DialogFileFilter*)NativeMemory.Alloc((nuint)sizeof(SDL_DialogFileFilter));
        filter->name = (byte*)Marshal.StringToCoTaskMemUTF8(name);
        filter->pattern = (byte*)Marshal.StringToCoTaskMemUTF8(extensions);
        return filter;
    }
}
