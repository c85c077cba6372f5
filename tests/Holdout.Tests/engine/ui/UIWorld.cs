namespace Holdout.Tests;

/// <summary>A world with one screen canvas.</summary>
public sealed class UIWorld : TestWorld
{
    public UIWorld() => Canvas = AddCanvas(sortOrder: 0);

    public static Vector2 Middle => Screen.Size / 2;

    public Canvas Canvas { get; }

    public Canvas AddCanvas(int sortOrder) => World.Root.AddChild(Canvas.Create($"Canvas{sortOrder}", sortOrder).Node).Get<Canvas>();

    /// <summary>Puts a component on a new rectangle in the middle of its parent.</summary>
    public T Put<T>(T component, float width = 200, float height = 100, Node? parent = null) where T : Component =>
        (parent ?? Canvas.Node).AddChild(new RectNode(typeof(T).Name, width, height)).Add(component);

    public QuadBatch Draw(float pixelsPerUnit = 0.5f)
    {
        var batch = new QuadBatch();
        World.UI.Draw(batch, pixelsPerUnit);
        return batch;
    }
}
