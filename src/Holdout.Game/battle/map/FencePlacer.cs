namespace Holdout.Game;

/// <summary>In the fence mode, turns presses and drags on the floor into fences from the stock.</summary>
public sealed class FencePlacer : Component
{
    private bool isDragging;

    protected override void OnFrame()
    {
        if (!MapManager.Instance.IsBuildFence)
        {
            isDragging = false;
            return;
        }
        InputState input = World.Current.Input;
        for (int i = 0; i < input.PointerEvents.Count; i++)
        {
            (PointerAction action, Vector2 point) = input.PointerEvents[i];
            if (action == PointerAction.Press) isDragging = !UIManager.Instance.CheckInput(point);
            if (action == PointerAction.Release) isDragging = false;
            if (isDragging) Touch(point, isPress: action == PointerAction.Press);
        }
    }

    private static void Touch(Vector2 point, bool isPress)
    {
        if (UIManager.Instance.CheckInput(point) || Camera.Main?.ScreenToRay(point).Meet(Map.AS) is not { } ground) return;

        // Only a press selects: a drag is forever passing over the fence that it has just put down.
        if (!isPress && Map.IsTaken(ground)) return;
        Map map = MapManager.Instance._map;
        if (!map.CheckPoint(ground, point) || Save.FenceNum < 1) return;
        map.PlaceFence(ground);
        Save.FenceNum--;
        AudioMgr.Play(MusicAudio.GuardUpgradeBuild);
        UIHomePanel.Instance.UpdateFenceNum();
    }
}
