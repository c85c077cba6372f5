namespace Holdout.Desktop;

/// <summary>
/// Tells whether pictures, judged over a few seconds at a time, take longer than a picture may: two frames, so thirty
/// pictures a second. A picture is counted by the frames that the game ran for it.
/// </summary>
public sealed class PictureBudget
{
    public const int FramesPerPicture = 2;

    /// <summary>About four seconds at the budget: long enough that a crowded moment counts, not a passing one.</summary>
    public const int PicturesJudged = 120;

    // A picture counts as no longer than this, so that one stall (a level building, a save) is not taken for slowness.
    private const int LongestCounted = FramesPerPicture + 1;

    // Frames over budget forgiven in a stretch: a few hitches, where drawing that is truly too slow is over by dozens.
    private const int FramesForgiven = 4;

    private int pictures, frames;

    /// <summary>Counts one picture; true when it ends a stretch whose pictures took longer than the budget.</summary>
    public bool IsOverrun(int framesRun)
    {
        frames += Math.Min(framesRun, LongestCounted);
        if (++pictures < PicturesJudged) return false;

        bool overrun = frames > pictures * FramesPerPicture + FramesForgiven;
        (pictures, frames) = (0, 0);
        return overrun;
    }
}
