/*
 * Checks tweens by where they have brought a node at chosen moments: tests start them on spawned
 * nodes, wait simulated seconds and compare with numbers worked by hand. Tweens that have ended or
 * been killed must leave World.Tweens, which ActiveCount shows. Callbacks count up completions,
 * which starts at zero in each case. Without SetEase, TweenLocalX eases out and has covered 75
 * percent at half time.
 */
namespace Holdout.Tests;

public sealed class TweenTests : TestWorld
{
    private int completions;

    [Fact]
    public void A_tween_reads_its_start_after_its_delay_eases_out_and_runs_on_a_hidden_object()
    {
        Node node = Spawn();
        node.TweenLocalX(10, 1).SetDelay(1).OnComplete(() => completions++);
        node.SetActive(false);
        Wait(0.5);
        node.LocalPosition = new Vector3(2, 5, 0);
        Wait(1);
        // At 1.5 seconds the tween is half done: from the 2 read after the delay, 2 + 0.75 × 8 =
        // 8. Y keeps its 5, since the tween drives X alone.
        Near.Equal(new(8, 5, 0), node.LocalPosition);

        Wait(2);
        Assert.Equal((10, 1, 0), (node.LocalPosition.X, completions, World.Tweens.ActiveCount));
    }

    [Fact]
    public void A_glide_sets_off_from_where_it_stands_each_time_it_is_sent_after_its_end_midway_or_a_kill()
    {
        Node node = Spawn();
        var glide = new Glide(node);
        Wait(0.5);
        Assert.Equal(Vector3.Zero, node.Position);

        glide.To(new Vector3(4, 0, 0), 1);
        Wait(0.5);
        Near.Equal(new(2, 0, 0), node.Position);
        glide.To(new Vector3(2, 0, 4), 1);
        Wait(0.5);
        // The second leg starts from (2, 0, 0), so half of it changes Z alone.
        Near.Equal(new(2, 0, 2), node.Position);
        Wait(1);
        Assert.Equal((new Vector3(2, 0, 4), false, 0), (node.Position, glide.IsActive, World.Tweens.ActiveCount));

        glide.To(Vector3.Zero, 1);
        Wait(0.25);
        glide.Kill();
        Wait(0.5);
        // A quarter of the way from (2, 0, 4) to zero, where Kill left it half a second ago.
        Near.Equal(new(1.5f, 0, 3), node.Position);
        glide.To(new Vector3(1.5f, 0, 0), 0.5f);
        Wait(1);
        Assert.Equal((new Vector3(1.5f, 0, 0), 0), (node.Position, World.Tweens.ActiveCount));
    }

    [Fact]
    public void A_restarted_tween_plays_again_from_where_it_stands_with_its_callbacks()
    {
        Node node = Spawn();
        Tween tween = node.TweenLocalX(4, 1).SetEase(Ease.Linear).OnComplete(() => completions++);
        Wait(2);
        node.LocalPosition = Vector3.Zero;
        tween.Restart();
        Wait(0.5);
        tween.Restart();
        Wait(0.5);
        // The second restart sets off from 2, not 0, and is halfway to 4. The playing it cut short
        // does not complete, hence two completions below.
        Near.Equal(new(3, 0, 0), node.LocalPosition);
        Wait(1);
        Assert.Equal((4, 2, 0), (node.LocalPosition.X, completions, World.Tweens.ActiveCount));
    }

    [Theory]
    [InlineData(LoopType.Restart, 1, 4)]
    [InlineData(LoopType.Yoyo, 3, 0)]
    [InlineData(LoopType.Incremental, 5, 8)]
    public void Loops_repeat_in_their_own_way(LoopType type, float inSecondCycle, float atEnd)
    {
        Node node = Spawn();
        node.TweenLocalX(4, 1).SetEase(Ease.Linear).SetLoops(2, type).OnCycleComplete(() => completions++);
        Wait(1.25);
        // A quarter of the second cycle has passed: 1 from the start again, 4 - 1 on the way back,
        // or 4 + 1 onwards.
        Assert.Equal(inSecondCycle, node.LocalPosition.X, 0.001);
        Wait(2);
        Assert.Equal((atEnd, 2), (node.LocalPosition.X, completions));
    }

    [Fact]
    public void A_looping_sequence_plays_appended_joined_and_inserted_members_and_callbacks_each_cycle()
    {
        Node node = Spawn();
        Tweens.Sequence()
            .Append(node.TweenLocalX(1, 1))
            .AppendCallback(() => completions++)
            .Append(node.TweenLocalX(3, 1).SetEase(Ease.Linear))
            .Join(node.TweenLocalY(4, 0.5f))
            .Insert(0.5f, node.TweenLocalZ(2, 2).SetEase(Ease.Linear))
            .SetLoops(2);

        Wait(1.5);
        // Insert places Z from 0.5 to 2.5 seconds, which makes the cycle 2.5 long. At 1.5, X is
        // halfway from 1 to 3, the joined Y has ended and Z is halfway; 4 seconds is the same
        // point one cycle later.
        Near.Equal(new(2, 4, 1), node.LocalPosition);
        Wait(2.5);
        Near.Equal(new(2, 4, 1), node.LocalPosition);
        Wait(2);
        Near.Equal(new(3, 4, 2), node.LocalPosition);
        Assert.Equal(2, completions);
    }

    [Fact]
    public void Killing_by_handle_id_or_target_stops_a_tween_where_it_stands_and_one_of_no_length_completes()
    {
        Node[] nodes = [Spawn(), Spawn(), Spawn(), Spawn()];
        Tween[] tweens = [.. nodes.Select(node => node.TweenLocalX(4, 1).OnComplete(() => completions += 10))];
        tweens[1].SetId("slide");
        Spawn().TweenLocalX(1, 0).OnComplete(() => completions++);
        Wait(0.5);

        tweens[0].Kill();
        Tweens.Kill("slide");
        nodes[2].KillTweens();
        nodes[3].Destroy();
        Wait(1);
        // Eased out, half a second gives 3 of 4. The zero-length tween adds the single 1; a 10
        // would mean that a killed tween completed.
        Assert.All(nodes, node => Assert.Equal(3, node.LocalPosition.X, 0.001));
        Assert.Equal(1, completions);
    }

    [Fact]
    public void Curved_tweens_leave_the_straight_line_and_end_on_their_mark()
    {
        Vector3 mark = new(4, 0, 0);
        (Func<Node, Tween> Start, Vector3 End)[] cases =
        [
            (node => node.TweenJump(mark, 2, 1, 1), mark),
            (node => node.TweenPath([new(2, 3, 0), mark], 1), mark),
            (node => node.TweenPunch(Vector3.UnitY, 1), Vector3.Zero),
            (node => node.TweenShake(1, Vector3.UnitY), Vector3.Zero),
        ];
        foreach ((Func<Node, Tween> start, Vector3 end) in cases)
        {
            Node node = Spawn();
            start(node);
            Wait(0.3);
            // The end points lie on the X axis, so height here shows the curve.
            Assert.True(MathF.Abs(node.Position.Y) > 0.3f);
            Wait(1);
            Near.Equal(end, node.Position);
        }
    }

    [Theory]
    [InlineData(RotateMode.Shortest, 330)]
    [InlineData(RotateMode.FullTurns, 150)]
    [InlineData(RotateMode.Relative, 165)]
    public void A_rotation_from_30_to_270_goes_the_way_its_mode_says(RotateMode mode, float halfway)
    {
        Node node = Spawn();
        node.LocalEulerAngles = new Vector3(0, 30, 0);
        node.TweenLocalRotation(new Vector3(0, 270, 0), 1, mode).SetEase(Ease.Linear);
        Wait(0.5);
        // Shortest goes back 120 degrees, and 30 - 60 reads as 330; FullTurns goes up 240, 30 +
        // 120; Relative adds 270, 30 + 135.
        Assert.Equal(halfway, node.LocalEulerAngles.Y, 0.01);
    }
}
