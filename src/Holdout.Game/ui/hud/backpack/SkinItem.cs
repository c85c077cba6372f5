using static Holdout.Game.Kit;

namespace Holdout.Game;

/// <summary>A skin's tile in the backpack. A press puts the skin on the stage.</summary>
public sealed class SkinItem : UIComponent
{
    public static readonly Vector2 Size = new(322, 222);

    /// <summary>The tile colours of the skins in id order; one that is not given here has a plain tile.</summary>
    private static readonly Tone[] Tones = [Tone.Go, Tone.Video, Tone.Video, Tone.Diamond, Tone.Offer, Tone.Video];

    /// <summary>The tile's index.</summary>
    public int id;
    public PlayerInfo playerInfo = null!;

    public TileFace Face { get; } = TileFace.Create(Size, new Insets(20, 18, 20, 10));
    public Button Item { get; private set; } = null!;
    public RectNode Select => Face.Select;

    /// <summary>Marks the skin that is worn.</summary>
    public RectNode Now { get; } = Icon(Theme.Medal(Tone.Plain), 76).With(Icon(Icons.Tick, 52)).At(Anchor.TopRight, -12, -12).RectNode;

    public static SkinItem Create()
    {
        var tile = new SkinItem();
        tile.Item = Pressable(tile.Face.With(tile.Now)).OnPress(() => UIBackpackPanel.Instance.UpdateSkin(tile.playerInfo.id));
        return tile.Face.Node.Add(tile);
    }

    public void Init(PlayerInfo playerInfo, int i)
    {
        (this.playerInfo, id) = (playerInfo, i);
        UpdateMes();
    }

    public void UpdateMes()
    {
        Face.Show(Icons.Skin(playerInfo.id), id < Tones.Length ? Tones[id] : Tone.Plain, playerInfo.IsUnlock);
        Now.SetShown(playerInfo.id == Save.CurPlayerId);
    }
}
