namespace Holdout.Tests;

public class PathSearchTests
{
    /// <param name="plan">Rows along z, parted by slashes; # is a wall, S the start, E the end and X an end in a wall.</param>
    [Theory]
    [InlineData("S../.../..E", "22 11 00")]
    [InlineData("S#/#E", "11 00")]
    [InlineData("S.X", "20 10 00")]
    [InlineData("S#E/.#./...", "20 21 12 01 00")]
    [InlineData("S#./.#E", "")]
    public void Finds_the_way_back_from_the_target(string plan, string expected)
    {
        using var world = new TestWorld();
        string[] rows = plan.Split('/');
        var walls = new bool[rows[0].Length, rows.Length];
        Vector3 start = default, end = default;
        for (int z = 0; z < rows.Length; z++)
        {
            for (int x = 0; x < rows[z].Length; x++)
            {
                walls[x, z] = rows[z][x] is '#' or 'X';
                if (rows[z][x] == 'S') start = new Vector3(x, 0, z);
                if (rows[z][x] is 'E' or 'X') end = new Vector3(x, 0, z);
            }
        }
        AStarGrid.SetMap(walls);

        // The way back first, so that the search runs over what an earlier one left in the cells.
        AStarGrid.FindPath(end, start);
        Assert.Equal(expected, string.Join(' ', AStarGrid.FindPath(start, end).Select(cell => $"{cell.x}{cell.y}")));
    }

    [Fact]
    public void Paths_are_kept_until_the_grid_changes_and_every_position_has_a_cell()
    {
        using var world = new TestWorld();
        AStarGrid.SetMap(new bool[5, 5]);
        Vector3 far = new(4, 0, 4);
        IReadOnlyList<NodeItem> path = AStarGrid.FindPath(Vector3.Zero, far);
        Assert.Same(path, AStarGrid.FindPath(Vector3.Zero, far));

        AStarGrid.SetMap(new bool[5, 5]);
        Assert.NotSame(path, AStarGrid.FindPath(Vector3.Zero, far));
        Assert.Equal([2, 4, 0, 4], ((float[])[2.5f, 3.5f, -3, 99]).Select(x => AStarGrid.GetItem(new Vector3(x, 0, 0)).x));
    }
}
