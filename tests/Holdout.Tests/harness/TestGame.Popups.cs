using System.Text.RegularExpressions;

namespace Holdout.Tests;

public partial class TestGame
{
    /// <summary>Presses a button and waits for the popups that it opens or closes to come to rest.</summary>
    public void PressAndSettle(Button button)
    {
        Press(button);
        Wait(0.4);
    }

    /// <summary>Leaves a picture of the screen, on which every text must fit its box and read as this game's.</summary>
    public void Photograph(string name)
    {
        Frames(2);
        Screenshots.Take("panel-" + name).Dispose();
        Assert.Empty(TextProblems());
        Assert.Empty(WordProblems());
    }

    /// <summary>
    /// A line for every shown text of the game's own that runs a Chinese text together with an English word. What the
    /// player types is his own affair.
    /// </summary>
    public List<string> WordProblems() =>
    [
        .. from text in World.Root.FindAllInChildren<Text>()
           where text.IsRunning && text.Node.FindInParents<TextField>() is null
           let words = ColourTags().Replace(text.Value, "")
           where MixedWords().IsMatch(words)
           select $"{text.Node.Path}: \"{text.Value}\" joins Chinese and English words",
    ];

    /// <summary>A Chinese character and an English word of two letters or more; a unit such as the S of 20S is no word.</summary>
    [GeneratedRegex(@"\p{IsCJKUnifiedIdeographs}.*(?<![A-Za-z])[A-Za-z]{2,}|[A-Za-z]{2,}(?![A-Za-z]).*\p{IsCJKUnifiedIdeographs}")]
    private static partial Regex MixedWords();

    [GeneratedRegex("<[^>]*>")]
    private static partial Regex ColourTags();
}
