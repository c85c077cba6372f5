namespace Holdout.Game;

/// <summary>The bars and numbers over a figure's head, which face the camera however the figure turns.</summary>
public abstract class OverheadPanel : Component
{
    protected override void OnLateFrame() => Node.Rotation = PlayerCamera.Instance.OverheadRotation;

    /// <summary>Takes a floating number from the pool and puts it on this panel.</summary>
    protected Text Float(string template, string value, Vector3 position, float scale)
    {
        Node number = ResourcesManager.Instance.LoadObj(template);
        number.MountOn(Node, scale);
        number.LocalPosition = position;
        Text text = number.Get<Text>();
        text.Value = value;
        return text;
    }
}
