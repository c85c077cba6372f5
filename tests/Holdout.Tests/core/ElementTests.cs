/*
 * Puts interface elements on a canvas, lets time pass in measured steps and compares positions,
 * scales and calls before and after each moment that matters. The constructor spawns the audio
 * manager with the canvas below it and runs frames before any test begins. The waits lie just
 * short of or past an animation's end, so a changed duration shows up as a failure.
 */
namespace Holdout.Tests;

public sealed class ElementTests : TestWorld
{
    private readonly Canvas canvas = Canvas.Create("Test");
    private int calls;

    public ElementTests()
    {
        Spawn(new AudioMgr()).AddChild(canvas.Node);
        Frames();
    }

    [Theory]
    [InlineData(true, ButtonAnimation.PressSeconds)]
    [InlineData(false, ButtonAnimation.ShakeSeconds)]
    public void A_button_acts_once_after_its_feedback_and_ends_as_it_began(bool isAllowed, float seconds)
    {
        // The scale of 2 shows whether the feedback returns to the button's own size and not to 1.
        Button button = canvas.Node.AddChild(new RectNode("Button", 300, 100) { LocalScale = new Vector3(2) }).Add<Button>();
        Action<Button, Action> feedback = isAllowed ? ButtonAnimation.Instance.ButtonPress : ButtonAnimation.Instance.ButtonShake;
        button.Clicked += () => feedback(button, () => calls++);

        Tap(button);
        TapAt(button.RectNode.ScreenRect.Center);
        // Killing the tweens half way must not lose the action or leave the button disabled. The
        // second tap must add no call.
        button.Node.KillTweens();
        Assert.Equal((0, false), (calls, button.Interactable));
        Wait(seconds);
        Assert.Equal((1, true), (calls, button.Interactable));
        Near.Equal(new Vector3(2), button.Node.LocalScale);
        Near.Equal(Vector3.Zero, button.Node.LocalPosition);
    }

    [Fact]
    public void A_page_plays_in_each_time_and_hides_when_its_rewind_completes()
    {
        var page = new BasePage();
        Node node = Spawn(page, new TweenAnimation { autoPlay = true, begin = new(-10, 0, 0), end = new(10, 0, 0) });
        Wait(0.75);
        // Three quarters of the way: -10 + 0.75 * 20 = 5.
        Near.Equal(new(5, 0, 0), node.LocalPosition);

        page.Hide();
        Assert.True(node.ActiveSelf);
        Wait(0.1);
        Assert.False(node.ActiveSelf);
        page.Show();
        Wait(1);
        Near.Equal(new(10, 0, 0), node.LocalPosition);
    }

    [Fact]
    public void A_wobble_comes_at_its_interval_and_never_moves_a_hidden_element()
    {
        Node dot = Spawn(new RedDotTweenAnimation { autoPlay = true, loopInterval = true, loopIntervalTime = 4, end = new(0, 9, 0) });
        Wait(3.9);
        Assert.Equal(Vector3.Zero, dot.LocalPosition);
        Wait(0.6);
        Near.Equal(new(0, 9, 0), dot.LocalPosition, 0.1f);

        dot.SetActive(false);
        // Long enough for two more intervals of 4 seconds, had the hidden dot kept wobbling.
        Wait(10);
        Near.Equal(new(0, 9, 0), dot.LocalPosition, 0.1f);
        Assert.Equal(0, World.Tweens.ActiveCount);
    }

    [Fact]
    public void Texts_are_cut_to_a_width_and_their_letters_found()
    {
        Text text = canvas.Node.AddChild(new RectNode("Text", 600, 200)).Add(new Text { Value = "守卫基地大门", FontSize = 40 });
        // Letters are 40 wide: 130 holds three, or two and the suffix, and 240 holds the whole
        // text.
        Assert.Equal(["守卫基", "守卫完", "守卫基地大门"], new[] { (130, ""), (130, "完"), (240, "完") }
            .Select(cut => Tool.StringEllipsis(text, cut.Item1, cut.Item2)));
        // Six centred letters run from -120 to 120. The last two fill 40 to 120, so their middle
        // is 80.
        Near.Equal(text.Node.Position + new Vector3(80, 0, 0), Tool.GetPosAtText(canvas, text, "大门"));
    }
}
