/*
 * Draws each base as text, which MapPlan parses when the list is made. Room numbers in a drawing
 * run from 1 without a gap, because MapBuilder uses id - 1 as an index, and each needs exactly one
 * row in the room table, or the parse throws. No room may come to sell more than two others, or
 * RoomBuilder throws.
 */
namespace Holdout.Game;

/// <summary>The game's bases, by map number. Their turrets, chests and stations come from the room table.</summary>
public static class MapPlans
{
    public static IReadOnlyList<MapPlan> All { get; } =
    [
        new(0, MapThemes.Yard, "1NESW"),

        new(1, MapThemes.Meadow, """
            4N  3E  5N
            1N  2   .
            """) { HasTutorial = true },

        new(2, MapThemes.Desert, """
            .    13N  14E  .
            .    8N   9N   12E
            10N  4    3N   7N
            5W   1N   2S   .
            .    11W  6S   .
            """) { FenceRoom = 5, MercenaryRoom = 7 },

        new(3, MapThemes.Snow, """
            .   12N  13   .    .
            .   9NW  11   10E  .
            .   4NW  3N   7NE  8S
            6S  5W   1NW  2N   .
            """) { FenceRoom = 4, MercenaryRoom = 5 },

        new(4, MapThemes.Night, """
            .    .   11N  .   .
            .    5N  4N   3E  .
            13W  6W  1NW  2   10E
            .    7W  8S   9S  .
            .    .   12S  .   .
            """) { FenceRoom = 5, MercenaryRoom = 6 },
    ];
}
