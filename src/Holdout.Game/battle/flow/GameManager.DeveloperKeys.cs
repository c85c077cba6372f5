#if DEBUG
namespace Holdout.Game;

// Shortcuts for trying things out. None of them saves, and none leaves the tables.
public sealed partial class GameManager
{
    private bool isopen, isopen1;

    partial void ReadDeveloperKeys()
    {
        if (!DataMgr.IsUIInit || World.Current.UI.FocusedField is not null) return;
        ReadPurseKeys();
        ReadLevelKeys();
        ReadUpgradeKeys();
        ReadEquipmentKeys();
    }

    private static bool Pressed(Key key) => World.Current.Input.WasPressed(key);

    private void ReadPurseKeys()
    {
        if (Pressed(Key.Keypad1) || Pressed(Key.Keypad2))
        {
            if (Pressed(Key.Keypad2)) Save.CoinNum = 0;
            else Stock.Gain(ref Save.CoinNum, 1000);
            CoinChange();
        }
        if (Pressed(Key.Keypad3) || Pressed(Key.Keypad4))
        {
            if (Pressed(Key.Keypad4)) Save.DiomandNum = 0;
            else Stock.Gain(ref Save.DiomandNum, 1000);
            DiomandChange();
        }
    }

    private void ReadLevelKeys()
    {
        if (Pressed(Key.Keypad5) && !IsWaveRunning)
        {
            NextLv();
            UIHomePanel.Instance.UpdateLv(false);
        }
        if (Pressed(Key.Keypad6)) AllEnemyDie();
        if (Pressed(Key.Keypad7) && LevelConfig.list.ContainsKey(Save.Level - 1))
        {
            Save.Level--;
            UIHomePanel.Instance.UpdateLv(false);
        }
        if (Pressed(Key.Keypad8) && !IsWaveRunning)
        {
            Save.IsLoadMap = true;
            ReloadMap();
        }
        if (Pressed(Key.Keypad9)) DataMgr.IsPause = !DataMgr.IsPause;
    }

    private void ReadUpgradeKeys()
    {
        PlayerController player = PlayerController.Instance;
        if (Pressed(Key.F1) && HasNextLevel(Save.CurSpeedlevel, PlayerSpeedConfig.list.Count))
        {
            SetLevel(ref Save.CurSpeedlevel, Save.CurSpeedlevel + 1, player.UpdateSpeed);
        }
        if (Pressed(Key.F2) && HasNextLevel(Save.CurHplevel, PlayerHpConfig.list.Count))
        {
            SetLevel(ref Save.CurHplevel, Save.CurHplevel, UpgradePlayerHp);
        }
        if (Pressed(Key.F3) && HasNextLevel(Save.CurWeaponSpeedLevel, PlayerAtkRateConfig.list.Count))
        {
            SetLevel(ref Save.CurWeaponSpeedLevel, Save.CurWeaponSpeedLevel + 1, player.UpdataWeapon);
        }
        if (Pressed(Key.F4) && HasNextLevel(Save.CurAttackLevel, PlayerAtkConfig.list.Count))
        {
            SetLevel(ref Save.CurAttackLevel, Save.CurAttackLevel + 1, player.UpdataWeapon);
        }
        if (Pressed(Key.F5)) SetLevel(ref Save.CurSpeedlevel, 1, player.UpdateSpeed);
        if (Pressed(Key.F6)) SetLevel(ref Save.CurHplevel, 1, player.UpdateHp);
        if (Pressed(Key.F7)) SetLevel(ref Save.CurWeaponSpeedLevel, 1, player.UpdataWeapon);
        if (Pressed(Key.F8)) SetLevel(ref Save.CurAttackLevel, 1, player.UpdataWeapon);
        if (Pressed(Key.F9)) TogglePanel(ref isopen, PanelType.UIPlayerUpgradePanel, UIPlayerUpgradePanel.Instance.ShowBtnAni);
        if (Pressed(Key.F10)) TogglePanel(ref isopen1, PanelType.UIWeaponUpgradePanel, UIWeaponUpgradePanel.Instance.ShowBtnAni);
    }

    private static void ReadEquipmentKeys()
    {
        if (Pressed(Key.P) && PlayerConfig.list.ContainsKey(Save.CurPlayerId + 1)) PlayerController.Instance.InitPlayer(++Save.CurPlayerId);
        if (Pressed(Key.O)) PlayerController.Instance.InitPlayer(Save.CurPlayerId = 1);
        if (Pressed(Key.F12)) Save.GuardBatteryInfos.ForEach(turret => Stock.Gain(ref turret.UpGradeNum, 10));
        if (Pressed(Key.F11)) Save.WeaponInfos.ForEach(weapon => Stock.Gain(ref weapon.UpGradeNum, 10));
    }

    private static bool HasNextLevel(int level, int levelCount)
    {
        if (level >= levelCount) Log.Info("满级");
        return level < levelCount;
    }

    private static void SetLevel(ref int level, int value, Action apply)
    {
        level = value;
        Log.Info($"当前等级{level}");
        apply();
    }

    private static void TogglePanel(ref bool isOpen, PanelType panel, Action<bool> showButtons)
    {
        isOpen = !isOpen;
        UIHomePanel.Instance.ShowBtn(!isOpen);
        if (isOpen) UIManager.Instance.ShowPanel(panel);
        else showButtons(false);
    }
}
#endif
