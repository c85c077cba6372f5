/*
 * Drives a FramePacer from a clock moved by hand and counts the frames it hands out, first at
 * steady picture rates and then after one long stall.
 */
using Holdout.Desktop;

namespace Holdout.Tests;

public sealed class FramePacerTests
{
    [Theory]
    [InlineData(20)]
    [InlineData(60)]
    [InlineData(144)]
    public void Sixty_frames_run_each_second_at_any_picture_rate(int picturesPerSecond)
    {
        var clock = TestWorld.NewClock();
        var pacer = new FramePacer(clock);
        int frames = 0;
        for (int picture = 0; picture < 10 * picturesPerSecond; picture++)
        {
            clock.Advance(TimeSpan.FromSeconds(1.0 / picturesPerSecond));
            frames += pacer.TakeDueFrames();
        }

        // Ten seconds at sixty a second make 600; one either way allows for rounding in the 1 /
        // picturesPerSecond steps.
        Assert.InRange(frames, 599, 601);
    }

    [Fact]
    public void A_stall_is_not_replayed()
    {
        var clock = TestWorld.NewClock();
        var pacer = new FramePacer(clock);
        clock.Advance(TimeSpan.FromSeconds(30));

        Assert.Equal(FramePacer.MaxCatchUp, pacer.TakeDueFrames());
        Assert.Equal(0, pacer.TakeDueFrames());
        // Waiting just as long as the pacer asks makes one frame due, so nothing of the thirty
        // seconds is still owed.
        clock.Advance(pacer.UntilNextFrame);
        Assert.Equal(1, pacer.TakeDueFrames());
    }
}
