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
            .    14N  13W  .
            .    9N   8N   12E
            10N  4    3N   7N
            5W   1N   2S   .
            .    6S   11E  .
            """) { FenceRoom = 5, MercenaryRoom = 7 },

        new(3, MapThemes.Snow, """
            .   12N  13   .    .
            .   9NW  11   10E  .
            .   4NW  3N   7NE  8S
            6S  5W   1NW  2N   .
            """) { FenceRoom = 4, MercenaryRoom = 5 },

        new(4, MapThemes.Night, """
            .    .   11N  .   .
            .    7W  3N   6N  .
            13W  4W  1NW  2   10E
            .    8S  5S   9E  .
            .    .   12S  .   .
            """) { FenceRoom = 6, MercenaryRoom = 5 },
    ];
}
