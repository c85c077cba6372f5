namespace Holdout.Tests;

/// <summary>
/// What the player owns and has chosen, as the screen shows it: whatever a press pays for or hands out. A save must hold
/// each of them by the end of the frame that changed it, so that a crash right after undoes nothing the player saw.
/// </summary>
/// <remarks>
/// Kill counts, hit points of doors and fences and the per-second clocks (patrol income, timed offers, cool-downs) change
/// without a save, by design, and are left out. What flows in and out over a while is held apart in <see cref="Flowing"/>:
/// what a wave brings (drops, doors broken, fences worn), which the level's result saves, and the coins that go into a
/// room's pad, which are saved when they stop.
/// </remarks>
public static class Belongings
{
    /// <summary>Each belonging by name, with its value as text.</summary>
    public static IEnumerable<(string Name, string Value)> Of(PlayerData save) =>
    [
        ("Level", $"{save.Level} {save.UnrewardedLevel}"),
        ("upgrades", $"{save.CurHplevel} {save.CurSpeedlevel} {save.CurAttackLevel} {save.CurWeaponSpeedLevel} {save.MaxHp}"),
        ("CurWeaponId", $"{save.CurWeaponId}"),
        ("CurPlayerId", $"{save.CurPlayerId}"),
        ("packs", $"vip {save.isVip} no-ads {save.NoAd}"),
        ("free chests", $"{save.WeaponChestEndTime} {save.TowerChestEndTime}"),
        ("pass", $"{Flags(save.IsClaim)} {Flags(save.IsClaimPro)} {save.IsRewardPro}"),
        ("mercenary", $"{save.IsMerc} {save.IsMercHired}"),
        .. save.WeaponInfos.Select((weapon, i) =>
            ($"WeaponInfos[{i}]", $"{weapon.IsUnLock} lv {weapon.WeaponLv} {weapon.UpGradeNum} fragments {weapon.IsBreak}")),
        .. save.GuardBatteryInfos.Select((kind, i) => ($"GuardBatteryInfos[{i}]", $"lv {kind.Level} {kind.UpGradeNum} fragments")),
        .. save.playerInfos.Select((skin, i) => ($"playerInfos[{i}]", $"{skin.IsUnlock}")),
        ("rooms", $"{Flags(save.RoomState)} last {save.UnlockRoomID}"),
        .. save.GuardState.Select((slot, i) => ($"GuardState[{i}]", $"{slot.GuardState} kind {slot.BatteryId}")),
        .. save.DoorInfos.SelectMany(doors => doors).Select((door, i) => ($"door {i}", $"lv {door.DoorLv}")),
        .. save.TreasureInfos.Select((chest, i) => ($"TreasureInfos[{i}]", $"{chest.loadingTime}")),
    ];

    /// <inheritdoc cref="Of"/>
    public static IEnumerable<(string Name, string Value)> Flowing(PlayerData save) =>
    [
        ("currencies", $"{save.CoinNum} coins {save.DiomandNum} diamonds {save.AdNum} tickets {save.Frozen} freezes {save.Boom} strikes"),

        // Putting fences up and taking them down moves them between the stock and the map, which the next save keeps.
        ("fences", $"{save.FenceNum + save.FenceInfos.Count}"),
        ("coins owed for rooms", string.Join(',', save.RoomNeedNum)),
        .. save.DoorInfos.SelectMany(doors => doors).Select((door, i) => ($"door {i} broken", $"{door.IsBrken}")),
    ];

    /// <summary>
    /// What only a spend lowers, and which is saved like any other spend, while a wave's drops or the new day may raise it
    /// without a save.
    /// </summary>
    public static IEnumerable<(string Name, string Value)> Spendable(PlayerData save) =>
    [
        ("coins", $"{save.CoinNum}"), ("diamonds", $"{save.DiomandNum}"), ("tickets", $"{save.AdNum}"), ("freezes", $"{save.Frozen}"),
        ("air strikes", $"{save.Boom}"), ("rapid patrols", $"{save.HangUpADTime}"),
    ];

    /// <returns>"name: on disk against in play" for each of <see cref="Spendable"/> that is lower in play.</returns>
    public static IEnumerable<string> Spent(IEnumerable<(string Name, string Value)> onDisk, IEnumerable<(string Name, string Value)> inPlay) =>
        onDisk.Zip(inPlay).Where(both => long.Parse(both.Second.Value) < long.Parse(both.First.Value))
            .Select(both => $"{both.First.Name}: {both.First.Value} against {both.Second.Value}");

    /// <returns>"name: on disk against in play" for each belonging that differs.</returns>
    public static IEnumerable<string> Differences(IEnumerable<(string Name, string Value)> onDisk, IEnumerable<(string Name, string Value)> inPlay)
    {
        Dictionary<string, string> saved = onDisk.ToDictionary(belonging => belonging.Name, belonging => belonging.Value);
        return inPlay.Where(belonging => saved.GetValueOrDefault(belonging.Name) != belonging.Value)
            .Select(belonging => $"{belonging.Name}: {saved.GetValueOrDefault(belonging.Name) ?? "none"} against {belonging.Value}");
    }

    private static string Flags(List<bool> flags) => string.Concat(flags.Select(flag => flag ? '1' : '0'));
}
