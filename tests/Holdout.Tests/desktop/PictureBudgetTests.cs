/*
 * Feeds a PictureBudget the frames that successive pictures took, repeating a short pattern over
 * three judged stretches, and checks whether it reports an overrun.
 */
using Holdout.Desktop;

namespace Holdout.Tests;

public sealed class PictureBudgetTests
{
    /// <summary>
    /// At sixty frames a second, two frames a picture are exactly thirty pictures, which is still
    /// within the budget. Nineteen twos and a three average 2.05 frames, about 29.3 pictures a
    /// second, and overrun.
    /// </summary>
    public static TheoryData<string, int[], bool> Paces => new()
    {
        { "sixty a second", [1], false },
        { "thirty a second, on the budget", [2], false },
        { "thirty, with a stall now and then", [.. Enumerable.Repeat(2, 39), FramePacer.MaxCatchUp], false },
        { "sixty, with a stall now and then", [.. Enumerable.Repeat(1, 29), FramePacer.MaxCatchUp], false },
        { "just under thirty", [.. Enumerable.Repeat(2, 19), 3], true },
        { "a crowded wave, whose pictures take two frames and three by turns", [2, 3], true },
        { "twenty a second", [3], true },
    };

    [Theory]
    [MemberData(nameof(Paces))]
    public void Pictures_overrun_the_budget_when_they_come_fewer_than_thirty_a_second(string pace, int[] frames, bool overrun)
    {
        var budget = new PictureBudget();
        bool[] judged = [.. Enumerable.Range(0, 3 * PictureBudget.PicturesJudged).Select(i => budget.IsOverrun(frames[i % frames.Length]))];

        Assert.True(judged.Contains(true) == overrun, pace);
        if (overrun) Assert.True(judged[PictureBudget.PicturesJudged - 1], $"{pace}: judged at the end of the first stretch");
    }
}
