namespace Holdout.Game;

/// <summary>Which of a fading panel's two transitions take time.</summary>
public enum FadeTween
{
    Both,
    FadeIn,
    FadeOut,
}
