namespace Holdout.Tests;

/// <summary>Where random play begins: by turns a first run and an early, a middle and a late save, poor and rich.</summary>
public static class RandomSaves
{
    private static readonly (int First, int Last)[] Stages = [(4, 12), (13, 130), (131, 1510)];

    /// <returns>Nothing for a first run.</returns>
    public static Action<PlayerData>? For(int seed, Random random)
    {
        int stage = seed % (Stages.Length + 1) - 1;
        bool isRich = seed / (Stages.Length + 1) % 2 == 1;
        if (stage < 0) return null;
        return save =>
        {
            save.PutAtLevel(PickLevel(Stages[stage], random), openRooms: random.Next(1, 15));
            if (isRich) Enrich(save, random);
            else save.DiomandNum = save.AdNum = save.FenceNum = save.Frozen = save.Boom = random.Next(2);
            if (random.Next(3) == 0) save.MakeStrong();
            if (save.Level < GameManager.PatrolLevel) return;
            (save.IsHangUpFull, save.HangUpStartTime) = (false, GameClock.Now);
            save.HangUpEndTime = GameClock.Now + GameManager.PatrolSeconds;
        };
    }

    /// <summary>Half of the time it is the last level of a world.</summary>
    private static int PickLevel((int First, int Last) stage, Random random)
    {
        int level = random.Next(stage.First, stage.Last + 1);
        bool endsWorld = random.Next(2) == 0;
        while (endsWorld && level < stage.Last && LevelConfig.list[level + 1].map == LevelConfig.list[level].map) level++;
        return level;
    }

    /// <summary>Some fortunes run out during the play, which is when a purchase can overdraw.</summary>
    private static void Enrich(PlayerData save, Random random)
    {
        int fortune = (int)Math.Pow(10, random.Next(2, 6));
        (save.CoinNum, save.DiomandNum, save.AdNum) = (fortune * 30, fortune * 3, random.Next(10));
        foreach (GuardBatteryInfo turret in save.GuardBatteryInfos) turret.UpGradeNum = random.Next(fortune);
        foreach (WeaponInfo weapon in save.WeaponInfos) weapon.UpGradeNum = random.Next(fortune);
    }
}
