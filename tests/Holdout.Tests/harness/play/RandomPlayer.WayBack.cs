namespace Holdout.Tests;

// Whatever state the game has been driven into, pointer and joystick alone must lead back to Go and through a wave.
public sealed partial class RandomPlayer
{
    private const int WayBackSeconds = 60;
    private const int FightSeconds = 40;
    private const int WaveSeconds = 900;

    private static readonly string[] WaysOut = ["Close", "Back", "Thank", ".No", "btnno", "NextWorld", "Skip"];

    private static UIHomePanel Hud => UIHomePanel.Instance;
    private static Vector3 Position => PlayerController.Instance.Node.Position;
    private static bool CanWalk => Hud.IsOnShow && !World.Current.UI.IsModalUp && !MapManager.Instance.IsBuildFence;
    private static bool IsInBattle => GameManager.Instance.IsWaveRunning && !PlayerController.Instance.IsDead && CanWalk;

    /// <summary>Ends at Go or, if a wave is on, in the battle.</summary>
    private void ReturnToBase() => MakeWay("no way back to the base", () => Hud.Go.IsWithinReach() || IsInBattle);

    private void SeeWaveThrough()
    {
        Note("come to senses");
        Wait(Time.FramesPerSecond);
        FinishWave();
        CheckJoystick();
        MakeWay("no way to start a wave", () => GameManager.Instance.IsWaveRunning);
        FinishWave();
    }

    /// <summary>A wave that is too much for this save is lost on purpose, by walking up to the enemies.</summary>
    private void FinishWave()
    {
        double start = run.Seconds;
        for (ReturnToBase(); IsInBattle; ReturnToBase())
        {
            Enemy? nearest = EnemyManager.Instance.enemyList.MinBy(enemy => enemy.targetDir.LengthSquared());
            RandomRun.Require(run.Seconds < start + WaveSeconds,
                $"The wave does not end: {nearest?.EnemyRunState} at {nearest?.Node.Position}, the player at {Position}.");
            if (run.Seconds < start + FightSeconds) new Fighter(thumb).Fight(seconds: 5);
            else if (nearest is not null) WalkTo(nearest.Node.Position);
            Wait(2 * PulseFrames);
        }
    }

    private void CheckJoystick()
    {
        Vector3 start = Position;
        MakeWay("no way to walk", () =>
        {
            if (CanWalk) Wander();
            return Vector3.Distance(start, Position) > 1;
        }, pressGo: false);
    }

    private void MakeWay(string fault, Func<bool> isThere, bool pressGo = true)
    {
        for (double end = run.Seconds + WayBackSeconds; !isThere(); Wait(3 * PulseFrames))
        {
            RandomRun.Require(run.Seconds < end, $"There is {fault}.");
            if (World.Current.QuitRequested) Restart();
            else if (VideoCard.Instance.IsShowing) Wait(Time.FramesPerSecond);
            else if (Hud.Go.IsWithinReach()) Tap(pressGo ? Hud.Go : null);
            else if (CanWalk) FollowHint();
            else Tap(WayOut());
        }
    }

    private Control? WayOut()
    {
        List<Control> controls = Controls.WithinReach().FindAll(control => !DeletesAccount(control));
        Control home = UIMainPanel.Instance.Tab(PanelNow.Home).Button;
        List<Control> exits = controls.FindAll(control => control == home || WaysOut.Any(control.Label().Contains));
        return exits.Count > 0 ? Any(exits) : controls.Count > 0 ? Any(controls) : null;
    }

    /// <summary>Does what the tutorial asks for, or else gets off the pad whose popup has the place of Go.</summary>
    private void FollowHint()
    {
        Map map = MapManager.Instance._map;
        if (!PlayerController.Instance.JoyMove.joystick.Activated) Tap(WayOut());
        else if (Hud.Hint.Destination is { } place && Vector3.Distance(place.Position.WithY(0), Position) > 1) WalkTo(place.Position);
        else if (random.Next(2) == 0) WalkTo(map.RoomList[0].RoomCenentPoint.Position);
        else Wander();
    }

    private void WalkTo(Vector3 goal) => thumb.WalkTo(goal, giveUp: () => !CanWalk);
}
