namespace Holdout.Game;

/// <summary>The canvas that a panel lives on, matched by name.</summary>
public enum PanelLayerType
{
    /// <summary>Above both layers of panels: toasts and the loading screen.</summary>
    None,

    /// <summary>The HUD, the lobby frame and its pages.</summary>
    UI,

    /// <summary>Popups, which cover the lobby frame.</summary>
    Dialog,
}
