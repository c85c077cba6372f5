/*
 * Opens the backpack's skin tab, selects each skin in turn and measures the bonus boxes on screen.
 * A box must lie inside both the stage and the safe area, and two boxes must not overlap. The
 * tables are grown by one skin with two bonuses before the game starts, so that the case with two
 * boxes is covered.
 */
namespace Holdout.Tests;

/// <summary>The skin tab shows each of a skin's bonuses in a box of its own, side by side on the stage, however many it has.</summary>
[Collection(nameof(TableTrials))]
public class SkinBonusTests
{
    [Fact]
    public void Every_skins_bonus_boxes_lie_apart_inside_the_stage_also_for_a_skin_that_an_update_gives_two()
    {
        using var grown = new GrownTables(newSkinAttack: 0.05);
        using var game = TestGame.AtLevel(6);
        game.Press(UIMainPanel.Instance.Equip);
        game.WaitUntil(game.IsShown<UIWeaponSelectPanel>);
        game.TapAt(new Vector2(540, 1400));
        UIBackpackPanel backpack = UIBackpackPanel.Instance;
        game.Press(backpack.BtnSkin);

        foreach (SkinItem tile in backpack.skinItems)
        {
            // The tile is scrolled into view first, as a press needs it on screen.
            backpack.SkinScroll?.ScrollTo(tile.Face.RectNode);
            game.Wait(0.3);
            game.Press(tile.Item);
            // The boxes change with the skin, so the layout is brought up to date before their
            // rectangles are read.
            game.World.UI.RefreshLayouts();
            int bonuses = SkinBonus.Of(PlayerConfig.list[tile.playerInfo.id], rateName: "").Length;
            Rect[] boxes = [.. new[] { backpack.SkinUp1, backpack.SkinUp2 }.Where(box => box.ActiveInHierarchy).Select(box => box.ScreenRect)];
            Rect stage = backpack.SkinMes.Children.OfType<RectNode>().First().ScreenRect;
            // The panel has two boxes, so a skin with three bonuses would still be expected to
            // show 2.
            Assert.Equal(Math.Min(bonuses, 2), boxes.Length);
            Assert.All(boxes, box => Assert.True(Holds(stage, box) && Holds(Screen.SafeArea, box), $"Skin {tile.playerInfo.id}'s box at {box} leaves {stage}."));
            if (boxes is [Rect first, Rect second])
            {
                // Boxes that only touch share an edge of zero width or height, and that counts as
                // lying apart.
                Assert.True(first.Intersect(second) is { Width: 0 } or { Height: 0 }, $"Skin {tile.playerInfo.id}'s boxes {first} and {second} overlap.");
            }
            if (tile.playerInfo.id == grown.NewSkin) game.Photograph("backpack-skin-two-bonuses");
            if (tile.playerInfo.id == grown.NewSkin - 1) game.Photograph("backpack-skin-one-bonus");
        }
    }

    /// <summary>
    /// Shared edges count as inside, so a box may fill its outer rectangle exactly.
    /// </summary>
    private static bool Holds(Rect outer, Rect inner) =>
        inner.X >= outer.X && inner.Y >= outer.Y && inner.Max.X <= outer.Max.X && inner.Max.Y <= outer.Max.Y;
}
