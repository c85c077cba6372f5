namespace Holdout.Tests;

/// <summary>
/// A newcomer who has only the joystick and the pointer and does what the screen says. It reads the game freely but changes
/// nothing by itself, and it can take over a game in any state.
/// </summary>
/// <param name="frame">Lets one frame of the current world pass.</param>
public sealed partial class ScriptedPlayer(Action frame)
{
    private const double GlanceSeconds = 0.25;
    private const double BoutSeconds = 10;

    private readonly Thumb thumb = new(frame);
    private readonly Finger finger = new(frame);
    private double deadline;

    /// <summary>Runs the errands between waves; without them it does only what the tutorial insists on.</summary>
    public bool Spends { get; init; } = true;

    /// <summary>Watches the video after a fall; otherwise it gives the level up.</summary>
    public bool Revives { get; init; } = true;

    /// <summary>Told the name of each step while the screen shows what led to it.</summary>
    public Action<string>? Watcher { get; init; }

    public int Deaths { get; private set; }
    public int Revivals { get; private set; }

    /// <summary>How things stand, for the report of a player that is stuck.</summary>
    public static string Situation =>
        $"level {Save.Level}, {DataMgr.gameState}, {DataMgr.enemyKillCount} of {DataMgr.maxEnemyCount} killed, player at {Position:F1}"
        + $", showing {string.Join(' ', UIManager.Instance.panelDict.Values.Where(panel => panel.IsOnShow).Select(panel => panel.panelType))}"
        + string.Concat(EnemyManager.Instance.enemyList.Take(3)
            .Select(enemy => $", {enemy.enemyInfo.enemyType} {enemy.EnemyRunState} at {enemy.Node.Position:F1}"));

    private static UIHomePanel Hud => UIHomePanel.Instance;
    private static Vector3 Position => PlayerController.Instance.Node.Position;
    private static bool IsWaveRunning => GameManager.Instance.IsWaveRunning;
    private bool HasTime => Time.Now < deadline;

    /// <summary>Plays waves until one is won.</summary>
    /// <returns>False if the game time ran out first.</returns>
    public bool WinLevel(double seconds = 1800)
    {
        double end = Time.Now + seconds;
        while (PlayWave(end - Time.Now))
        {
            if (GameManager.Instance.IsWin) return true;
        }
        return false;
    }

    /// <summary>
    /// Gets ready, presses Go unless a wave is running, and plays until the wave is won or given up and its result is gone.
    /// </summary>
    /// <returns>False if the game time ran out first.</returns>
    public bool PlayWave(double seconds = 1800)
    {
        deadline = Time.Now + seconds;
        ReturnToBase();
        if (Spends && !IsWaveRunning) RunErrands();
        while (HasTime && !IsWaveRunning)
        {
            if (!AnswerPopup() && !FollowTutorial() && !Press(Hud.Go, "go")) Fidget();
        }
        FightWave();
        ReturnToBase();
        return HasTime;
    }

    /// <summary>Leaves whatever is open, until Go can be pressed or a wave runs.</summary>
    /// <returns>False if the game time ran out first.</returns>
    public bool ReturnToBase(double seconds)
    {
        deadline = Time.Now + seconds;
        ReturnToBase();
        return HasTime;
    }

    private void FightWave()
    {
        while (HasTime && IsWaveRunning)
        {
            if (AnswerPopup()) continue;
            new Fighter(thumb).Fight(BoutSeconds);
            frame();
            if (IsWaveRunning && !PlayerController.Instance.IsDead) Watcher?.Invoke("wave");
        }
        finger.Rest(2 * GlanceSeconds);
        if (Hud.WinMes.ActiveInHierarchy) Watcher?.Invoke("victory");
    }

    /// <summary>Goes on until a wave runs, or Go can be pressed with nothing else asking for attention.</summary>
    private void ReturnToBase()
    {
        while (HasTime && !IsWaveRunning)
        {
            if (AnswerPopup() || FollowTutorial()) continue;
            if (Finger.CanReach(Hud.Go)) return;
            Fidget();
        }
    }

    private bool FollowTutorial()
    {
        if (Hud.Figer.IsRunning)
        {
            Watcher?.Invoke("lesson-move");
            for (int i = 0; i < GlanceSeconds * Time.FramesPerSecond; i++) thumb.Push(Vector3.UnitX);
            thumb.Push(Vector3.Zero);
            finger.Rest(GlanceSeconds);
        }
        else if (!PlayerCamera.Instance.IsByPlayerMove)
        {
            finger.Rest(1);
            Watcher?.Invoke("tour");
            finger.Rest(2, until: () => PlayerCamera.Instance.IsByPlayerMove);
        }
        else if (UIWeaponUpgradePanel.Instance.Arrow.ActiveInHierarchy)
        {
            return Press(UIWeaponUpgradePanel.Instance.Attackbtn, "lesson-upgrade");
        }
        else if (Hud.Hint is { IsRunning: true, Destination: { } place })
        {
            Watcher?.Invoke("lesson-walk");
            StandOn(place.Position);
            finger.Rest(2, until: () => Hud.Hint.Destination != place || !Hud.Hint.IsRunning);
            finger.Rest(GlanceSeconds);

            // A lesson that cannot be finished is skipped, where the game allows that.
            return Hud.Hint.Destination != place || !Finger.CanReach(Hud.Go);
        }
        else
        {
            return false;
        }
        return true;
    }

    /// <summary>What one does when nothing seems to answer: steps off the pad, or waits a moment.</summary>
    private void Fidget()
    {
        if (!Hud.WinMes.ActiveInHierarchy) StepOffPad();
        finger.Rest(GlanceSeconds);
    }

    private void StepOffPad()
    {
        if (Floor.IsOnPad(Position)) thumb.WalkTo(PlayerController.Instance.StayRoomTra);
    }

    private void StandOn(Vector3 place)
    {
        thumb.WalkTo(place, giveUp: () => World.Current.UI.IsModalUp);
        finger.Rest(GlanceSeconds);
    }

    private bool Press(Control control, string step)
    {
        if (!Finger.CanReach(control)) return false;
        Watcher?.Invoke(step);
        return finger.Press(control);
    }
}
