namespace Holdout.Game;

/// <summary>The pad at which a row of fences is bought. It is in business during a wave too.</summary>
public sealed class FenceTri() : PopupPad(PanelType.UIFencePanel)
{
    public int id;

    /// <summary>The marked spots on which the row goes up.</summary>
    public List<Node> Spots = [];

    /// <summary>Whether every spot has its fence.</summary>
    public bool IsRowStanding => Spots.TrueForAll(HasFence);

    protected override bool IsInBusiness => true;

    /// <summary>The pad with that number on the loaded map.</summary>
    public static FenceTri? WithId(int id) => MapManager.Instance._map.Node.FindAllInChildren<FenceTri>().Find(pad => pad.id == id);

    public void Init(int Id) => id = Id;

    /// <summary>Fills the gaps in the row.</summary>
    public void BuildRow()
    {
        foreach (Node spot in Spots.FindAll(spot => !HasFence(spot)))
        {
            MapManager.Instance._map.PlaceFence(spot.Position, spot.EulerAngles.Y);
        }
        AudioMgr.Play(MusicAudio.GuardUpgradeBuild);
    }

    protected override void FillPopup() => UIFencePanel.Instance.id = id;

    private static bool HasFence(Node spot) => Physics.CheckSphere(spot.Position, 0.1f, Masks.Fence);
}
