/*
 * Runs the fence mode: Btn_Fence opens it from an idle base view and turns on building in
 * MapManager, and Btn_FenceBack returns to the base view. Between the two, buying adds to
 * Save.FenceNum and removal acts on the map's selected fence, with CheckRemove keeping the button
 * in step. LeaveFenceMode turns building off, drops the selection and hides both tips.
 */
namespace Holdout.Game;

// The fence mode, in which the pointer places fences from the stock instead of steering.
public sealed partial class UIHomePanel
{
    private const int FenceLevel = 4;
    private const int FencePrice = 5;
    private const float BoughtShakeSeconds = 0.4f;

    private static readonly Vector3 BoughtShake = new(15, 0, 0);

    private bool IsCanRemove;

    public void UpdateFenceNum()
    {
        FenceNum.Value = Formats.Number(Save.FenceNum);
        ShowFencePrice();
    }

    /// <summary>Lights the remove button while a fence is selected.</summary>
    public void CheckRemove(bool IsRemove)
    {
        IsCanRemove = IsRemove;
        RemoveFence.Tone = IsRemove ? Tone.Danger : Tone.Disabled;
    }

    public void SetAllTip()
    {
        DragTip.SetShown(false);
        RemoveTip.SetShown(false);
    }

    public void SetRemoveTip()
    {
        DragTip.SetShown(false);
        RemoveTip.SetShown(true);
    }

    public void SetRemoveFingerArrow() => ReMoveArrow.SetShown(true);

    /// <summary>Draws the eye to a button that is new.</summary>
    private static void Introduce(Button button) => Tweens.Sequence(button.Node)
        .Append(button.Node.TweenScale(1.1f, 0.25f))
        .Append(button.Node.TweenScale(1, 0.25f))
        .SetDelay(1.5f).SetLoops(5);

    private void InitFences()
    {
        Fence.OnPress(Btn_Fence);
        FenceBack.OnTap(Btn_FenceBack);
        BuyFence.OnTap(Btn_BuyFence);
        RemoveFence.OnTap(Btn_Remove);
    }

    private void SetFence()
    {
        Fence.SetShown(Save.Level >= FenceLevel);
        // Only level 4 itself introduces the button, and the flag in Save stops a repeat; a player
        // who is already past that level sees no animation.
        if (Save.Level != FenceLevel || Save.IsFenceShowFrist) return;
        Save.IsFenceShowFrist = true;
        Introduce(Fence);
    }

    private void ShowFencePrice()
    {
        BuyFence.ShowDiamonds(FencePrice, Purse.HasDiamonds(FencePrice));
        // Points at Fences only when opening it is of use: with none in stock, 4 diamonds hide the
        // tip and 5 show it.
        PointFence.SetShown(Save.FenceNum > 0 || Purse.HasDiamonds(FencePrice));
    }

    private void Btn_Fence()
    {
        if (!IsIdle || isMakingWay) return;
        if (Save.Level == FenceLevel + 1 && Save.IsFenceShowFrist) Save.IsFenceShowEnd = false;
        // Clearing IsShowFenceOpen keeps the drag tip from showing at the next opening, unless the
        // flag is set again.
        if (Save.IsShowFenceOpen)
        {
            (Save.IsShowFenceOpen, Save.IsShowFenceUse) = (false, true);
            DragTip.SetShown(true);
        }
        SwitchTo(View.Fences);
        Joystick.BlockJoyStick(false);
        CheckRemove(false);
        UpdateFenceNum();
        MapManager.Instance.IsBuildFence = true;
    }

    private void Btn_BuyFence()
    {
        if (Purse.HasDiamonds(FencePrice)) BuyFence.Pulse(BuyOneFence);
        else Purse.AskForDiamonds();
    }

    private void BuyOneFence()
    {
        // Btn_BuyFence only checks the balance; the diamonds are taken here, and a failed payment
        // returns before the stock changes.
        if (!Purse.TryPayOrAsk(FencePrice)) return;
        Stock.Gain(ref Save.FenceNum, 1);
        DataMgr.SavePlayerData();
        UpdateFenceNum();
        // The shake waits until the label has risen and faded, one second by default.
        fenceGain.Rise(then: () => BuyFence.Node.TweenShake(BoughtShakeSeconds, BoughtShake));
    }

    private void Btn_Remove() => RemoveFence.PulseOrRefuse(IsCanRemove, RemoveSelectedFence);

    private void RemoveSelectedFence()
    {
        Save.IsRemoveFenceClick = false;
        ReMoveArrow.SetShown(false);
        MapManager.Instance.RemoveFence();
        // The selected fence has just been taken away, so the button goes back to refusing until
        // CheckRemove(true).
        CheckRemove(false);
    }

    private void Btn_FenceBack()
    {
        MapManager.Instance.IsBuildFence = false;
        FenceBack.Pulse(() =>
        {
            // A repeated tap can bring a second callback after the view has changed; it must not
            // switch views again.
            if (view != View.Fences) return;
            SwitchTo(View.Base);
            SetMerc();
            SetRepair();
        });
    }

    private void LeaveFenceMode()
    {
        MapManager.Instance.IsBuildFence = false;
        MapManager.Instance.CancelSelectFence();
        Joystick.BlockJoyStick(true);
        SetAllTip();
    }
}
