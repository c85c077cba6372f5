namespace Holdout.Game;

// The tutorial's arrows and floor marks. Only the first map carries them.
public sealed partial class MapManager
{
    /// <summary>Points at the pad that buys the second room.</summary>
    public void ShowGuide(bool isShow)
    {
        if (_map.Guide1 is null) return;
        Save.IsShowGuideMap1 = isShow;
        DataMgr.SavePlayerData();
        if (!Show(_map.Guide1, isShow, _map.Arrow, _map.Foot)) return;
        _map.Arrow?.BobY(3, 2, 1);
        _map.Foot?.Pulse(1, 1.2f, 2, Ease.Linear);
    }

    /// <summary>Points at the repair pad of a damaged door.</summary>
    public void ShowDoorguide(bool isShow)
    {
        if (_map.Guide3 is null) return;
        Save.IsDoorArrowGuide = isShow;
        if (!Show(_map.Guide3, isShow, _map.DoorArrow, _map.DoorFoot)) return;
        _map.AimDoorGuide();
        _map.DoorArrow?.BobZ(4.5f, 3.45f, 1, Ease.Linear);
        _map.DoorFoot?.Pulse(1.2f, 1.5f, 2, Ease.Linear);
    }

    /// <summary>Points at the weapon station.</summary>
    public void ShowWeaponArrow(bool isShow)
    {
        if (_map.Guide2 is { } arrow && Show(arrow, isShow, arrow)) arrow.BobY(3, 2, 1);
    }

    private static bool Show(Node guide, bool isShow, params ReadOnlySpan<Node?> movingParts)
    {
        guide.SetActive(isShow);
        foreach (Node? part in movingParts) part?.KillTweens();
        return isShow;
    }
}
