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
    /// A line for every shown text of the game's own that reads as two games: a Chinese text run together with an
    /// English word, or a table's name. What the player types is his own affair.
    /// </summary>
    public List<string> WordProblems() =>
    [
        .. from text in World.Root.FindAllInChildren<Text>()
           where text.IsRunning && text.Node.FindInParents<TextField>() is null
           let words = ColourTags().Replace(text.Value, "")
           let problem = MixedWords().IsMatch(words) ? "joins Chinese and English words"
               : words.Contains("Boodle", StringComparison.Ordinal) ? "shows a table's name"
               : null
           where problem is not null
           select $"{text.Node.Path}: \"{text.Value}\" {problem}",
    ];

    /// <summary>A Chinese character and an English word of two letters or more; a unit such as the S of 20S is no word.</summary>
    [GeneratedRegex(@"\p{IsCJKUnifiedIdeographs}.*(?<![A-Za-z])[A-Za-z]{2,}|[A-Za-z]{2,}(?![A-Za-z]).*\p{IsCJKUnifiedIdeographs}")]
    private static partial Regex MixedWords();

    [GeneratedRegex("<[^>]*>")]
    private static partial Regex ColourTags();
}
