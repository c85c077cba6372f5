/*
 * Steps an Animator through simulated frames and checks the clip moments it reports and the pose
 * it gives a figure. The constructor subscribes before spawning, so heard collects events from the
 * start. xUnit builds a new instance per case, so nothing carries over.
 */
namespace Holdout.Tests;

public sealed class AnimatorTests : IDisposable
{
    private readonly TestWorld world = new();
    private readonly List<string> heard = [];
    private readonly Animator animator = new(new AnimatorController(
        animator => animator.TakeTrigger("Fall") ? "Fall" : null,
        new AnimationClip("Walk", 1, (_, _) => { }, new("Left", 0.5f), new("Right", 1)),
        new AnimationClip("Fall", 1, (pose, _) => pose[0].Turn.X = 90, new ClipMoment("Down", 1)) { Loops = false, FadeIn = 0.5f }));

    public AnimatorTests()
    {
        animator.ClipEvent += heard.Add;
        world.Spawn(animator);
    }

    public void Dispose() => world.Dispose();

    [Theory]
    [InlineData(1, "Left Right Left Right")]
    [InlineData(0.5f, "Left Right")]
    [InlineData(0, "")]
    public void A_loop_reports_its_moments_at_its_speed_however_often_it_is_asked_to_play(float speed, string expected)
    {
        animator.Speed = speed;
        // 130 frames are about 2.17 seconds: two rounds at speed 1, one at 0.5. If Play restarted
        // a running clip, Left would not be reached.
        for (int frame = 0; frame < 130; frame++)
        {
            animator.Play("Walk");
            world.Frames();
        }
        Assert.Equal(expected, string.Join(' ', heard));
    }

    [Fact]
    public void A_single_clip_fades_in_ends_once_and_is_forgotten_when_the_figure_is_put_away()
    {
        var figure = new Figure([new(null, Vector3.UnitY), new(null, Vector3.Zero, Parent: 0)], animator);
        animator.Node.Add(figure);
        float HeightOfTop() => Vector3.Transform(new Vector3(0, 2, 0), figure.JointMatrix(1)).Y;

        animator.SetTrigger("Fall");
        world.Wait(0.25);
        // Half of the fade gives 45 of the 90 degrees, so a point one unit above the joint at
        // height 1 stands at 1 + cos 45°.
        Assert.Equal(1 + MathF.Sqrt(0.5f), HeightOfTop(), 0.01f);
        world.Wait(3);
        Assert.Equal(1, HeightOfTop(), 0.01f);
        Assert.Equal(["Down"], heard);

        animator.Node.SetActive(false);
        animator.Node.SetActive(true);
        world.Frames();
        Assert.Equal(2, HeightOfTop(), 0.01f);
    }

    [Fact]
    public void A_listener_that_changes_the_state_hears_no_more_of_the_old_clip()
    {
        // One frame covers 70/60 of a second, past both Left and Right.
        animator.Speed = 70;
        animator.ClipEvent += _ => animator.Play("Fall");
        world.Frames();
        Assert.Equal(["Left"], heard);
    }
}
