/*
 * Extends the save record with fields whose names are file keys, so renaming one changes the
 * file's form; LoadMends finds the texts by reflection and cuts them to 64 characters.
 */
namespace Holdout.Game;

public sealed partial class PlayerData
{
    // Carried through every load and save; no rule reads them
    public string uid = "";
    public string UserName = "";
    public string Password = "";
    public string NickName = "";
    /// <summary>
    /// Differs only in case from isStarer, which holds the starter offer's state.
    /// </summary>
    public bool IsStarer = true;
    public bool isFirstLogin = true;
    public int curLanguage = 1;
    public long day_end_last;
    public long week_end;
    public long week_end_last;
    public bool OpenUnlockGuardTime;
    public long CanUnlockGuardTime;
    public bool OpenUpgradeGuardTime;
    public long CanUpgradeGuardTime;
    public bool IsFristGift = true;
    public bool isVibrate = true;
    public string version = "1.0.1";
    public bool IsFreeBox = true;
    public bool IsFreetryWeapon = true;
    public int ShowAdTimeforLv;
    /// <summary>
    /// Not playerADDatas, which is keyed by text; when null, BoundTexts passes over it.
    /// </summary>
    public Dictionary<double, PlayerADData>? playerAdDatas = [];
}
