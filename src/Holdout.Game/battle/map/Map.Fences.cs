namespace Holdout.Game;

// Placing, selecting and taking back fences.
public sealed partial class Map
{
    private const float FenceClearance = 0.7f;
    private const float FloorProbeRadius = 0.2f;

    /// <summary>The ground plane, on which touches are projected.</summary>
    public static readonly Plane AS = new(Vector3.UnitY, 0);

    private readonly Collider[] detectObjList = new Collider[50];

    public Fence? SelectFence { get; private set; }

    public static bool IsTaken(Vector3 pos) => Physics.CheckSphere(pos, FenceClearance, Masks.Obstacles);

    /// <summary>Handles a touch at a point of the ground and of the screen: it selects a fence there or ends a selection.</summary>
    /// <returns>Whether the point is free floor of an open room.</returns>
    public bool CheckPoint(Vector3 pos, Vector2 pos2)
    {
        int count = Physics.OverlapSphere(pos, FenceClearance, Masks.Obstacles, detectObjList);
        foreach (Collider collider in detectObjList.AsSpan(0, count))
        {
            if (collider.Find<Fence>() is not { } fence) continue;
            if (fence != SelectFence) Select(fence);
            else if (!UIManager.Instance.CheckInput(pos2)) CancelSelectFence();
        }
        if (count > 0 || !Physics.CheckSphere(pos, FloorProbeRadius, Masks.Room)) return false;
        if (!UIManager.Instance.CheckInput(pos2)) CancelSelectFence();
        return true;
    }

    /// <summary>Puts up a whole fence, turned by degrees about the upright. It is kept in the save and goes when the map does.</summary>
    public Fence PlaceFence(Vector3 pos, float yaw = 0)
    {
        var record = new FenceInfo { X = pos.X, Z = pos.Z, Yaw = yaw };
        Save.FenceInfos.Add(record);
        return PutUp(record);
    }

    /// <summary>Stands the saved fences again where they stood when the game stopped.</summary>
    public void PutUpSavedFences()
    {
        foreach (FenceInfo record in Save.FenceInfos) PutUp(record);
    }

    /// <summary>Takes the selected fence back into stock.</summary>
    public void ReMoveFence()
    {
        if (SelectFence is not { } fence) return;
        SelectFence = null;
        if (fence.IsBroken) return;
        Save.FenceInfos.Remove(fence.Record);
        ResourcesManager.Instance.RecycleObj(fence.Node);
        Stock.Gain(ref Save.FenceNum, 1);
        UIHomePanel.Instance.UpdateFenceNum();
    }

    public void CancelSelectFence()
    {
        if (SelectFence is null) return;
        SelectFence.BeSelect(false);
        UIHomePanel.Instance.CheckRemove(false);
        SelectFence = null;
    }

    private Fence PutUp(FenceInfo record)
    {
        Fence fence = ResourcesManager.Instance.LoadObj("Fence").Get<Fence>();
        fence.Node.MountOn(Node);
        fence.Node.Position = new Vector3(record.X, 0, record.Z);
        fence.Node.EulerAngles = new Vector3(0, record.Yaw, 0);
        fence.Init(record);
        return fence;
    }

    private void Select(Fence fence)
    {
        if (Save.IsRemoveFence)
        {
            UIHomePanel.Instance.SetAllTip();
            Save.IsRemoveFence = false;
            Save.IsRemoveFenceClick = true;
            UIHomePanel.Instance.SetRemoveFingerArrow();
        }
        CancelSelectFence();
        SelectFence = fence;
        fence.BeSelect(true);
        UIHomePanel.Instance.CheckRemove(true);
    }
}
