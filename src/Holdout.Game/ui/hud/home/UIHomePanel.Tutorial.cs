namespace Holdout.Game;

// The first three levels' lessons. What is due is read from the save, so it is the same after a restart, and Go is held back
// only for as long as there is a lesson that the player is able to do: doing it brings Go back.
public sealed partial class UIHomePanel
{
    private const int RoomLessonLevel = 2;
    private const int DoorLessonLevel = 3;
    private const int SecondRoom = 1;

    /// <summary>A pad's popup has the place of the main buttons.</summary>
    private bool isMakingWay;

    private enum Lesson
    {
        None,
        Move,
        Fight,
        BuyRoom,
        VisitStation,

        /// <summary>A pad's popup is up and speaks for itself.</summary>
        UsePopup,
        RepairDoor,
        Go,
    }

    /// <summary>The first-time guide is running.</summary>
    private static bool IsFrist => Save.MapNum == 1 && Save.Level <= DoorLessonLevel;

    private static bool CanBuySecondRoom => !Save.RoomState[SecondRoom] && Purse.HasCoins(Save.RoomNeedNum[SecondRoom]);

    private static JoyMove Joystick => PlayerController.Instance.JoyMove;

    /// <summary>Go waits for a lesson that the player is able to do, whether he came to it by play or by a restart.</summary>
    private bool IsGoHeldBack => HoldsGoBack(DueLesson());

    /// <summary>Points at Go, which this also brings back after a lesson.</summary>
    public void SetArrow(bool IsTrue)
    {
        if (IsTrue && !Figer.Node.ActiveSelf) Go.SetShown(!IsGoHeldBack);
        Arrow.SetShown(IsTrue && DueLesson() == Lesson.Go);
    }

    /// <summary>Shows how to walk, in place of every button, until the first step.</summary>
    public void SetFiger(bool IsTrue)
    {
        if (!IsTrue && !Figer.Node.ActiveSelf) return;
        Figer.SetShown(IsTrue);
        Go.SetShown(!IsTrue);
        Setting.SetShown(!IsTrue);
        SetArrow(!IsTrue);
    }

    public void SetDoorArrow()
    {
        SetRepair();
        Joystick.BlockJoyStick(false);
        Arrow.SetShown(false);
        DoorArrow.SetShown(true);
    }

    private void FristLoad()
    {
        bool isPastTutorial = Save.MapNum == 1 && !IsFrist;
        SetFiger(Save.IsShowFinger && !isPastTutorial);
        if (DataMgr.IsUIInit || Save.MapNum != 1) return;

        // A map is loaded without its guides.
        if (Save.IsShowGuideMap1 || DueLesson() == Lesson.BuyRoom) MapManager.Instance.ShowGuide(!Save.RoomState[SecondRoom]);
        if (Save.IsDoorArrowGuide) MapManager.Instance.ShowDoorguide(MapManager.Instance.CheckDoor() > 0);
        MapManager.Instance.ShowWeaponArrow(Save.IsWeaponArrowGuide);
    }

    private Lesson DueLesson()
    {
        if (Figer.Node.ActiveSelf) return Lesson.Move;
        if (!IsFrist) return Lesson.None;
        if (view != View.Base) return view == View.Wave && Save.Level == 1 ? Lesson.Fight : Lesson.None;
        if (isMakingWay) return Lesson.UsePopup;
        if (Save.IsDoorArrowGuide) return Lesson.RepairDoor;
        if (Save.IsWeaponArrowGuide) return Lesson.VisitStation;
        return Save.Level == RoomLessonLevel && CanBuySecondRoom ? Lesson.BuyRoom : Lesson.Go;
    }

    private void FollowTutorial()
    {
        // Opening a room can take the damaged door out of service.
        if (Save.IsDoorArrowGuide && MapManager.Instance.CheckDoor() == 0) MapManager.Instance.ShowDoorguide(false);

        Lesson lesson = DueLesson();
        Map map = MapManager.Instance._map;
        switch (lesson)
        {
            case Lesson.Fight: Hint.Show(Icons.Target, "You fire automatically. Keep your distance!"); break;
            case Lesson.BuyRoom: Hint.Show(Icons.Coin, "Stand on the pad to buy a room", map.RoomTourPoint); break;
            case Lesson.VisitStation: Hint.Show(Icons.Attack, "Upgrade your gun at the station", map.Guide2); break;
            case Lesson.RepairDoor: Hint.Show(Icons.Hammer, "Walk up to the door to repair it", map.DoorTourPoint); break;
            case Lesson.Go when Go.IsRunning: Hint.Show(Icons.Goblin, "Press GO when you are ready!"); break;
            default: Hint.SetShown(false); break;
        }
        if (!PlayerCamera.Instance.IsByPlayerMove)
        {
            Arrow.SetShown(false);
            return;
        }

        // Go follows the lesson, so that the next lesson holds it back as a restart would.
        if (lesson is Lesson.Go or Lesson.None || HoldsGoBack(lesson)) SetArrow(true);
        else Arrow.SetShown(false);
    }

    private static bool HoldsGoBack(Lesson lesson) => lesson is Lesson.BuyRoom or Lesson.VisitStation or Lesson.RepairDoor;

    private void TourRoomPad()
    {
        if (IsFrist) StartTour(PlayerCamera.Instance.MotoNext);
        else DataMgr.RoomUnlock = true;
    }

    private void TourDamagedDoor()
    {
        if (IsFrist && !Save.IsDoorArrowGuide && MapManager.Instance.CheckDoor() > 0) StartTour(PlayerCamera.Instance.MotoDoor);
        else DataMgr.DoorRepair = true;
    }

    private void StartTour(Action tour)
    {
        Joystick.BlockJoyStick(true);
        tour();
        Go.SetShown(false);
        Arrow.SetShown(false);
    }

    /// <summary>A wave is about to start: a lesson that was skipped is dropped, and the next one's pads wait for its tour.</summary>
    private static void CloseLessons()
    {
        Save.IsShowArrow1 = Save.IsShowArrow2 = Save.IsShowArrow3 = false;
        if (Save.IsShowGuideMap1) MapManager.Instance.ShowGuide(false);
        if (Save.IsDoorArrowGuide) MapManager.Instance.ShowDoorguide(false);
        if (Save.Level == RoomLessonLevel - 1) DataMgr.RoomUnlock = false;
        if (Save.Level == DoorLessonLevel - 1) DataMgr.DoorRepair = false;
    }
}
