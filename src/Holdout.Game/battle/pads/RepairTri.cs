namespace Holdout.Game;

/// <summary>The pad that mends its door for free. It is there only between waves, and only while the door is damaged.</summary>
public sealed class RepairTri : Component
{
    private const int FirstLevel = 2;
    private const int LastTutorialLevel = 3;

    public Door Door { get; private set; } = null!;

    /// <summary>The pad's picture, which turns green as it mends the door.</summary>
    public Image? Bottom;

    private static bool IsInBusiness =>
        !DataMgr.IsNextMapShow && DataMgr.DoorRepair && Save.Level >= FirstLevel && PlayerCamera.Instance.IsByPlayerMove;

    protected override void OnWake() => Door = Node.FindInParents<Door>()!;

    protected override void OnEnable() => Bottom?.Color = Color.White;

    protected override void OnTriggerBegin(Collider other)
    {
        if (other.Node.Tag != Tags.Player || !Door.IsWorst || !IsInBusiness) return;
        Bottom?.Color = Color.Green;
        if (Save.Level <= LastTutorialLevel && Save.IsDoorArrowGuide) EndTutorial();
        Door.ResetHp();
        DataMgr.SavePlayerData();
    }

    private static void EndTutorial()
    {
        Save.IsDoorArrowGuide = false;
        MapManager.Instance.ShowDoorguide(false);
        UIHomePanel.Instance.ShowBtn(true);
        UIHomePanel.Instance.SetArrow(true);
    }
}
