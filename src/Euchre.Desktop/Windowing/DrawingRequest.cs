namespace Euchre.Desktop.Windowing;

/// <summary>The player's request for a drawing of the window, which is served once for each time it is made.</summary>
public sealed class DrawingRequest
{
    private bool isAsked;

    public void Ask() => isAsked = true;

    /// <summary>
    /// Writes the drawing, if it was asked for since the last call, by <paramref name="write"/>, which is false when
    /// the drawing cannot be made. A drawing that fails is not tried again until it is asked for again, and why it
    /// failed is logged once.
    /// </summary>
    public void Serve(Func<bool> write, Action<string> warn)
    {
        if (!isAsked)
        {
            return;
        }

        // Cleared first: a drawing that throws must not be tried again in every frame.
        isAsked = false;
        try
        {
            if (!write())
            {
                warn("[DesktopHost] The drawing of the window could not be made at its size.");
            }
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            warn($"[DesktopHost] The drawing of the window could not be written: {exception.Message}");
        }
    }
}
