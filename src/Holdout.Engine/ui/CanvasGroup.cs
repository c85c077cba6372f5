namespace Holdout.Engine;

/// <summary>Fades a whole branch of the UI, and can let the pointer pass through it.</summary>
public sealed class CanvasGroup : Component
{
    public float Alpha = 1;
    public bool BlocksRaycasts = true;
}
