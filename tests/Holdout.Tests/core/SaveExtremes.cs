using System.Collections;
using System.Diagnostics;
using System.Globalization;
using System.Reflection;

namespace Holdout.Tests;

/// <summary>
/// The cases of the whole-record trial: a good save of a player with every timed feature running, and that save with one
/// number field of the record, or of every element record of one kind, at an end of its type. A run boots each with the good
/// save as its backup, opens every panel, plays the base and the first seconds of a wave, and tells how each went on a line.
/// Whether the save is refused or mended, the player keeps all that he owned.
/// </summary>
public static class SaveExtremes
{
    public const string Verb = "save-extremes";
    public const string Begun = "begun ";
    public const string Passed = "passed ";
    public const string Failed = "failed ";

    /// <summary>The good save itself, as a plain boot to measure the others by.</summary>
    public const int Plain = 0;

    private const string MainName = "main";
    private const string BackupName = "backup";
    private const int Level = 12;
    private const double WaveSeconds = 3;
    private const double PadSeconds = 1.5;

    /// <summary>A case may take this much longer than the plain boot, in wall-clock seconds, and allocate this much more.</summary>
    private const double SlowerSeconds = 3;
    private const long MoreBytes = 64 << 20;

    /// <summary>The plain boot, then every number field at each end of its type.</summary>
    public static IReadOnlyList<Case> All { get; } = [new("nothing", "changed", _ => { }), .. CasesOf(typeof(PlayerData), "", save => [save])];

    /// <summary>Plays the cases given by index, in this process, and prints a line as each begins and one as it ends.</summary>
    public static void Run(IEnumerable<int> cases)
    {
        PlayerData good = WrittenByTheGame();

        // The first boot of a process also loads the tables and compiles the game.
        _ = Play(All[Plain], good, null);
        Measure plain = Play(All[Plain], good, null);
        foreach (int index in cases)
        {
            Console.WriteLine($"{Begun}{index}");
            try
            {
                Measure measure = Play(All[index], good, plain);
                Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
                    $"{Passed}{index} boot {measure.BootSeconds:F2} s, all {measure.Seconds:F2} s, {measure.Bytes >> 20} MB"));
            }
            catch (Exception fault)
            {
                // What went wrong may have left the process short of memory or with a world half stepped: the rest play elsewhere.
                Console.WriteLine($"{Failed}{index} {fault.Message.ReplaceLineEndings(" | ")}");
                return;
            }
        }
    }

    /// <summary>One field at one value; <see cref="Apply"/> sets it in the record and in every element record that has it.</summary>
    public sealed record Case(string Field, string Value, Action<PlayerData> Apply)
    {
        public override string ToString() => $"{Field} = {Value}";
    }

    /// <param name="Owned">What the player owns once the game is up, after the panels have been opened.</param>
    private sealed record Measure(double BootSeconds, double Seconds, long Bytes, string[] Owned);

    /// <summary>
    /// The save that a player at level 12 leaves with every timed feature running, a fence up, a chest resting, a turret built,
    /// a pass step claimed and the rewards of the last win still to hand out.
    /// </summary>
    private static PlayerData WrittenByTheGame()
    {
        using var game = TestGame.AtLevel(Level, openRooms: 3, save =>
        {
            long now = GameClock.Now;
            int today = GameClock.DayOfMonth;
            (save.CoinNum, save.DiomandNum, save.AdNum, save.Name) = (5000, 500, 2, MainName);
            (save.setUpTime, save.SETTime, save.isFirstLoading) = (now, now + 2 * DataMgr.DaysTotalSecond, false);
            (save.IsHangUpFull, save.HangUpStartTime, save.HangUpEndTime) = (false, now, now + GameManager.PatrolSeconds);
            (save.IsCanClaim, save.HangUpClaim, save.HangUpClaimEnd) = (false, now, now + UIHangupPanel.ClaimCooldownSeconds);
            (save.ISSkill, save.SkillTime, save.SkillTimeEnd) = (true, now, now + GameManager.SkillWindowSeconds);
            (save.IsWeaponChestFree, save.WeaponChestStartTime, save.WeaponChestEndTime) = (false, now, now + UIChestPanel.FreeEverySeconds);
            (save.IsTowerChestFree, save.TowerChestStartTime, save.TowerChestEndTime) = (false, now, now + UIChestPanel.FreeEverySeconds);
            (save.OpenGemTime, save.GemTime, save.GemADTime, save.GemDay) = (true, now + 300, 1, today);
            (save.OpenUpgradeTime, save.CanUpgradeTime, save.UpgradeADTime, save.UpgradeDay) = (true, now + 60, 1, today);
            (save.GiftTime, save.GiftDay, save.MercTime, save.MercDay, save.HangUpDay) = (1, today, 1, today, today);
            GameManager.StartGiftWindow(first: true);
            TreasureInfo chest = save.TreasureInfos[0];
            (chest.IsOpen, chest.loadingTime, chest.OpenTime, chest.Day) = (true, now + 600, 1, today);
            (save.WeaponInfos[0].KillNum, save.WeaponInfos[0].UpGradeNum, save.GuardBatteryInfos[0].UpGradeNum) = (40, 5, 3);
            save.BuildTurrets(level: 3, 1);
            save.FenceInfos.Add(new FenceInfo { X = 45.5f, Z = 44, Yaw = 90, FenceHp = 2 });
            (save.NowKillNum, save.NowCoinNum, save.NowDiomandNum, save.LastLevelCoin) = (30, 200, 4, 20);
            save.IconId = 5;
            save.IsClaim.AddRange(new bool[PassLevelConfig.list.Count]);
            save.IsClaim[0] = true;
        });

        // Not before the boot, which would hand the rewards out.
        Save.UnrewardedLevel = Level - 1;
        DataMgr.SavePlayerData();
        return QuellinFW.Tool.DeserializeObjectFromFile<PlayerData>(DataPath.PlayerDataFilePath, BuildSettings.SaveCipherText)!;
    }

    /// <returns>How long the boot and the whole case took, and how much the case allocated.</returns>
    /// <exception cref="Exception">The case went wrong, as the message says.</exception>
    private static Measure Play(Case trial, PlayerData good, Measure? plain)
    {
        PlayerData changed = Copy(good);
        trial.Apply(changed);
        PlayerData backup = Copy(good);
        backup.Name = BackupName;

        long allocated = GC.GetTotalAllocatedBytes();
        var watch = Stopwatch.StartNew();
        byte[][] written = [];
        using var game = new TestGame(() =>
        {
            DataMgr.SaveUserData(DataPath.PlayerDataFilePath, changed, checkBak: false);
            DataMgr.SaveUserData(DataPath.PlayerDataFilePath + ".bak", backup, checkBak: false);
            written = [File.ReadAllBytes(DataPath.PlayerDataFilePath), File.ReadAllBytes(DataPath.PlayerDataFilePath + ".bak")];
        });
        string backupPath = DataPath.PlayerDataFilePath + ".bak";
        double bootSeconds = watch.Elapsed.TotalSeconds;
        bool refused = Save.Name == BackupName;
        if (refused && !game.Lines.Exists(line => line.StartsWith("Loaded the backup", StringComparison.Ordinal)))
        {
            throw new InvalidOperationException("The backup loaded without a word to the player.");
        }

        // A save that is read refreshes the backup with what the mends made of it; one that is refused leaves the backup be,
        // and one of a later version is left whole with its backup, for that version to play again.
        bool isKept = game.Lines.Exists(line => line.EndsWith("so that the newer version finds it whole.", StringComparison.Ordinal));
        if (isKept && !written[0].AsSpan().SequenceEqual(File.ReadAllBytes(DataPath.PlayerDataFilePath)))
        {
            throw new InvalidOperationException("A later version's save was written over.");
        }
        if ((refused || isKept) && !File.ReadAllBytes(backupPath).AsSpan().SequenceEqual(written[1])) throw new InvalidOperationException("A save that was not read replaced the backup.");
        if (!refused && !isKept && Lost(Owned(good), Owned(QuellinFW.Tool.DeserializeObjectFromFile<PlayerData>(backupPath, BuildSettings.SaveCipherText)!)) is { } taken)
        {
            throw new InvalidOperationException($"The record that the start read, and put in the backup, had lost {taken}.");
        }
        OpenEveryPanel(game);
        string[] owned = Owned(Save);
        if (plain is not null && !isKept && Lost(plain.Owned, owned) is { } gone) throw new InvalidOperationException($"Once the game was up, the player had lost {gone}.");
        StandOnEveryPad(game);
        GameManager.Instance.StartPlay();
        game.Wait(WaveSeconds);
        (double seconds, long bytes) = (watch.Elapsed.TotalSeconds, GC.GetTotalAllocatedBytes() - allocated);

        if (Beyond() is { } beyond) throw new InvalidOperationException($"After play the game holds {beyond}.");
        if (plain is not null && bootSeconds > plain.BootSeconds + SlowerSeconds)
        {
            throw new InvalidOperationException($"It booted in {bootSeconds:F1} s, against {plain.BootSeconds:F1} s for the good save.");
        }
        if (plain is not null && seconds > plain.Seconds + SlowerSeconds)
        {
            throw new InvalidOperationException($"It played in {seconds:F1} s, against {plain.Seconds:F1} s for the good save.");
        }
        if (plain is not null && bytes > plain.Bytes + MoreBytes)
        {
            throw new InvalidOperationException($"It allocated {bytes >> 20} MB, against {plain.Bytes >> 20} MB for the good save.");
        }
        return new Measure(bootSeconds, seconds, bytes, owned);
    }

    /// <summary>What the player has won, bought and built: his progress, his rooms, arms, skins and turrets, and his rewards.</summary>
    private static string[] Owned(PlayerData save) =>
    [
        $"level {save.Level}", $"world {save.MapNum}", $"levels unlocked up to {save.UnlockHightestLevel}", $"levels passed up to {save.PassHighestLevel}",
        .. save.UnrewardedLevel == 0 ? [] : new[] { $"the rewards of level {save.UnrewardedLevel}" },
        $"hit points at level {save.CurHplevel}", $"speed at level {save.CurSpeedlevel}", $"attack at level {save.CurAttackLevel}",
        $"attack rate at level {save.CurWeaponSpeedLevel}", $"avatar {save.IconId}",
        .. save.RoomState.Select((open, i) => open ? $"room {i + 1}" : null).OfType<string>(),
        .. save.WeaponInfos.Where(weapon => weapon.IsUnLock).Select(weapon => $"weapon {weapon.Id} at level {weapon.WeaponLv}"),
        .. save.GuardBatteryInfos.Where(kind => kind.Level > 0).Select(kind => $"turret kind {kind.id} at level {kind.Level}"),
        .. save.playerInfos.Where(skin => skin.IsUnlock).Select(skin => $"skin {skin.id}"),
        .. save.GuardState.Where(slot => slot.GuardState).Select(slot => $"a turret of kind {slot.BatteryId} in room {slot.Id}"),
        .. save.IsClaim.Select((claimed, i) => claimed ? $"pass step {i + 1}" : null).OfType<string>(),
        .. save.IsClaimPro.Select((claimed, i) => claimed ? $"premium pass step {i + 1}" : null).OfType<string>(),
    ];

    /// <returns>What the player owned before and owns no more, or nothing when he has kept it all.</returns>
    private static string? Lost(string[] before, string[] after) => before.Except(after).ToArray() is { Length: > 0 } lost ? string.Join(", ", lost) : null;

    /// <summary>Shows each panel for a few frames over the base, and closes it again.</summary>
    private static void OpenEveryPanel(TestGame game)
    {
        foreach (PanelType type in Enum.GetValues<PanelType>())
        {
            if (type is PanelType.None or PanelType.UIHomePanel or PanelType.UIMainPanel) continue;
            UIManager.Instance.ShowPanel(type);
            if (UIManager.Instance.panelDict[type] is UIClipPayPanel offer) offer.UpdateMes(IsW: false, 1);
            game.Frames(4);
            UIManager.Instance.ClosePanel(type);
            game.Frames(1);
        }
        game.Wait(0.5);
    }

    /// <summary>Walks onto each pad that is out, waits there for what it does, and closes what it opened.</summary>
    private static void StandOnEveryPad(TestGame game)
    {
        foreach (PadFooting pad in game.Pads())
        {
            game.Thumb.WalkTo(pad.Node.Position, giveUp: () => World.Current.UI.IsModalUp || !pad.IsRunning);
            game.Wait(PadSeconds);
            while (game.TopPanel is { panelType: not (PanelType.UIHomePanel or PanelType.UIMainPanel) } popup)
            {
                UIManager.Instance.ClosePanel(popup.panelType);
                game.Frames(2);
            }
        }
        game.Wait(0.5);
    }

    /// <summary>What the game holds after play that it could not have come by: nothing, when all is well.</summary>
    private static string? Beyond()
    {
        try
        {
            SaveCheck.Verify(Save);
        }
        catch (InvalidDataException refusal)
        {
            return $"a record that it refuses to read: {refusal.Message}";
        }
        int mostHp = PlayerHpConfig.list.Values.Max(row => (int)row.Hp);
        PlayerController player = PlayerController.Instance;
        if (player.maxHp > mostHp || player.curHp > player.maxHp) return $"{player.curHp} of {player.maxHp} hit points, of {mostHp} at most";
        if (Save.MaxHp > mostHp) return $"{Save.MaxHp} hit points in its save, of {mostHp} at most";
        if (MapManager.Instance._map.Node.FindAllInChildren<Door>().Find(door => door.CurHp > Door.MaxHp) is { } door)
        {
            return $"a door of {door.CurHp} hit points, of {Door.MaxHp} at most";
        }
        if (Save.DoorInfos.SelectMany(doors => doors).Any(door => door.DoorHp > Door.MaxHp)) return $"a door of more than {Door.MaxHp} hit points in its save";
        int wave = (int)Levels.Current.EnemyNum;
        if (EnemyManager.Instance.enemyList.Count > wave) return $"{EnemyManager.Instance.enemyList.Count} raiders, of a wave of {wave}";
        foreach ((string name, double count) in TrialRun.Holdings)
        {
            if (!(count >= 0)) return $"{count} {name}";
        }
        int richest = RoomConfig.list.Values.Where(room => room.IsBox == 1).Max(room => CellRange.Parse(room.BoxGold).Max);
        if (Save.TreasureInfos.Find(chest => chest.MaxCoin > richest) is { } chest) return $"a chest that pays {chest.MaxCoin} coins, of {richest} at most";
        if (Save.HangUpADTime > GameManager.RapidPatrolsPerDay) return $"{Save.HangUpADTime} rapid patrols left today";
        double patrolCoins = new PlayerData().HangUpCoin + PatrolConfig.list.Values.Max(rates => rates.coin) * GameManager.PatrolSeconds / 60;
        if (!(Save.HangUpCoin <= patrolCoins * 1.02)) return $"{Save.HangUpCoin} patrol coins, of {patrolCoins} in a patrol at most";
        foreach ((string name, bool runs, long clock, long end, long window) in Windows)
        {
            if (runs && !((Int128)end - clock is var left && left >= -1 && left <= window)) return $"{name} with {left} s of {window} to run";
        }
        return null;
    }

    /// <summary>Every timed feature: whether it runs, its clock, its end and how long it runs at most.</summary>
    private static IEnumerable<(string Name, bool Runs, long Clock, long End, long Window)> Windows =>
    [
        ("the starter offer", Save.isStarer && !Save.isFirstLoading, Save.setUpTime, Save.SETTime, UIManager.StarterOfferSeconds + 1),
        ("the patrol", !Save.IsHangUpFull, Save.HangUpStartTime, Save.HangUpEndTime, GameManager.PatrolSeconds),
        ("the patrol's claim cooldown", !Save.IsCanClaim, Save.HangUpClaim, Save.HangUpClaimEnd, UIHangupPanel.ClaimCooldownSeconds),
        ("the first gift pack", Save.IsOneGift, Save.GiftPayTime1, Save.GiftPayTime1End, GameManager.GiftWindowSeconds),
        ("the second gift pack", !Save.IsOneGift, Save.GiftPayTime2, Save.GiftPayTime2End, GameManager.GiftWindowSeconds),
        ("the skill pack", Save.ISSkill, Save.SkillTime, Save.SkillTimeEnd, GameManager.SkillWindowSeconds),
        ("the weapon chest", !Save.IsWeaponChestFree, Save.WeaponChestStartTime, Save.WeaponChestEndTime, UIChestPanel.FreeEverySeconds),
        ("the turret chest", !Save.IsTowerChestFree, Save.TowerChestStartTime, Save.TowerChestEndTime, UIChestPanel.FreeEverySeconds),
    ];

    private static PlayerData Copy(PlayerData record) => (PlayerData)System.Text.Json.JsonSerializer.Deserialize(
        System.Text.Json.JsonSerializer.SerializeToUtf8Bytes(record, typeof(PlayerData), SaveSchema.Form), typeof(PlayerData), SaveSchema.Form)!;

    /// <param name="holders">Every record of the type that a save holds.</param>
    private static IEnumerable<Case> CasesOf(Type type, string path, Func<PlayerData, IEnumerable<object>> holders)
    {
        foreach (FieldInfo field in type.GetFields(BindingFlags.Public | BindingFlags.Instance))
        {
            string name = path + field.Name;
            if (Extremes(field.FieldType) is { } values)
            {
                foreach (object value in values)
                {
                    yield return new Case(name, Shown(value), save =>
                    {
                        foreach (object holder in holders(save)) field.SetValue(holder, value);
                    });
                }
            }
            else if (Innermost(field.FieldType) is { } element && Extremes(element) is { } numbers)
            {
                foreach (object value in numbers)
                {
                    yield return new Case(name + "[]", Shown(value), save =>
                    {
                        foreach (object holder in holders(save))
                        {
                            if (field.GetValue(holder) is IList list) for (int i = 0; i < list.Count; i++) list[i] = value;
                        }
                    });
                }
            }
            else if (Innermost(field.FieldType) is { IsClass: true } record && record != typeof(string))
            {
                foreach (Case inner in CasesOf(record, name + "[].", save => holders(save).SelectMany(holder => Elements(field.GetValue(holder)))))
                {
                    yield return inner;
                }
            }
        }
    }

    /// <summary>The ends of a number type, and for floating point its infinities and NaN; nothing for another type.</summary>
    private static object[]? Extremes(Type type) => type switch
    {
        _ when type == typeof(int) => [int.MaxValue, int.MinValue],
        _ when type == typeof(long) => [long.MaxValue, long.MinValue],
        _ when type == typeof(float) => [float.MaxValue, float.MinValue, float.PositiveInfinity, float.NegativeInfinity, float.NaN],
        _ when type == typeof(double) => [double.MaxValue, double.MinValue, double.PositiveInfinity, double.NegativeInfinity, double.NaN],
        _ => null,
    };

    /// <summary>What a list, a list of lists or a map holds at the bottom; nothing for what is neither.</summary>
    private static Type? Innermost(Type type)
    {
        if (!type.IsGenericType) return null;
        Type shape = type.GetGenericTypeDefinition();
        if (shape != typeof(List<>) && shape != typeof(Dictionary<,>)) return null;
        Type held = type.GenericTypeArguments[^1];
        return Innermost(held) ?? held;
    }

    private static IEnumerable<object> Elements(object? holder) => holder switch
    {
        IDictionary map => map.Values.Cast<object>().SelectMany(Elements),
        IList list => list.Cast<object?>().SelectMany(Elements),
        null => [],
        _ => [holder],
    };

    private static string Shown(object value) => Convert.ToString(value, CultureInfo.InvariantCulture)!;
}
