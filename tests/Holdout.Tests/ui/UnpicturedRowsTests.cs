namespace Holdout.Tests;

/// <summary>
/// Rows added to the tables before their pictures are drawn: the content tests name what is missing, and meanwhile every
/// page that lists the rows opens and shows a stand-in, so that one picture never stops the player.
/// </summary>
[Collection(nameof(TableTrials))]
public class UnpicturedRowsTests
{
    [Fact]
    public void A_weapon_a_turret_kind_and_a_skin_without_pictures_show_a_stand_in_on_the_pages_that_list_them()
    {
        using var grown = new GrownTables();
        using var game = TestGame.AtLevel(40);
        game.Press(UIMainPanel.Instance.Tower);
        TowerBtn turret = UITowerPanel.Instance.TowerBtns[^1];
        Assert.Equal((grown.NewTurretKind, Icons.Missing, Icons.Missing), (turret.ID, turret.IconBig.Sprite, turret.IconSmall.Sprite));
        game.Photograph("unpictured-turret");

        game.Press(UIMainPanel.Instance.Equip);
        game.WaitUntil(game.IsShown<UIWeaponSelectPanel>);
        game.TapAt(new Vector2(540, 1400));
        UIBackpackPanel backpack = UIBackpackPanel.Instance;
        Assert.Equal((grown.NewWeapon, Icons.Missing), (backpack.WeaponItems.Count, backpack.WeaponItems[^1].Face.Tile.Icon.Sprite));
        game.Press(backpack.BtnSkin);
        SkinItem skin = backpack.skinItems[^1];
        Assert.Equal((grown.NewSkin, Icons.Missing), (backpack.skinItems.Count, skin.Face.Icon.Sprite));
        backpack.SkinScroll?.ScrollTo(skin.Face.RectNode);
        game.Wait(0.3);
        game.Press(skin.Item);
        game.Photograph("unpictured-skin");
    }
}
