namespace Holdout.Engine;

/// <summary>A component that is drawn in the 3D scene while it runs.</summary>
public abstract class Visual : Component
{
    internal int Slot { get; set; }

    /// <summary>Adds this frame's geometry. Drawing must not change the game: a run without a window never draws.</summary>
    protected internal abstract void Draw(DrawList list);

    protected override void OnEnable() => World.Current.Graphics.Add(this);

    protected override void OnDisable() => World.Current.Graphics.Remove(this);
}
