/*
 * Copies a node's local position, scale and angles at construction and again at each UpdateData,
 * for callers to read or to restore the position.
 */
namespace Holdout.Game;

/// <summary>A snapshot of a node's pose, to tween from and return to.</summary>
public sealed class UITweenData
{
    public readonly Node transform;
    public readonly RectNode? rtTrasform;
    public bool isInit;
    public Vector2 oriLocalPos;
    public Vector2 oriLocalScale;
    public Vector2 oriAnchorPos;
    public Vector3 LocalAngles;

    public UITweenData(Node transform)
    {
        this.transform = transform;
        rtTrasform = transform as RectNode;
        oriAnchorPos = rtTrasform?.AnchoredPosition ?? default;
        UpdateData();
    }

    /// <summary>
    /// Leaves oriAnchorPos as the constructor read it, zero for a node that is no RectNode.
    /// </summary>
    public void UpdateData() => (oriLocalPos, oriLocalScale, LocalAngles) =
        (transform.LocalPosition.AsVector2(), transform.LocalScale.AsVector2(), transform.LocalEulerAngles);

    public Vector2 GetOriPos() => oriLocalPos;

    public Vector2 GetOriScale() => oriLocalScale;

    public Vector2 GetOriAnchorPos() => oriAnchorPos;

    /// <summary>
    /// The snapshot holds only x and y, so z becomes 0.
    /// </summary>
    public void ResetPos() => transform.LocalPosition = new Vector3(oriLocalPos, 0);
}
