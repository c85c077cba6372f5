namespace Holdout.Game;

// The arrival of rewards that the save already holds.
public sealed partial class UIMainPanel
{
    private const int FirstFlyLevel = 3;

    /// <param name="Dit1">Icons and counts that fly to the Tower tab.</param>
    /// <param name="Dit2">Those for the Equip tab.</param>
    /// <param name="Dit3">Those for the Home tab.</param>
    /// <param name="from">Where on the screen they burst from; its middle unless given.</param>
    public void Fly(
        int Coinnum, int GemNum, Dictionary<Sprite, int> Dit1, Dictionary<Sprite, int> Dit2, Dictionary<Sprite, int> Dit3,
        Vector3? from = null)
    {
        if (Save.Level < FirstFlyLevel)
        {
            UpdateCoin();
            UpdateGem();
            return;
        }

        Vector3 start = from ?? Node.Position;
        if (Coinnum > 0) FlyIn.Coins(start);
        if (GemNum > 0) FlyIn.Diamonds(start);
        foreach ((Sprite icon, int count) in Dit1) FlyIn.Badge(icon, count, PanelNow.Tower, start);
        foreach ((Sprite icon, int count) in Dit2) FlyIn.Badge(icon, count, PanelNow.BackPack, start);
        foreach ((Sprite icon, int count) in Dit3) FlyIn.Badge(icon, count, PanelNow.Home, start);
    }
}
