namespace Holdout.Game;

/// <summary>Everything that the game keeps between runs.</summary>
/// <remarks>
/// The field names are the save file's keys, and some differ only in case. Moments are game-clock seconds; a field ending in
/// "Day" holds the day of the month of a daily counter's last reset. A file must hold every field, but those that
/// <see cref="SaveSchema"/> names as added later.
/// </remarks>
public sealed partial class PlayerData
{
    // The version of the form and the tables that the save was written in: this build's, once it has read the save. First,
    // so that a newer version's is found at once; absent from older saves.
    public int FormVersion = SaveVersion.Current;

    // Identity and settings
    public string adid = ""; // from the install attribution
    public long setUpTime;
    public bool isFirstLoading = true; // until the first attribution arrives
    public bool isDeletedAccount;
    public bool isFirstLoad; // the first loading has finished
    public bool Test; // the save was moved to the test levels
    public string Name = "";
    public int IconId;
    public bool isBGMMute;
    public bool isSoundMute;
    public bool isAppReviewed;
    public string ver = "0";
    public int dataVer; // the migration step
    public long DATATEST;

    // Currencies and stock
    public int CoinNum;
    public int DiomandNum = 30;
    public int AdNum = 1; // ad tickets
    public int FenceNum = 30;
    public int Frozen = 2; // charges of the freeze
    public int Boom = 2; // charges of the air strike

    // Progress
    public int Level = 1; // the level played next
    public int MapNum = 1;
    public double UnlockHightestLevel = 1;
    public double EnterHightestLevel; // raised at every wave's start; nothing reads it
    public double PassHighestLevel;
    public int UnrewardedLevel; // won, but its rewards are still to be handed out
    public int LastLevelCoin;
    public int NowKillNum; // these three count the current world
    public int NowCoinNum;
    public int NowDiomandNum;

    // The hero
    public bool IsInitPlayer = true; // skins and hit points are still to be seeded
    public int MaxHp = 2;
    public int CurHplevel = 1;
    public int CurSpeedlevel = 1;
    public int CurAttackLevel = 1;
    public int CurWeaponSpeedLevel = 1;
    public int CurPlayerId = 1; // the worn skin
    public List<PlayerInfo> playerInfos = []; // by skin id - 1

    // Weapons and turrets
    public bool IsInitWeapon = true; // weapons and turret kinds are still to be seeded
    public int CurWeaponId = 1;
    public List<WeaponInfo> WeaponInfos = []; // by weapon id - 1
    public List<GuardBatteryInfo> GuardBatteryInfos = []; // by turret kind - 1

    // The current map
    public bool IsLoadMap = true; // the map's lists below are still to be seeded
    public List<bool> RoomState = []; // unlocked, by room number - 1
    public List<int> RoomNeedNum = []; // coins still owed, by room number - 1
    public int UnlockRoomID; // the room unlocked last
    public List<GuardInfo> GuardState = []; // the turret slots
    public List<List<DoorInfo>> DoorInfos = []; // one list for each room that has doors
    public List<TreasureInfo> TreasureInfos = [];
    public bool IsMerc; // a room's mercenary was hired
    public List<FenceInfo> FenceInfos = []; // the fences that stand on the map; absent from older saves
    public bool IsMercHired; // one hired at the HUD is out until the next lost level or world; absent from older saves
}
