namespace Holdout.Game;

/// <summary>
/// The heads-up display, which stays up for the whole run. This file holds its life cycle and the controls between waves.
/// </summary>
public sealed partial class UIHomePanel : BasePanel
{
    private const int SkinOfferInterval = 5;
    private const int EquipGuideLevel = 5;
    private const float MakeWaySeconds = 0.2f;

    public static UIHomePanel Instance = null!;

    /// <summary>The equip guide is pending: the backpack opens on it.</summary>
    public bool IsWeaponUpgrade;

    private View view;

    private enum View
    {
        Base,
        Fences,
        Wave,

        /// <summary>From a win until its rewards are handed out.</summary>
        Result,
    }

    /// <summary>A button acts a moment after its press, by when another may have started a wave or opened a panel.</summary>
    private bool IsIdle => view == View.Base && IsRunning && !World.Current.UI.IsModalUp;

    /// <summary>The buttons have made way for a pad's popup, and that popup is still up.</summary>
    private bool IsPadPopupUp => isMakingWay && UIManager.Instance.panelDict.Values.Any(panel => panel is PadPopup { IsOnShow: true });

    public override void Init()
    {
        base.Init();
        Instance = this;
        Go.OnPress(Btn_Go);
        Setting.OnPress(Btn_Set);
        Door.OnTap(Btn_Door);
        InitFences();
        InitMercenary();
        InitOffers();
        InitWaveView();
        GameManager.Instance.BalanceChanged += ShowPrices;
        Log.Info("NextLv Font:" + Fonts.Typeface(NextLv.Bold).FamilyName);
    }

    public override void Show()
    {
        base.Show();

        // Lobby pages and turret slots show the HUD again whenever they are left, which must not cut a result short.
        if (view != View.Result) UpdateLv(false);
        GameManager.Instance.CoinChange();
        GameManager.Instance.DiomandChange();
        UpdateFenceNum();
        FristLoad();
        GemTimeNow = EverySecond.Overdue;
        if (!DataMgr.IsUIInit) CollectRewardOfLastRun();
    }

    /// <summary>Sets the HUD up for the next wave.</summary>
    /// <param name="isFailBack">The level was lost and is to be played again.</param>
    public void UpdateLv(bool isFailBack)
    {
        if (GameManager.Instance.IsWaveRunning) return;
        DataMgr.GetCoinTime = GameClock.Now + FirstGiftSeconds;
        SwitchTo(View.Base);
        ClearWaveView();
        SetPayBtn();
        SetPass();
        ShowLevel();
        SetRepair();
        SetMerc();
        SetFence();
        ShowBtn(!IsPadPopupUp);
        SetArrow(true);
        if (isFailBack) GuideAfterLoss();
    }

    /// <summary>Shrinks the main buttons away while a pad's popup is up, and brings them back.</summary>
    public void ShowBtn(bool IsShow)
    {
        // A last stride or a new fence can carry the player onto a pad, whose popup would cover the fence mode's way out.
        if (!IsShow && view == View.Fences) SwitchTo(View.Base);
        Go.Interactable = Fence.Interactable = Door.Interactable = Mercenary.Interactable = IsShow;
        mainButtons.ScaleTo(IsShow ? 1 : 0, MakeWaySeconds);
        isMakingWay = !IsShow;
        if (IsShow) GoAni();
        else goPulse.ScaleNow(1);
        SetArrow(IsShow);
    }

    /// <summary>A skin that is sold for diamonds and still locked, or -1.</summary>
    public int GetTrySkinID()
    {
        List<PlayerInfo> onSale = Save.playerInfos.FindAll(skin => !skin.IsUnlock && PlayerConfig.list[skin.id].IsGem == 0);
        return onSale.Count > 0 ? Rng.Pick(onSale).id : -1;
    }

    public void CheckNetwork(Action callback)
    {
        if (UIManager.Instance.CheckNetWork()) callback();
        else UIManager.Instance.OpenUINoNetwork(callback);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        DataMgr.GiftChange += GiftTimeChange;
        DataMgr.SkillChange += SkillChange;
    }

    protected override void OnDisable()
    {
        DataMgr.GiftChange -= GiftTimeChange;
        DataMgr.SkillChange -= SkillChange;
        if (view == View.Fences) SwitchTo(View.Base);
    }

    protected override void OnFixedStep()
    {
        if (!DataMgr.IsUIInit) return;
        long now = GameClock.Now;
        RunGiftSchedule(now);
        EndDiamondCooldown(now);
        FollowTutorial();
        if (HasMercenary) Mercenary.SetShown(false);
    }

    /// <summary>The test levels read 1 and up, like the real ones.</summary>
    private static int ShownNumber(int level) => DataMgr.showADS ? level : level - (Levels.FirstTestLevel - 1);

    private void SwitchTo(View next)
    {
        if (view == View.Fences) LeaveFenceMode();
        view = next;
        baseView.SetShown(next == View.Base);
        PreMes.SetShown(next == View.Fences);
        LevelPer.SetShown(next == View.Wave);
        WinMes.SetShown(next == View.Result);
    }

    private void GoAni() => goPulse.Pulse(1, GoPulse, 0.75f);

    private void ShowLevel()
    {
        LvText.Value = $"LV.{ShownNumber(Save.Level)}";
        ImageParent.SetLvImageColor(Save.MapNum, Save.Level);
        Go.Tone = Levels.IsBossLevel ? Tone.Danger : Tone.Go;
        Go.SetIcon(Levels.IsBossLevel ? Icons.Skull : Icons.Battle);
    }

    private void ShowPrices()
    {
        if (view is not (View.Base or View.Fences)) return;
        SetRepair();
        ShowMercenaryPrice();
        ShowFencePrice();
    }

    private void GuideAfterLoss()
    {
        MapManager.Instance.RecyleObj();
        if (Save.Level == RoomLessonLevel) TourDamagedDoor();
        if (!Save.IsFristFailIn || Save.Level < EquipGuideLevel) return;
        Save.IsFristFailIn = false;
        Save.IsEquitTip = IsWeaponUpgrade = true;
        UIMainPanel.Instance.ShowEquitTip();
        UIMainPanel.Instance.ShowEquitText();
    }

    private void Btn_Go()
    {
        if (!IsIdle) return;
        CloseLessons();
        IsWeaponUpgrade = false;
        SliderShow();

        int skin = GetTrySkinID();
        if (skin != -1 && Save.Level % SkinOfferInterval == 0)
        {
            UIManager.Instance.ShowPanel(PanelType.UISkinTryPanel);

            // Its buttons start the wave; an offer that could not be shown must not keep the wave from starting.
            if (UISkinTryPanel.Instance.IsOnShow)
            {
                UISkinTryPanel.Instance.ShowSkin(skin);
                return;
            }
        }
        GameManager.Instance.StartPlay();
        ShowWeapon();
    }

    private void Btn_Set()
    {
        if (!IsIdle) return;
        UIManager.Instance.ShowPanel(PanelType.UISettingPanel);
        GameManager.Instance.GamePause();
    }
}
