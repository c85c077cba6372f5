/*
 * Runs what the HUD shows from the start of a wave until UpdateLv clears it through ClearWaveView.
 * OnWaveStart settles the last win and makes sure that SliderShow has switched the view and reset
 * the bar. A skill press goes through UseSkill, which takes a charge or plays a video before
 * SetFrozen or SetBoom starts the effect and claims a message slot with BeginSkill. The trial
 * offer runs beside this: ShowWeapon puts it up, and WithdrawTrial takes it down on timeout, on
 * acceptance or when the HUD is reset.
 */
namespace Holdout.Game;

// During a wave: the kill bar, the two skills and the offer to try a stronger gun.
public sealed partial class UIHomePanel
{
    private const int SkillLevel = 4;
    private const int TrialLevel = 5;
    private const int FreezeSeconds = 20;
    private const float TrialOfferSeconds = 5;

    private static readonly int[] TrialWeapons = [6, 7];

    private SkillMessage? freezeMessage, strikeMessage;
    private Tween? freezeCountdown;

    public int TryWeaponId { get; private set; }

    /// <summary>A running skill holds the first message slot.</summary>
    private bool IsUseSkill => SkillMes1.Node.ActiveSelf;

    /// <summary>Switches to the wave view.</summary>
    public void SliderShow()
    {
        Gift?.Miss();
        SwitchTo(View.Wave);
        NowLv.Value = Formats.Number(ShownNumber(Save.Level));
        NextLv.Value = Formats.Number(ShownNumber(Levels.Next));
        (ImageSlider.Value, ImageSlider.Caption.Value) = (0, "");
        SkillShow();
    }

    public void EnemyNumChange(int KillNum, int MaxNum) => ImageSlider.Show(KillNum, MaxNum);

    public void SkillShow()
    {
        skills.SetShown(Save.Level >= SkillLevel);
        FrozenNum.ShowStock(Save.Frozen);
        BoomNum.ShowStock(Save.Boom);
    }

    public void SetFrozen()
    {
        EnemyManager.Instance.FrozenStart();
        PlayerController.Instance.SetFrozen();
        // Stops the countdown of an earlier freeze, whose completion would otherwise close the new
        // message.
        FreezeEnd();
        SkillMessage message = freezeMessage = BeginSkill(Frozen);
        // No second equals -1, so the first call writes; later ones touch the text only when the
        // whole second changes, so 20, 20, 19 writes twice.
        int shown = -1;
        ShowTime(FreezeSeconds);
        freezeCountdown = Tweens.Count(FreezeSeconds, 0, FreezeSeconds, ShowTime).SetEase(Ease.Linear).OnComplete(FreezeEnd);

        void ShowTime(int seconds)
        {
            if (seconds != shown) message.Text.Value = $"冰冻减速({seconds}S)";
            shown = seconds;
        }
    }

    public void SetBoom()
    {
        PlayerController.Instance.SetBoom();
        BoomEnd();
        strikeMessage = BeginSkill(Boom);
        strikeMessage.Text.Value = "请求空中支援";
    }

    public void BoomEnd() => EndSkill(Boom, Tone.Offer, ref strikeMessage);

    /// <summary>Picks one of the two strongest guns to offer, if the player still lacks one.</summary>
    public bool GetWeaponTry()
    {
        // Weapon ids start at 1 and the list at 0. With 6 unlocked and 7 locked the pick is 7;
        // with neither locked TryWeaponId keeps its old value.
        int[] locked = Array.FindAll(TrialWeapons, id => !Save.WeaponInfos[id - 1].IsUnLock);
        if (locked.Length > 0) TryWeaponId = Rng.Pick(locked);
        return locked.Length > 0;
    }

    public void ShowWeapon()
    {
        WithdrawTrial();
        // GetWeaponTry comes first, so TryWeaponId may change even when no offer follows; a
        // running trial keeps its own id in DataMgr.TryWeaponID.
        if (!GetWeaponTry() || DataMgr.IsTryWeapon || Save.Level < TrialLevel) return;
        UseWepaon.SetShown(true);
        WeaponIcon.Sprite = Icons.Weapon(TryWeaponId);
        TryUseweaponText.Value = WeaponConfig.list[TryWeaponId].Name;

        // A gun on trial fires at the level of the player's own.
        WeaponLv.Value = $"LV.{Save.WeaponInfos[Save.CurWeaponId - 1].WeaponLv}";
        UseWeaponSlider.Value = 1;
        UseWeaponSlider.Fill.TweenFill(0, TrialOfferSeconds).SetEase(Ease.Linear).SetTarget(UseWeaponSlider.Node).OnComplete(WithdrawTrial);
    }

    private static void EndSkill(ThemedButton button, Tone ready, ref SkillMessage? message)
    {
        (button.Interactable, button.Tone) = (true, ready);
        message?.SetShown(false);
        message = null;
    }

    private void InitWaveView()
    {
        Frozen.OnPress(Btn_Frozen);
        Boom.OnPress(Btn_Boom);
        UseWepaon.OnPress(Btn_UseWeapon);
        DataMgr.EnemyCountChange += EnemyNumChange;
        DataMgr.StartGame += OnWaveStart;
    }

    // Go is not the only way to start a wave.
    private void OnWaveStart()
    {
        // Without this the delayed result could still come up during the new wave. GetReward then
        // pays at once what that delay would have led to, and does nothing if the win is already
        // settled.
        resultDelay?.Kill();
        GetReward();
        if (view != View.Wave) SliderShow();
    }

    private void Btn_Frozen() => UseSkill(ref Save.Frozen, SDKCustomEventName.Frozen, SetFrozen, ItemsType.Frozen);

    private void Btn_Boom() => UseSkill(ref Save.Boom, SDKCustomEventName.Boom, SetBoom, ItemsType.Boom);

    private void Btn_UseWeapon() => RewardedVideo.Show(SDKCustomEventName.HomeTryUseWeapon, StartTrial);

    private void UseSkill(ref int stock, string placement, Action run, ItemsType charge)
    {
        if (view != View.Wave) return;
        if (stock >= 1)
        {
            // Taken before the run, because the effect refreshes the stock labels through
            // BeginSkill.
            stock--;
            run();
            DataMgr.SavePlayerData();
            return;
        }
        RewardedVideo.Show(placement, () =>
        {
            // The wave may have ended during the video; the charge then keeps for the next.
            if (view == View.Wave) run();
            else Rewards.Grant(new Reward(charge, 1));
        });
    }

    private SkillMessage BeginSkill(ThemedButton button)
    {
        (button.Interactable, button.Tone) = (false, Tone.Disabled);
        SkillShow();
        // Two slots are enough, since each skill ends its own message before it begins another. A
        // strike called during a freeze takes the second.
        SkillMessage message = IsUseSkill ? SkillMes2 : SkillMes1;
        message.Icon.Sprite = button.Icon.Sprite;
        message.SetShown(true);
        return message;
    }

    private void FreezeEnd()
    {
        freezeCountdown?.Kill();
        EndSkill(Frozen, Tone.Video, ref freezeMessage);
    }

    private void StartTrial()
    {
        (DataMgr.IsTryWeapon, DataMgr.TryWeaponID) = (true, TryWeaponId);
        PlayerController.Instance.ChangeWeapon(TryWeaponId);
        WithdrawTrial();
    }

    /// <summary>
    /// Takes down the offer only; a trial already begun goes on. Killing the tweens keeps an old
    /// timeout from closing a later offer.
    /// </summary>
    private void WithdrawTrial()
    {
        UseWeaponSlider.Node.KillTweens();
        UseWepaon.SetShown(false);
    }

    private void ClearWaveView()
    {
        FreezeEnd();
        BoomEnd();
        WithdrawTrial();
    }
}
