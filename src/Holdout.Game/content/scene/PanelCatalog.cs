using static Holdout.Game.PanelLayerType;

namespace Holdout.Game;

/// <summary>Every panel of the game with its layer, in loading order. A panel's class is named as its <see cref="PanelType"/> is.</summary>
public static class PanelCatalog
{
    private static readonly Entry[] Panels =
    [
        Panel<UITips>(None),
    ];

    public static List<UIPanelStruct> List() => [.. Panels.Select(entry => new UIPanelStruct(entry.Type, entry.Layer))];

    public static void Register(TemplateLibrary resources)
    {
        foreach (Entry entry in Panels) resources.Add(DataPath.PanelPath + entry.Type, entry.Build);
    }

    /// <param name="fades">Pops in and fades out. Not for a lobby page: the tab bar could not reopen it while it fades.</param>
    private static Entry Panel<T>(PanelLayerType layer, bool fades = false) where T : BasePanel, new() =>
        new(Enum.Parse<PanelType>(typeof(T).Name), layer, () => BasePanel.Create<T>(fades).Node);

    private sealed record Entry(PanelType Type, PanelLayerType Layer, Func<Node> Build);
}
