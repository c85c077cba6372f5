namespace Holdout.Engine;

/// <summary>The screen's canvases: routes input to them and draws them.</summary>
public sealed class UISystem
{
    /// <summary>Adds the screen's UI, back to front, in <see cref="Screen"/> units.</summary>
    public void Draw(QuadBatch batch, float pixelsPerUnit)
    {
    }

    internal void HandleInput(InputState input)
    {
    }
}
