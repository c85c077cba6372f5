namespace Holdout.Game;

/// <summary>The lobby's tabs.</summary>
public enum PanelNow
{
    Home,
    Shop,
    BackPack,
    HangUp,
    Tower,
}
