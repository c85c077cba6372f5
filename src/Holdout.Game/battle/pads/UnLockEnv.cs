namespace Holdout.Game;

/// <summary>The pad that buys a room. Coins drain into it while the player stands there, and what is paid stays paid.</summary>
public sealed class UnLockEnv : Component
{
    private const int TutorialLevel = 2;
    private const int SmallPrice = 10;
    private const int LargestPaymentShownInFull = 50;
    private const int ChangesPerCoinShown = 5;

    /// <summary>The position in the map's room list of the room that it buys.</summary>
    public required int ID;

    /// <summary>The label with the price and the gauge, on which the coins land.</summary>
    public required Node CanVans;

    public required Image Pro;
    public required Text Num;

    /// <summary>The pad's picture, which is green while coins go into it.</summary>
    public Image? Bottom;

    private bool _IsCanUnlock;

    /// <summary>The opening has not been scheduled yet.</summary>
    private bool isLock = true;

    /// <summary>The running payment.</summary>
    private Tween? t;

    /// <summary>Coins have gone into the pad since the last save, which the end of the payment makes.</summary>
    private bool isPaymentUnsaved;

    /// <summary>The second of the last jingle.</summary>
    private long time;

    /// <summary>What is still owed.</summary>
    public int NeedNum => Save.RoomNeedNum[ID];

    /// <summary>Coins are going into the pad: the purse and the debt, which move together, are saved when they stop.</summary>
    public bool IsTakingCoins => t is { IsActive: true };

    /// <summary>The room's full price.</summary>
    public int MaxNeed => (int)DataMgr._roomConfigs[ID + 1].NeedCoin;

    private static bool IsInBusiness =>
        Save.CoinNum >= 1 && Save.Level != 1 && DataMgr.RoomUnlock && PlayerCamera.Instance.IsByPlayerMove;

    /// <param name="IsCanUnLock">Whether this pad's room is the next to open.</param>
    public void SetLock(bool IsCanUnLock)
    {
        _IsCanUnlock = IsCanUnLock;
        CanVans.SetActive(IsCanUnLock);
        if (!IsCanUnLock) return;
        UpdateText();

        // The game may have stopped between the last coin leaving the purse and its landing.
        if (!Save.RoomState[ID]) UpdateLock();
    }

    public void SetState() => Node.SetActive(!Save.RoomState[ID]);

    public void UpdateText()
    {
        Num.Value = $"{NeedNum}";
        Pro.FillAmount = (float)NeedNum / MaxNeed;
    }

    /// <summary>Starts paying as much of the debt as the purse holds.</summary>
    public void TouchUnlock()
    {
        if (DataMgr.gameState is not (GameState.UnStart or GameState.Playing)) return;
        if (Save.Level == TutorialLevel && Save.IsShowGuideMap1) MapManager.Instance.ShowGuide(false);
        if (!_IsCanUnlock) return;

        Bottom?.Color = Color.Green;
        int NowNum = Math.Min(NeedNum, Save.CoinNum), coin_last = 0, changes = 0;
        float seconds = (MaxNeed > SmallPrice ? 2f : 1f) * NowNum / MaxNeed;
        t = Tweens.Count(0, NowNum, seconds, data =>
        {
            if (data == coin_last) return;
            Pay(data - coin_last);
            coin_last = data;

            // The last coin always flies, because its landing is what opens the room.
            if (NowNum <= LargestPaymentShownInFull || ++changes % ChangesPerCoinShown == 0 || data == NowNum) FlyCoin();
        }).OnComplete(SavePayment);
    }

    /// <summary>Pays a sum at once.</summary>
    public void TouchEvent(int curnum)
    {
        if (NeedNum <= 0 || !_IsCanUnlock || Save.Level == 1) return;
        Pay(curnum);
        UpdateLock();
    }

    public void UpdateLock()
    {
        if (IsDestroyed || !isLock || NeedNum >= 1) return;
        isLock = false;
        CallAfter(0.02f, LateUnlock);
    }

    public void LateUnlock()
    {
        Node.SetActive(false);
        if (Save.MapNum == 1 && ID == 1)
        {
            Save.IsWeaponArrowGuide = true;
            MapManager.Instance.ShowWeaponArrow(true);
        }
        Save.UnlockRoomID = ID;
        MapManager.Instance.UnLockRoom(ID);
        AudioMgr.Play(MusicAudio.UnlockRoom);
        DataMgr.SavePlayerData();
    }

    public void FlyCoin()
    {
        Node coin = ResourcesManager.Instance.LoadObj("Coin");
        coin.Get<Coin>().IsPick = true;
        coin.Position = PlayerController.Instance.Node.Position.WithY(1.5f);
        coin.LocalScale = new Vector3(0.35f);
        coin.EulerAngles = new Vector3(-45, 0, 90);
        Vector3 landing = CanVans.Position + Scatter.Square(World.Current.CosmeticRandom, 0.5f);
        Tweens.Sequence(coin)
            .Append(coin.TweenY(2.5f, 0.1f).SetEase(Ease.OutCirc))
            .Join(coin.TweenX(landing.X, 0.5f).SetEase(Ease.Linear))
            .Join(coin.TweenZ(landing.Z, 0.5f).SetEase(Ease.Linear))
            .Insert(0.1f, coin.TweenRotation(new Vector3(-45, 0, 360), 0.4f, RotateMode.FullTurns).SetEase(Ease.Linear))
            .Insert(0.1f, coin.TweenY(0.1f, 0.4f).SetEase(Ease.InCirc))
            .OnComplete(() =>
            {
                ResourcesManager.Instance.RecycleObj(coin);
                UpdateLock();
            });
        long now = GameClock.Now;
        if (now == time) return;
        time = now;
        StartRoutine(coinMusic());
    }

    protected override void OnTriggerBegin(Collider other)
    {
        if (other.Node.Tag == Tags.Player && t is not { IsActive: true } && IsInBusiness) TouchUnlock();
    }

    protected override void OnTriggerEnd(Collider other)
    {
        if (other.Node.Tag == Tags.Player) StopPaying();
    }

    protected override void OnDisable() => StopPaying();

    private void StopPaying()
    {
        t?.Kill();
        Bottom?.Color = Color.White;
        SavePayment();
    }

    /// <summary>One save for a whole payment: a save for every coin would write the file many times a second.</summary>
    private void SavePayment()
    {
        if (!isPaymentUnsaved) return;
        isPaymentUnsaved = false;
        DataMgr.SavePlayerData();
    }

    private static IEnumerator<Wait> coinMusic()
    {
        for (int i = 0; i < 5; i++)
        {
            AudioMgr.Play(MusicAudio.GetCoins);
            yield return Wait.Seconds(0.18f);
        }
    }

    // Purse and debt move together, so a save at any moment loses nothing.
    private void Pay(int coins)
    {
        coins = Math.Min(coins, Math.Min(NeedNum, Save.CoinNum));
        Save.CoinNum -= coins;
        Save.RoomNeedNum[ID] -= coins;
        isPaymentUnsaved |= coins > 0;
        UpdateText();
        GameManager.Instance.CoinChange();
    }
}
