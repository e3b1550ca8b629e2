namespace Euchre.Desktop.Windowing;

/// <summary>What the X server has told of one window: whether others wholly cover it, and whether it is gone.</summary>
public sealed class X11WindowState(nuint window)
{
    /// <summary>The X events that this takes in.</summary>
    public const int VisibilityNotify = 15;
    public const int DestroyNotify = 17;

    private const int VisibilityFullyObscured = 2;
    private const int BadWindow = 3;
    private const int BadDrawable = 9;

    // Errors are reported on whichever thread met them.
    private volatile bool isGone;

    public nuint Window => window;

    /// <summary>Whether the window was wholly covered when the X server last said.</summary>
    public bool IsCovered { get; private set; }

    /// <summary>Whether another program destroyed the window, which then never comes back.</summary>
    public bool IsGone => isGone;

    /// <summary>
    /// Takes in an event of the given type about the given window, with its state where it has one; true when it
    /// tells for the first time that this window is gone.
    /// </summary>
    public bool Hear(int type, nuint about, int state)
    {
        if (about != window)
        {
            return false;
        }

        if (type == VisibilityNotify)
        {
            IsCovered = state == VisibilityFullyObscured;
        }

        return type == DestroyNotify && Lose();
    }

    /// <summary>
    /// Takes in an error about the given resource; true when it tells for the first time that this window is gone.
    /// An error of another kind about the window is a complaint about a request, which changes nothing.
    /// </summary>
    public bool HearError(int code, nuint resource) =>
        resource == window && code is BadWindow or BadDrawable && Lose();

    private bool Lose()
    {
        var wasGone = isGone;
        isGone = true;
        return !wasGone;
    }
}
