using static Holdout.Tests.TrialRun;

namespace Holdout.Tests;

// Whenever the player stands in the base with nothing open, there must be a way on: Go, or a lesson that can be done.
public sealed partial class RandomPlayer
{
    /// <summary>Long enough for Go to come back after a popup, a tour or a wave.</summary>
    private const double SettleSeconds = 1.5;

    /// <summary>Long enough for a room pad to take its first coins.</summary>
    private const double AnswerSeconds = 3;

    private static UIHomePanel Hud => UIHomePanel.Instance;

    /// <summary>Nothing is open, moving or under way: the player looks at the base and decides what to do next.</summary>
    private static bool IsAtRest => CanWalk && !IsWaveRunning && DataMgr.gameState == GameState.UnStart && !DataMgr.IsPause
        && !DataMgr.IsNextMapShow && PlayerCamera.Instance.IsByPlayerMove && !VideoCard.Instance.IsShowing
        && !Hud.WinMes.ActiveInHierarchy && !Floor.IsOnPad(Position)
        && OpenPanels.All(IsHomeScreen);

    private static bool HasGo => Finger.CanReach(Hud.Go);

    /// <summary>At rest, Go shows; or the lesson that holds it back is done by walking, or points at a pad that answers.</summary>
    private void CheckWayOn()
    {
        if (!IsAtRest || HasGo) return;
        for (int frame = 0; frame < SettleSeconds * Time.FramesPerSecond && IsAtRest && !HasGo; frame++) run.Frame();
        if (!IsAtRest || HasGo) return;

        // The first lesson asks for a step, which random play takes soon enough by itself.
        JoyMove stick = PlayerController.Instance.JoyMove;
        if (Hud.Figer.IsRunning)
        {
            Require(stick.joystick.Activated && stick.canMove, "The lesson says to walk, and the player cannot.");
            return;
        }
        Require(Hud.Hint is { IsRunning: true, Destination: not null }, "Go is held back, and no lesson says what to do instead.");
        WalkOntoLessonPad(Hud.Hint.Destination!);
    }

    private void WalkOntoLessonPad(Node place)
    {
        string lesson = Hud.Hint.Text.Value;
        Component pad = PadsOnMap.Where(pad => pad.Node.ActiveInHierarchy).MinBy(pad => Vector3.Distance(pad.Node.Position, place.Position))
            ?? throw new InvalidOperationException($"The lesson \"{lesson}\" points where there is no pad.");
        Note($"way on: walk onto the {pad.GetType().Name} of \"{lesson}\"{PickWayOfWalking()}");
        int owed = Save.RoomNeedNum.Sum();
        bool Answered() => HasGo || !PlayerCamera.Instance.IsByPlayerMove || !Hud.Hint.IsRunning || Hud.Hint.Destination != place
            || !OpenPanels.All(IsHomeScreen) || Save.RoomNeedNum.Sum() < owed;

        bool isThere = thumb.WalkTo(pad.Node.Position, giveUp: () => !CanWalk || Answered());
        for (int frame = 0; frame < AnswerSeconds * Time.FramesPerSecond && !Answered(); frame++) run.Frame();
        Require(Answered(), isThere
            ? $"The lesson \"{lesson}\" holds Go back, and its {pad.GetType().Name} does not answer."
            : $"The lesson \"{lesson}\" holds Go back, and its {pad.GetType().Name} cannot be reached.");
    }

    /// <summary>Every kind of pad, the room pads and the door pads too.</summary>
    private static IEnumerable<Component> PadsOnMap
    {
        get
        {
            Node map = MapManager.Instance._map.Node;
            return [.. map.FindAllInChildren<Pad>(), .. map.FindAllInChildren<UnLockEnv>(), .. map.FindAllInChildren<RepairTri>()];
        }
    }
}
