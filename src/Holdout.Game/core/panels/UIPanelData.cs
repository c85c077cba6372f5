namespace Holdout.Game;

/// <summary>The list of the panels that the start-up loads, in order.</summary>
public sealed class UIPanelData
{
    public List<UIPanelStruct> MainSceneUIList { get; private set; } = PanelCatalog.List();

    public static UIPanelData Instance => World.Current.Shared<UIPanelData>();

    public static void RefreshData() => Instance.MainSceneUIList = PanelCatalog.List();

    public PanelLayerType GetPanelLayerType(PanelType panelType) =>
        MainSceneUIList.Find(entry => entry.panelType == panelType)?.layerType ?? PanelLayerType.None;
}
