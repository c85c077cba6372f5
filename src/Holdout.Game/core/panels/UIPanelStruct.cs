namespace Holdout.Game;

/// <summary>One entry of the panel list.</summary>
public sealed record UIPanelStruct(PanelType panelType, PanelLayerType layerType);
