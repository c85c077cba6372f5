using static Holdout.Game.Kit;

namespace Holdout.Game;

/// <summary>A weapon on a tile, with its level, its stars and an arrow when its next step can be paid for.</summary>
public sealed class WeaponFace : UIComponent
{
    public static readonly Vector2 Size = new(236, 250);

    public TileFace Tile { get; } = TileFace.Create(Size, new Insets(26, 30, 26, 50));
    public Text Level { get; } = Label(size: Theme.SmallType + 2).At(Anchor.TopRight, -20, -12);
    public StarRow Stars { get; } = StarRow.Create(40).Over(Anchor.Bottom, 0, 38);
    public RectNode Arrow { get; } = Icon(Icons.ArrowUp, 64).At(Anchor.TopLeft, 12, -12).RectNode;

    public static WeaponFace Create()
    {
        var face = new WeaponFace();
        return face.Tile.With(face.Level, face.Stars, face.Arrow).Node.Add(face);
    }

    public void Show(WeaponInfo weapon, bool isOwned)
    {
        Tile.Show(Icons.Weapon(weapon.Id), Theme.WeaponRarity(weapon.Id), isOwned);
        Level.Value = $"LV.{weapon.WeaponLv}";
        UpdateStar(weapon);
        Level.SetShown(isOwned);
        Stars.SetShown(isOwned);
        ShowArrow(weapon);
    }

    public void UpdateStar(WeaponInfo weapon) => Stars.Show(weapon.Tier);

    /// <summary>A locked tile has its padlock in the arrow's place.</summary>
    public void ShowArrow(WeaponInfo weapon) => Arrow.SetShown(!Tile.Lock.ActiveSelf && weapon.CanImprove);
}
