namespace Holdout.Game;

/// <summary>Stands in for the host's install attribution: organic, with a random id that stays with the save.</summary>
/// <remarks>It starts after the game manager has loaded the save, and the first frame step then opens the starter offer.</remarks>
public sealed class InstallAttribution : Component
{
    protected override void OnStart() => UIManager.Instance.Result(Save.adid == "" ? NewId() : Save.adid, is_organic: true, "Organic", "");

    private static string NewId()
    {
        Span<byte> bytes = stackalloc byte[16];
        World.Current.CosmeticRandom.NextBytes(bytes);
        return new Guid(bytes).ToString();
    }
}
