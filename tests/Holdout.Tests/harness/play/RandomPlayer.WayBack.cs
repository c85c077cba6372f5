using static Holdout.Tests.TrialRun;

namespace Holdout.Tests;

// Whatever state the game has been driven into, pointer and joystick alone must lead back to Go and through a wave.
public sealed partial class RandomPlayer
{
    private const int WayBackSeconds = 60;
    private const int FightSeconds = 180;
    private const int SurrenderSeconds = 300;
    private const int LandingSeconds = 5;

    private static bool IsWaveRunning => GameManager.Instance.IsWaveRunning;

    /// <summary>It gives a lost wave up, which is an end too, and the only one that a weak save has.</summary>
    private ScriptedPlayer SoberPlayer => new(run.Frame) { Spends = false, Revives = false };

    private void SeeWaveThrough()
    {
        ReturnToBase();
        if (IsWaveRunning) PlayWave();
        bool hasStarted = false;
        DataMgr.StartGame += () => hasStarted = true;
        PlayWave();
        Require(hasStarted, "No wave can be started.");
    }

    private void PlayWave()
    {
        SoberPlayer.PlayWave(FightSeconds);

        // With a weak gun one can dodge for hours. A player who stands still must be found and felled, wherever that is.
        if (IsWaveRunning) Note("stand still");
        for (double end = run.Seconds + SurrenderSeconds; IsWaveRunning && !PlayerController.Instance.IsDead; run.Frame())
        {
            Require(run.Seconds < end, "The wave does not end.");
        }
        if (IsWaveRunning) Require(SoberPlayer.PlayWave(WayBackSeconds), "The lost wave cannot be given up.");
        ReturnToBase();
    }

    private void ReturnToBase()
    {
        Note("return to the base");

        // An account's deletion cannot be called off, and ends the run.
        while (UIManager.Instance.panelDict[PanelType.UIConfirmDelete].IsOnShow) MakeMove(TapControl);

        // Twice, because a press that is still under way may open something just after the base is in sight.
        for (int round = 0; round < 2; round++)
        {
            Wait(3 * PulseFrames);
            Require(SoberPlayer.ReturnToBase(WayBackSeconds), "There is no way back to the base.");
        }
        Wait(3 * PulseFrames);

        // Loot credited at a level's end may still be flying in, and the purse's counters rise as it lands.
        for (int frame = 0; frame < LandingSeconds * Time.FramesPerSecond && IsLootOnItsWay; frame++) run.Frame();
        if (Finger.CanReach(UIHomePanel.Instance.Go)) CheckBaseAtRest();
    }

    private static bool IsLootOnItsWay => DataMgr.CoinsOnTheWay > 0 || DataMgr.DiamondsOnTheWay > 0;

    private static void CheckBaseAtRest()
    {
        PlayerController player = PlayerController.Instance;
        UIMainPanel frame = UIMainPanel.Instance;
        Require(DataMgr.gameState == GameState.UnStart && !IsWaveRunning, "Go shows during a wave.");
        Require(!DataMgr.IsPause && !DataMgr.IsNextMapShow, "The battle or the pads are held.");
        Require(!player.IsDead && EnemyManager.Instance.enemyList.Count == 0, "The last wave has not been cleared away.");
        Require(player.JoyMove.joystick.Activated && CanWalk, "The joystick is held.");
        Require(player.JoyMove.canMove || !PlayerCamera.Instance.IsByPlayerMove, "The player cannot move.");
        Require(Room.Under(player.Node.Position) is not null, "The player is outside the base.");
        Require(!IsLootOnItsWay, "Loot credited at the level's end does not land.");
        Require(frame.PanelNow == PanelNow.Home && Finger.CanReach(frame.Tab(PanelNow.Shop).Button), "The tab bar is out of order.");
        Require(frame.Coin.Value == Formats.Number(Save.CoinNum) && frame.Gem.Value == Formats.Number(Save.DiomandNum)
            && frame.AD.Value == Formats.Number(Save.AdNum),
            $"The currency bar is stale: it shows {frame.Coin.Value} coins, {frame.Gem.Value} diamonds and {frame.AD.Value} tickets, "
            + $"and the save holds {Save.CoinNum}, {Save.DiomandNum} and {Save.AdNum}; {DataMgr.CoinsOnTheWay} coins and "
            + $"{DataMgr.DiamondsOnTheWay} diamonds are on their way.");
        Require(OpenPanels.All(IsAtHome), "A popup has been left open.");
    }

    private static bool IsAtHome(BasePanel panel) =>
        IsHomeScreen(panel) || MapManager.Instance._map.Node.FindAllInChildren<Pad>().Exists(pad => pad.IsOccupied);

    private static bool IsHomeScreen(BasePanel panel) => panel is UIHomePanel or UIMainPanel or UITips;
}
