/*
 * Holds one shared, ready-made MapTheme for each look, which Landscape and the wall drawing read
 * for colours and props. The static initialisers run once, from top to bottom, and make the whole
 * set together, so using one theme also pays for the meshes of the others. Which list a prop
 * stands in decides where Landscape may put it: Trees need the most free ground, Shrubs less and
 * Litter least. A mesh listed twice holds two of the places from which one is picked. Within an
 * initialiser, Landmarks left of the equals sign is the theme's property and right of it the class
 * that makes the meshes.
 */
using static Holdout.Engine.Color;
using static Holdout.Game.FloorPattern;

namespace Holdout.Game;

/// <summary>The five looks of the game's maps. No inlay is red, which on a floor means danger.</summary>
public static class MapThemes
{
    /// <summary>
    /// Must stay above Yard, which copies it while the class initialises; further down, it would
    /// still be null at that point. A change to its track, furnishings, trees, shrubs or litter
    /// also changes Yard. With block walls the Trim colour shows only on the posts, as a band and
    /// as the peak on corners, because no lamp is set.
    /// </summary>
    public static MapTheme Meadow { get; } = new()
    {
        Ground = Hex(0x7CC452),
        GroundPatch = Hex(0x55A848),
        Track = Hex(0xD2AC70),
        Walls = new(WallBond.Blocks, Body: Hex(0xB9BCC4), Cap: Hex(0xD9DCE0), Post: Hex(0xA4AAB6), Trim: Hex(0x3D7FD6)),
        Floors =
        [
            new(Planks, Hex(0xE9C088), Hex(0xDBAB70), Inlay: Hex(0x7FA650)),
            new(Flagstones, Hex(0xDDD6C4), Hex(0xC6BFAE), Inlay: Hex(0xD9A23C)),
            new(Planks, Hex(0xD9A671), Hex(0xC79060), Inlay: Hex(0x3F9E94)),
        ],
        Furnishings = [Furniture.Bunks, Furniture.Stores, Furniture.Hearth, Furniture.MessTable, Furniture.Barrels, Furniture.Garden],
        Wooded = 0.62f,
        Landmarks = [Landmarks.Pond(Hex(0x58BDE8), Hex(0xE2D098)), Landmarks.Tent(Hex(0xF08A48)), Landmarks.Field],
        Trees = [Nature.Oak(Hex(0x48A83E)), Nature.Oak(Hex(0x8CC63C)), Nature.Pine(Hex(0x2C8A52)), Nature.Oak(Hex(0x35994A))],
        Shrubs =
        [
            Nature.Bush(Hex(0x3E9C42), Hex(0xF0566A)), Nature.Bush(Hex(0x62B53C), Hex(0xFFF2B0)), Nature.Rocks(Hex(0xAEB4BC)), Nature.Stump,
        ],
        Litter =
        [
            Nature.Tuft(Hex(0x4A9E3A)), Nature.Tuft(Hex(0x9AD65A)), Nature.Tuft(Hex(0x4A9E3A)), Nature.Flowers(White),
            Nature.Flowers(Hex(0xFFD84A)), Nature.Flowers(Hex(0xFF9BC0)), Nature.Pebbles(Hex(0xB8BEC4)),
        ],
    };

    /// <summary>
    /// Wooded at 0.36 gives a roomy spot in the open country a chance of 0.18 to 0.54 for an entry
    /// of Trees, so much of the ground is left to shrubs and litter. Nature.Crag stands among the
    /// trees and so gets a tree's clearance of 2.2 units, where Nature.Rocks, a shrub, needs only
    /// 1.3. The mesa is listed twice among the landmarks to weight the choice.
    /// </summary>
    public static MapTheme Desert { get; } = new()
    {
        Ground = Hex(0xF2CE85),
        GroundPatch = Hex(0xE2AC62),
        Track = Hex(0xC98E56),
        Light = new() { Sun = new(0.54f, 0.45f, 0.32f), SkyFill = new(0.58f, 0.6f, 0.7f) },
        Walls = new(WallBond.Blocks, Body: Hex(0xF4DDB4), Cap: Hex(0xC95F3C), Post: Hex(0xEBCB9A), Trim: Hex(0x2AA8A4)),
        Floors =
        [
            new(Tiles, Hex(0xEADFC8), Hex(0xDCCBAA), Inlay: Hex(0x35A5A2)),
            new(Flagstones, Hex(0xDDA27C), Hex(0xCC8B68), Inlay: Hex(0x2F8FA0)),
            new(Plates, Hex(0xC4C2B8), Hex(0xB7B5AC), Inlay: Hex(0xF0C040)),
            new(Planks, Hex(0xCDAE86), Hex(0xBB9A72), Inlay: Hex(0x8A6BB0)),
        ],
        Furnishings = [Furniture.Stores, Furniture.Drums, Furniture.Sandbags, Furniture.Shelves, Furniture.MessTable, Furniture.Generator],
        Wooded = 0.36f,
        Landmarks = [Landmarks.Mesa, Landmarks.Truck, Landmarks.Containers, Landmarks.Mesa, Landmarks.Pond(Hex(0x45C8D0), Hex(0x9CC45A))],
        Trees = [Nature.Cactus, Nature.Palm, Nature.Cactus, Nature.Crag(Hex(0xCF7B4A))],
        Shrubs =
        [
            Nature.Rocks(Hex(0xCB8858)), Nature.Rocks(Hex(0xDDA670)), Nature.Bush(Hex(0x8FAA4E), Hex(0xFF7FA8)),
            Nature.Bush(Hex(0x6FA662), Hex(0xFFE070)), Nature.Bush(Hex(0xB8A656), White), Nature.Bones, CampProps.Tyres,
        ],
        Litter = [Nature.Tuft(Hex(0xB89A48)), Nature.Pebbles(Hex(0xCE935C)), Nature.Ripples(Hex(0xFADFA4)), Nature.Ripples(Hex(0xD9A05A))],
    };

    /// <summary>
    /// Marking is set because the default white would hardly show on ground this pale. Panel walls
    /// carry the Trim colour as a stripe along their whole length, besides the bands on the posts,
    /// so it weighs more here than in a theme with blocks or logs. Nature.Drift is listed three
    /// times among ten shrubs and so fills three of the ten places.
    /// </summary>
    public static MapTheme Snow { get; } = new()
    {
        Ground = Hex(0xF1F6FA),
        GroundPatch = Hex(0xC9DEF0),
        Track = Hex(0xA3B8CF),
        Marking = Hex(0x6F9BCB),
        Walls = new(WallBond.Panels, Body: Hex(0xE8603C), Cap: Hex(0xFBFDFF), Post: Hex(0x3F5E8C), Trim: Hex(0xFFD9A8)),
        Floors =
        [
            new(Tiles, Hex(0x8FB0CE), Hex(0x82A3C4), Inlay: Hex(0xDCEBF7)),
            new(Planks, Hex(0xC99B6C), Hex(0xB6865A), Inlay: Hex(0x3E8C74)),
            new(Plates, Hex(0x9FADBE), Hex(0x93A1B4), Inlay: Hex(0xF4F7FA)),
        ],
        Furnishings = [Furniture.RadioDesk, Furniture.Bunks, Furniture.Generator, Furniture.Hearth, Furniture.Shelves, Furniture.Drums],
        Wooded = 0.58f,
        Landmarks = [Landmarks.Pond(Hex(0x96D8F2), White), Landmarks.Radar, Landmarks.Cabin],
        Trees = [Nature.Pine(Hex(0x2A7868), snow: true), Nature.Pine(Hex(0x3A8E78), snow: true), Nature.Pine(Hex(0x25645E), snow: true)],
        Shrubs =
        [
            Nature.Rocks(Hex(0x8C9CB4)), Nature.Rocks(Hex(0xA5B4C8)), Nature.Crystals, Nature.Drift, Nature.Drift, Nature.Drift,
            Nature.Bush(Hex(0x4A9484), Hex(0xE8483C)), Nature.Bush(Hex(0x3A8074), White), Nature.Stump, Nature.Snowman,
        ],
        Litter = [Nature.Pebbles(Hex(0xA9BBD0)), Nature.Ripples(White), Nature.Ripples(Hex(0xBCD4EA)), Nature.Tuft(Hex(0x9AA892))],
    };

    /// <summary>
    /// The one theme that sets Lamp: its corner posts end in a glowing light where the others carry
    /// a peak in the Trim colour. Street lamps and pipework are listed as Trees, so they keep a
    /// tree's clearance and, like all that Landscape grows, are turned at random and scaled by 0.8
    /// to 1.2.
    /// </summary>
    public static MapTheme Night { get; } = new()
    {
        Ground = Hex(0x2C3C74),
        GroundPatch = Hex(0x1E2858),
        Track = Hex(0x5A6084),
        Marking = Hex(0xD9B23C),
        Light = new() { Sun = new(0.5f, 0.48f, 0.42f), SkyFill = new(0.6f, 0.65f, 0.8f), FogShare = 0.4f },
        Walls = new(WallBond.Panels, Hex(0x6672A4), Cap: Hex(0xA9B6DE), Post: Hex(0x56629A), Trim: Hex(0xFFC533), Lamp: Hex(0xFFDD88)),
        Floors =
        [
            new(Plates, Hex(0x7280AE), Hex(0x6774A2), Inlay: Hex(0xE0A92E)),
            new(Tiles, Hex(0x5E8CA4), Hex(0x547F98), Inlay: Hex(0x62DCE6)),
            new(Plates, Hex(0x8078AA), Hex(0x756C9E), Inlay: Hex(0xB4A8E8)),
        ],
        Furnishings = [Furniture.Vats, Furniture.Generator, Furniture.RadioDesk, Furniture.Drums, Furniture.Shelves, Furniture.Stores],
        Wooded = 0.55f,
        Landmarks = [Landmarks.Factory, Landmarks.Silos, Landmarks.Containers, Landmarks.Factory],
        Trees = [CampProps.StreetLamp, Nature.Pine(Hex(0x1F6E78)), CampProps.Pipework, Nature.Pine(Hex(0x2F5CA0))],
        Shrubs =
        [
            CampProps.Tyres, CampProps.RoadBlock, CampProps.Spill, Nature.Rocks(Hex(0x5A668E)), Nature.Rocks(Hex(0x4A5478)),
            Nature.Bush(Hex(0x2E6670), Hex(0x9CF0FF)), Nature.Bush(Hex(0x34587E), Hex(0xF0A8FF)),
        ],
        Litter = [Nature.Pebbles(Hex(0x4C5678)), Nature.Tuft(Hex(0x35636E)), Nature.Pebbles(Hex(0x3E4768)), Nature.Ripples(Hex(0x3A4468))],
    };

    /// <summary>
    /// A copy of Meadow in which only the members named here differ; the rest, such as Track and
    /// Furnishings, are the same objects and not new ones. The soft edge of the track still suits
    /// the new ground, because Landscape blends it from Track and Ground as it draws. One floor
    /// means that all rooms share it, and Wooded at 0.25 keeps the chance of a tree between 0.125
    /// and 0.375.
    /// </summary>
    public static MapTheme Yard { get; } = Meadow with
    {
        Ground = Hex(0x9CC45E),
        GroundPatch = Hex(0x78AE52),
        Walls = new(WallBond.Logs, Body: Hex(0xC08A52), Cap: Hex(0x8E5E36), Post: Hex(0xA8733F), Trim: Hex(0xE0B341)),
        Floors = [new(Tiles, Hex(0xD5D7D8), Hex(0xC5C8CB), Inlay: Hex(0x7C8FA8))],
        Wooded = 0.25f,
        Landmarks = [Landmarks.Truck, Landmarks.Tent(Hex(0x8A9A5B))],
    };
}
