using static Holdout.Tests.RandomRun;

namespace Holdout.Tests;

// Whatever state the game has been driven into, pointer and joystick alone must lead back to Go and through a wave.
public sealed partial class RandomPlayer
{
    private const int WayBackSeconds = 60;
    private const int WaveSeconds = 1800;

    /// <summary>It gives a lost wave up, which is an end too, and the only one that a weak save has.</summary>
    private ScriptedPlayer SoberPlayer => new(run.Frame) { Spends = false, Revives = false };

    private void SeeWaveThrough()
    {
        ReturnToBase();
        if (GameManager.Instance.IsWaveRunning) Require(SoberPlayer.PlayWave(WaveSeconds), "The running wave does not end.");
        Require(SoberPlayer.PlayWave(WaveSeconds), "No wave can be started and finished.");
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
        if (Finger.CanReach(UIHomePanel.Instance.Go)) CheckBaseAtRest();
    }

    private static void CheckBaseAtRest()
    {
        PlayerController player = PlayerController.Instance;
        UIMainPanel frame = UIMainPanel.Instance;
        Require(DataMgr.gameState == GameState.UnStart && !GameManager.Instance.IsWaveRunning, "Go shows during a wave.");
        Require(!DataMgr.IsPause && !DataMgr.IsNextMapShow, "The battle or the pads are held.");
        Require(!player.IsDead && EnemyManager.Instance.enemyList.Count == 0, "The last wave has not been cleared away.");
        Require(player.JoyMove.joystick.Activated && CanWalk, "The joystick is held.");
        Require(player.JoyMove.canMove || !PlayerCamera.Instance.IsByPlayerMove, "The player cannot move.");
        Require(Room.Under(player.Node.Position) is not null, "The player is outside the base.");
        Require(frame.PanelNow == PanelNow.Home && Finger.CanReach(frame.Tab(PanelNow.Shop).Button), "The tab bar is out of order.");
        Require(frame.Coin.Value == Formats.Number(Save.CoinNum) && frame.Gem.Value == Formats.Number(Save.DiomandNum)
            && frame.AD.Value == Formats.Number(Save.AdNum), "The currency bar is stale.");
        Require(OpenPanels.All(IsAtHome), "A popup has been left open.");
    }

    private static bool IsAtHome(BasePanel panel) => panel is UIHomePanel or UIMainPanel or UITips
        || MapManager.Instance._map.Node.FindAllInChildren<Pad>().Exists(pad => pad.IsOccupied);
}
