namespace Holdout.Engine;

/// <summary>The clips of a kind of figure, the first being where it starts, and the rule that moves between them.</summary>
/// <param name="chooseState">Asked every frame for the state to be in; nothing means to stay.</param>
public sealed class AnimatorController(Func<Animator, string?> chooseState, params AnimationClip[] clips)
{
    private readonly Dictionary<string, AnimationClip> clipsByName = clips.ToDictionary(clip => clip.Name);

    public IReadOnlyList<AnimationClip> Clips => clips;

    public AnimationClip this[string state] => clipsByName[state];

    internal string? ChooseState(Animator animator) => chooseState(animator);
}
