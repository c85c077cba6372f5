namespace Holdout.Tests;

/// <summary>What the tests of the shop and of the offers do alike.</summary>
public static class Shopping
{
    public static readonly Holdings VipPack = new(Coins: 1888, Diamonds: 188, Tickets: 20);
    public static readonly Holdings StarterPack = new(Coins: 999, Diamonds: 50, Tickets: 10);

    /// <summary>A new player, so the starter offer has two days to run, at the level that opens the shop.</summary>
    public static TestGame Customer(int level = 5, Action<PlayerData>? prepare = null) => TestGame.AtLevel(level, prepare: prepare);

    public static UIShopPanel EnterShop(this TestGame game)
    {
        game.Press(UIMainPanel.Instance.Shop);
        return UIShopPanel.Instance;
    }

    /// <summary>Presses a button once for each video, and checks that the goods come with the last one and are saved.</summary>
    public static void Buy(this TestGame game, Button button, int videos, Holdings goods)
    {
        var before = Holdings.Of(game.Save);

        // A pack that is bought may leave the shelf, and the next one move up under the pointer: a player sees it come first,
        // where a press as quick as a double click's second would be set aside.
        game.Wait(0.5);
        for (int press = 0; press < Math.Max(1, videos); press++)
        {
            Assert.Equal(default, before.GainIn(game.Save));
            game.Reach(button);
            if (videos > 0) game.WatchVideo();
        }
        Assert.False(game.IsVideoShowing);
        Assert.Equal(goods, before.GainIn(game.SaveOnDisk));
    }

    /// <summary>Presses a button, after scrolling to it if it is in the shop.</summary>
    public static void Reach(this TestGame game, Button button)
    {
        if (game.IsShown<UIShopPanel>()) UIShopPanel.Instance.List.ScrollTo(button.RectNode);
        game.Frames();
        game.Press(button);
    }

    public static void AssertVip(PlayerData save) =>
        Assert.Equal((true, true, true, 5), (save.isVip, save.NoAd, save.WeaponInfos[4].IsUnLock, save.CurWeaponId));

    public static void AssertStarter(PlayerData save) =>
        Assert.Equal((false, true, true, 5), (save.isStarer, save.NoAd, save.playerInfos[4].IsUnlock, save.CurPlayerId));
}
