namespace Holdout.Tests;

public partial class TestGame
{
    /// <summary>Presses a button and waits for the popups that it opens or closes to come to rest.</summary>
    public void PressAndSettle(Button button)
    {
        Press(button);
        Wait(0.4);
    }

    /// <summary>Leaves a picture of the screen, on which every text must fit its box.</summary>
    public void Photograph(string name)
    {
        Frames(2);
        Screenshots.Take("panel-" + name).Dispose();
        Assert.Empty(TextProblems());
    }
}
