/*
 * Builds the loot meshes once, for PickupLook to scale, lift and turn as it draws them. The stacks
 * and the sack are assembled from copies of Coin, through Stack. Static initialisers run from top
 * to bottom, so Coin must stay declared above the models that use it, or they would be built from
 * null.
 */
using static Holdout.Game.FigurePaints;

namespace Holdout.Game;

/// <summary>What fallen raiders leave behind. It glows a little, to stand out on any floor.</summary>
public static class PickupModels
{
    private const float Shine = 0.8f;

    /// <summary>A coin of radius 1, lying flat.</summary>
    public static Mesh Coin { get; } = new MeshBuilder().Glowing(coin => coin
        .Cylinder(DeepGold.Darker(0.3f), default, 1, 0.36f, sides: 10, smooth: true)
        .Add(CoinFace(), new(0, 0.19f, 0))
        .Add(CoinFace(), new(0, -0.19f, 0), new(0, 0, 180)), Shine).Build();

    /// <summary>A cut stone of radius 1, point down.</summary>
    public static Mesh Gem { get; } = new MeshBuilder().Glowing(gem => gem
        .Lathe(Violet.Darker(0.1f), default, [new(0, -0.9f), new(1, 0.25f)], sides: 6)
        .Lathe(Violet.Lighter(0.2f), default, [new(1, 0.25f), new(0.6f, 0.7f)], sides: 6)
        .Disc(Violet.Lighter(0.65f), new(0, 0.7f, 0), 0.6f, sides: 6), Shine).Build();

    /// <summary>
    /// Needs no Glowing of its own, because the coins already carry theirs.
    /// </summary>
    public static Mesh CoinStacks { get; } = new MeshBuilder()
        .Add(Stack(4), new(-0.18f, 0, 0.12f))
        .Add(Stack(2), new(0.3f, 0, 0.1f))
        .Add(Stack(1), new(0.04f, 0, -0.32f))
        .Build();

    /// <summary>
    /// The lathe's points are radius and height: a closed bottom, a belly of 0.58, a neck of 0.32
    /// and a flared mouth. The scarlet band, at 0.37, just clears the neck, and the spilt stacks
    /// stand at 0.68, outside the belly.
    /// </summary>
    public static Mesh CoinSack { get; } = new MeshBuilder()
        .Lathe(Wood.Lighter(0.2f), default,
            [new(0, -0.15f), new(0.5f, -0.1f), new(0.58f, 0.3f), new(0.32f, 0.66f), new(0.46f, 0.82f)], sides: 9, smooth: true)
        .Cylinder(Scarlet, new(0, 0.64f, 0), 0.37f, 0.09f, sides: 9)
        .Glowing(heap => heap.Dome(Gold, new(0, 0.8f, 0), new(0.44f, 0.18f, 0.44f), sides: 9, smooth: false), Shine)
        .Add(Coin, new(0, 1.12f, 0), new(70, 0, 0), 0.26f)
        .Around(3, spilt => spilt.Add(Stack(2), new(0, 0, 0.68f), scale: 0.8f), 40)
        .Build();

    /// <summary>
    /// Faces up, with its highlight 0.02 above the disc so that the two do not flicker. Coin sets
    /// one face 0.01 beyond each end of its rim and turns the lower one over.
    /// </summary>
    private static Mesh CoinFace() => new MeshBuilder()
        .Disc(Gold.Lighter(0.12f), default, 0.82f, sides: 10)
        .Quad(Gold.Lighter(0.6f), new(0, 0.02f, 0), new(0.6f, 0.6f), new(0, 45, 0))
        .Build();

    private static Mesh Stack(int coins)
    {
        var stack = new MeshBuilder();
        // At scale 0.3 a rim is 0.108 thick, so steps of 0.12 keep the rims apart. Four coins lie
        // at heights -0.08, 0.04, 0.16 and 0.28, the odd ones shifted by 0.04 and each turned 20
        // degrees further, for an untidy pile.
        for (int i = 0; i < coins; i++) stack.Add(Coin, new(i % 2 * 0.04f, i * 0.12f - 0.08f, 0), new(0, i * 20, 0), 0.3f);
        return stack.Build();
    }
}
