namespace Holdout.Game;

/// <summary>Where saved files and named resources lie.</summary>
public static class DataPath
{
    public const string ImagePath = "Image/";
    public const string AtlasPath = "Atlas/";
    public const string StageListAtlasPath = "Atlas/StageList";
    public const string SelectModeAtlasPath = "Atlas/SelectMode";
    public const string UnlockSpecialLevelsAltas = "Atlas/UIUnlockSpecialLevelsAltas";
    public const string AtlasAniCoin = "Atlas/AniCoin";
    public const string UIMainAtlas = "Atlas/UIMain";
    public const string LevelAtlas = "Atlas/Level";
    public const string UILevel = "UILevel";
    public const string LvAbGroupName = "uilevel";
    public const string LevelSelectIconPath = "Images/LevelSelectIcon/";
    public const string LevelUIPath = "UI/Level/";
    public const string PanelPath = "UI/Panel/";
    public const string ItemPath = "UI/Item/";

    /// <summary>The file of the data folder that a playing copy keeps locked, so that no second copy plays on its save.</summary>
    public const string LockFileName = "Holdout.lock";

    public static string PlayerDataFilePath => Platform.Current.DataFolder + "/PlayerData";
    public static string LevelConfigFilePath => Platform.Current.DataFolder + "/LevelConfig";
}
