namespace Holdout.Game;

/// <summary>Names for a scene editor; the game does not read them.</summary>
public static class EditorUtil
{
    public const string MenuRoot = "自定义菜单/";
}
