/*
 * Tests the panel manager's stack, hide actions, input blocking and toasts. Install puts a
 * BarePanel into the manager's dictionary under a real panel's type, so ShowPanel and HidePanel
 * then work on it. The tests count hide actions in hides and resumptions in Resumes, and wait to
 * moments just before and after a transition ends. Install must come before the type is shown.
 */
namespace Holdout.Tests;

/// <summary>The panel stack, on bare panels that take the places of two real ones.</summary>
public sealed class PanelTests : TestGame
{
    private const PanelType Lower = PanelType.UIRate, Upper = PanelType.UIFeedback;

    private int hides;

    private static UIManager Manager => UIManager.Instance;
    /// <summary>
    /// One layer that ignores input is enough to make this false.
    /// </summary>
    private static bool TakesInput => Manager.canvasList.All(layer => layer.Get<Canvas>().ReceivesInput);

    [Fact]
    public void Hiding_pops_the_top_panel_whichever_is_named_and_runs_its_action_once()
    {
        (BarePanel lower, BarePanel upper) = (Install(Lower), Install(Upper));
        Manager.ShowPanel(Lower);
        Manager.ShowPanel(Upper, () => hides++);
        Manager.ShowPanel(Upper);

        // Names Lower although Upper is on top. Upper was shown twice, so two hides pass before
        // Lower resumes; the first stops Upper and runs the action, the second must not run it
        // again.
        Manager.HidePanel(Lower);
        Assert.Equal((true, false, 1, 0), (lower.IsRunning, upper.IsRunning, hides, lower.Resumes));
        Manager.HidePanel(Lower);
        Assert.Equal((true, 1, 1, Lower), (lower.IsRunning, hides, lower.Resumes, Manager.CurPanelType));
    }

    [Fact]
    public void A_fading_panel_ignores_the_manager_and_the_pointer_until_its_transition_ends()
    {
        BarePanel panel = Install(Upper, fades: true);
        Manager.ShowPanel(Upper, () => hides++);
        Wait(0.25);
        // Had this call been accepted, its action would add 10; the final count of 1 shows that it
        // was not.
        Manager.ShowPanel(Upper, () => hides += 10);
        Manager.HidePanel(Upper);
        Assert.True(panel.isOpening && !panel.isClosing && !TakesInput);

        Wait(0.05);
        Assert.True(TakesInput);
        panel.OnCloseClick();
        Wait(0.14);
        // 0.14 seconds into closing the panel still runs and blocks input; by 0.18 both have
        // ended.
        Assert.True(panel.IsRunning && !TakesInput);
        Wait(0.04);
        Assert.Equal((false, true, 1), (panel.IsRunning, TakesInput, hides));
        Assert.DoesNotContain(panel, Manager.panelStack);
    }

    [Theory]
    [InlineData(false, FadeTween.Both)]
    [InlineData(false, FadeTween.FadeIn)]
    [InlineData(false, FadeTween.FadeOut)]
    [InlineData(true, FadeTween.Both)]
    public void A_panel_closed_twice_reopens_whole_and_stays(bool snaps, FadeTween fade)
    {
        BarePanel panel = Install(Upper, fades: true);
        (panel.panelTween!.TweenEnabled, panel.panelTween.fadeTween) = (snaps, fade);
        Manager.ShowPanel(Upper);
        Wait(0.3);
        Manager.CloseAllUI();
        Wait(0.1);
        // The second close falls into the first one's transition. It must not leave the panel
        // faded, shrunk or about to close when it is shown again.
        Manager.CloseAllUI();
        WaitUntil(() => !panel.isClosing);

        Manager.ShowPanel(Upper);
        Wait(1);
        Assert.Equal((true, 1f, Vector3.One), (panel.IsRunning, panel.Get<CanvasGroup>().Alpha, panel.Node.LocalScale));
    }

    [Fact]
    public void A_hide_action_that_was_passed_on_runs_with_the_next_panel()
    {
        BarePanel first = Install(Lower);
        Install(Upper);
        Manager.ShowPanel(Lower, () => hides++);
        // Hands the action over to Upper, so hiding Lower leaves the count at 0 and hiding Upper
        // raises it.
        first.SetPassHideAction(Upper);
        Manager.HidePanel(Lower);
        Assert.Equal(0, hides);

        Manager.ShowPanel(Upper);
        Manager.HidePanel(Upper);
        Assert.Equal(1, hides);
    }

    [Fact]
    public void The_first_toast_shows_its_text_and_a_second_starts_over_without_touching_the_stack()
    {
        Install(Lower);
        Manager.ShowPanel(Lower);
        int depth = Manager.panelStack.Count;
        Manager.ShowTips("No data", 1);
        Wait(0.5);
        Assert.Equal("No data", Panel<UITips>().txtTips.Value);
        Assert.Empty(TextProblems());
        Screenshots.Take("toast");

        Manager.ShowTips("Again", 1);
        // The second toast comes 0.5 seconds after the first. It still shows after 1.9 seconds and
        // is gone by 2.05, so its time runs from its own start.
        Wait(1.9);
        Assert.True(IsShown<UITips>());
        Wait(0.15);
        Assert.Equal((false, depth), (IsShown<UITips>(), Manager.panelStack.Count));
    }

    /// <summary>
    /// Replaces the manager's entry for the type. The node starts inactive on the first layer, so
    /// that ShowPanel is what brings it up.
    /// </summary>
    private static BarePanel Install(PanelType type, bool fades = false)
    {
        BarePanel panel = BasePanel.Create<BarePanel>(fades);
        Manager.canvasList[0].AddChild(panel.Node).SetActive(false);
        panel.panelType = type;
        Manager.panelDict[type] = panel;
        return panel;
    }

    private sealed class BarePanel : BasePanel
    {
        public int Resumes;

        public override void Resume() => Resumes++;

        protected override void BuildLayout(RectNode root) => root.Add<Image>();
    }
}
