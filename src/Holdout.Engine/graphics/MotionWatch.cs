namespace Holdout.Engine;

/// <summary>
/// Tells a visual whether it has moved since the window's last picture of it, and where it stood then. A picture that builds
/// on those before cannot tell that by itself: what moves on its own is laid fresh where it is and where it was, or it would
/// trail and break up.
/// </summary>
internal struct MotionWatch
{
    private Matrix4x4 shown;
    private bool isShown;

    /// <summary>
    /// Whether the list is the window's main view and <paramref name="now"/> is not where its last picture showed the visual,
    /// which is then given in <paramref name="was"/> if there was one; this picture becomes the last.
    /// </summary>
    public bool HasMoved(DrawList list, in Matrix4x4 now, out Matrix4x4? was)
    {
        was = null;
        if (!list.TellsMotion) return false;
        if (isShown && now == shown) return false;
        if (isShown) was = shown;
        (shown, isShown) = (now, true);
        return true;
    }
}
