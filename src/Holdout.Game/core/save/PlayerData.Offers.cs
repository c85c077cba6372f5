namespace Holdout.Game;

public sealed partial class PlayerData
{
    // Packs
    public bool isVip;
    public bool NoAd;
    public bool isStarer = true; // the starter offer is still open
    public long SETTime; // when the starter offer ends
    public bool IsOneGift = true; // the first of the two packs is the current one
    public long GiftPayTime1;
    public long GiftPayTime1End;
    public long GiftPayTime2;
    public long GiftPayTime2End;
    public bool ISSkill;
    public long SkillTime;
    public long SkillTimeEnd;

    // Free diamonds in the shop
    public int GemADTime; // videos taken today
    public long GemTime; // when the cooldown ends
    public bool OpenGemTime;
    public long GemDay;

    // Free diamonds from the prompt
    public long LastADGetGemsDay;
    public int GetGemsTimeAD; // videos taken today

    // Upgrades paid by video
    public long UpgradeDay;
    public int UpgradeADTime; // videos taken today
    public bool OpenUpgradeTime;
    public long CanUpgradeTime; // when the cooldown ends

    // Flying gifts and mercenary hires
    public long GiftDay;
    public int GiftTime; // flying gifts claimed today
    public long MercDay;
    public int MercTime; // hires today
    public bool IsFristMerc = true; // the free first hire is still ahead

    // Idle patrol
    public long HangUpStartTime; // income is counted up to here
    public bool IsHangUpFull = true; // income has stopped
    public long HangUpEndTime;
    public float HangUpCoin = 1000;
    public float HangUpGem = 10;
    public int HangUpADTime = 3; // rapid patrols left today
    public long HangUpDay;
    public long HangUpClaim;
    public bool IsCanClaim = true;
    public long HangUpClaimEnd;

    // Free chests
    public bool IsWeaponChestFree = true;
    public bool IsTowerChestFree = true;
    public long WeaponChestStartTime;
    public long WeaponChestEndTime;
    public long TowerChestStartTime;
    public long TowerChestEndTime;

    // Reward pass
    public bool IsRewardPro = true;
    public List<bool> IsClaim = [];
    public List<bool> IsClaimPro = [];

    // Leaderboards
    public long KillRankEndTime;
    public long LevelRankEndTime;
    public int KillNum; // dead: meant as the kill board's score, nothing raises it (docs/architecture.md lists the counters)
    public int Passlevel; // dead: meant as the level board's score, nothing raises it
    public long LastKillRankEndTime;
    public long LastLevelRankEndTime;

    // Advertisement counters
    public long day_end; // when the advertisement day ends
    public Dictionary<string, PlayerADData> playerADDatas = [];
}
