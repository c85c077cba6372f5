namespace Holdout.Engine;

/// <summary>Cuts everything beneath its node to the node's rectangle, for the eye and for the pointer. Screen canvases only.</summary>
public class RectMask : UIComponent;
