namespace Holdout.Tests;

/// <summary>The words on the pads read from the camera, and keep to their own pad and room.</summary>
public sealed class PadLabelTests
{
    /// <summary>The room's own wall stands this far in from the edge of its floor.</summary>
    private const float WallHalf = WallStyle.Thickness / 2;

    /// <summary>What the top of a side wall hides of the floor beside it, seen from the camera.</summary>
    private const float UnderWallTop = 0.3f;
    private const float Tolerance = 0.01f;

    /// <summary>
    /// Near enough to the HUD's smallest words: a long word in a far corner of the room is held a little smaller by the side
    /// wall, which it may not reach into.
    /// </summary>
    private const float SmallestSeen = Theme.SmallType * 0.9f;

    [Theory]
    [MemberData(nameof(Unlocking.LastLevels), MemberType = typeof(Unlocking))]
    public void Every_caption_reads_like_the_huds_smallest_words_and_keeps_clear_of_other_pads_and_walls(int level)
    {
        using var game = TestGame.AtLevel(level);
        List<string> faults = [];
        game.ThroughEveryStage(open =>
        {
            Room room = game.Map.RoomList[open - 1];
            game.Player.Node.Position = room.RoomCenentPoint.Position;
            game.Wait(0.1);
            List<(PadFooting Pad, FloorBox? Caption)> pads = [.. game.Pads().Select(pad => (pad, Caption(pad)?.Floor))];
            foreach ((PadFooting pad, FloorBox? caption) in pads)
            {
                if (Caption(pad) is not { } words) continue;
                if (Room.Under(pad.Node.Position) == room && words.SeenHeight < SmallestSeen)
                    faults.Add($"{open} open: '{words.Text.Value}' on {pad.Node.Path} is {words.SeenHeight:F1} tall on screen");
                foreach ((PadFooting other, FloorBox? otherCaption) in pads.Where(other => other.Pad != pad))
                {
                    if (words.Floor.Overlaps(other.Mark) || otherCaption is { } theirs && words.Floor.Overlaps(theirs))
                        faults.Add($"{open} open: '{words.Text.Value}' on {pad.Node.Path} reaches {other.Node.Path}");
                }
                if (Unlocking.FloorUnder(pad.Node.Position) is { } floor)
                {
                    var inside = new FloorBox(floor.Min + new Vector2(WallHalf + UnderWallTop, WallHalf), floor.Max - new Vector2(WallHalf + UnderWallTop, WallHalf))
                        .Grown(Tolerance);
                    if (Vector2.Min(words.Floor.Min, inside.Min) != inside.Min || Vector2.Max(words.Floor.Max, inside.Max) != inside.Max)
                        faults.Add($"{open} open: '{words.Text.Value}' on {pad.Node.Path} runs into a wall or under its top, {words.Floor} in {inside}");
                }
                FloorBox mark = pad.Mark;
                if (words.Floor.Min.Y < mark.Min.Y - Tolerance || words.Floor.Max.Y > mark.Max.Y + Tolerance)
                    faults.Add($"{open} open: '{words.Text.Value}' on {pad.Node.Path} hangs off the near or far edge of its mark");
            }
        });
        Assert.True(faults.Count == 0, string.Join('\n', faults.Distinct()));
    }

    /// <summary>A pad's caption: its words, the floor its plate covers, and how tall its letters are seen.</summary>
    internal static (Text Text, FloorBox Floor, float SeenHeight)? Caption(PadFooting pad)
    {
        if (pad.Node.FindAllInChildren<Text>().Find(text => text.Value != "" && text.Node.Parent?.Name == "Pill") is not { } text)
            return null;
        var plate = (RectNode)text.Node.Parent!;
        Rect rect = plate.Rect;
        Vector3 low = Vector3.Transform(new Vector3(rect.Min, 0), plate.WorldMatrix), high = Vector3.Transform(new Vector3(rect.Max, 0), plate.WorldMatrix);
        var floor = new FloorBox(Vector2.Min(new(low.X, low.Z), new(high.X, high.Z)), Vector2.Max(new(low.X, low.Z), new(high.X, high.Z)));

        Camera camera = Camera.Main!;
        Matrix4x4 letters = text.Node.WorldMatrix;
        float seen = Vector2.Distance(camera.WorldToScreen(Vector3.Transform(new Vector3(0, text.FontSize / 2, 0), letters)).AsVector2(),
            camera.WorldToScreen(Vector3.Transform(new Vector3(0, -text.FontSize / 2, 0), letters)).AsVector2());
        return (text, floor, seen);
    }
}
