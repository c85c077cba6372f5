namespace Holdout.Game;

/// <summary>The planks of a door that fall together.</summary>
public sealed class WoodObj
{
    public List<Node> Woods = [];

    public void Show(bool isShown)
    {
        foreach (Node plank in Woods) plank.SetActive(isShown);
    }
}
