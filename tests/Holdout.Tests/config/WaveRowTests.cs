namespace Holdout.Tests;

/// <summary>What an edit of the level or enemy sheet could hold that would stop a wave when it starts, or send other enemies.</summary>
public class WaveRowTests
{
    [Fact]
    public void Every_level_names_enemies_that_exist_once_each_within_its_count_and_every_enemy_has_a_model() =>
        Assert.Empty(WaveProblems(LevelConfig.list.Values, EnemyConfig.list));

    [Theory]
    [InlineData("id=7 EnemyNum=9 Enemy1Id=701 Enemy1Num=3 Enemy4Id=701", "EnemyId=701 Name=1001", "Level 7 names enemy 701 in two slots.")]
    [InlineData("id=7 EnemyNum=9 Enemy1Id=701 Enemy1Num=3", "EnemyId=701 Name=1002", "Enemy 701 is of kind 1002, which has no model.")]
    [InlineData("id=7 EnemyNum=9 Enemy1Id=701 Enemy2Id=702 Enemy2Num=1", "EnemyId=701 Name=1001", "Level 7 names enemy 702, which is not in the table.")]
    [InlineData("id=7 EnemyNum=3 Enemy1Id=701 Enemy1Num=3 Enemy8Id=708 Enemy8Num=1", "EnemyId=701 Name=1001;EnemyId=708 Name=1008",
        "Level 7 counts 4 enemies in its slots, and its wave stops at 3.")]
    public void An_edit_that_would_break_a_wave_is_found(string level, string enemy, string problem) =>
        Assert.Equal([problem], WaveProblems(Sheet<Class_LevelConfig>(level).Values, Sheet<Class_EnemyConfig>(enemy.Split(';'))));

    /// <summary>By key, so that rows may be added anywhere in the sheets.</summary>
    private static IEnumerable<string> WaveProblems(IEnumerable<Class_LevelConfig> levels, IReadOnlyDictionary<int, Class_EnemyConfig> enemies)
    {
        foreach (Class_EnemyConfig enemy in enemies.Values.Where(enemy => Goblins.Of(enemy.Name) is null))
        {
            yield return $"Enemy {enemy.EnemyId} is of kind {enemy.Name}, which has no model.";
        }
        foreach (Class_LevelConfig level in levels)
        {
            // The wave is EnemyNum long at most, so further enemies, the boss among them, might never come.
            int counted = level.Slots.Where(slot => slot.Id != 0).Sum(slot => (int)slot.Count);
            if (counted > level.EnemyNum) yield return $"Level {level.id} counts {counted} enemies in its slots, and its wave stops at {level.EnemyNum}.";

            // The spawner lists a level's enemies by row, so a row in two slots stops the wave before it starts.
            foreach (IGrouping<int, int> named in level.Slots.Select(slot => (int)slot.Id).Where(id => id != 0).GroupBy(id => id))
            {
                if (named.Count() > 1) yield return $"Level {level.id} names enemy {named.Key} in two slots.";
                if (!enemies.ContainsKey(named.Key)) yield return $"Level {level.id} names enemy {named.Key}, which is not in the table.";
            }
        }
    }

    /// <summary>A sheet with every column of the row record, whose rows give only the cells that matter, as "id=7 Enemy1Id=701".</summary>
    private static OrderedDictionary<int, TRow> Sheet<TRow>(params string[] rows) where TRow : class, new()
    {
        string[] columns = [.. typeof(TRow).GetFields().Select(field => field.Name)];
        IEnumerable<string> lines = rows.Select(row =>
        {
            Dictionary<string, string> cells = row.Split(' ').Select(cell => cell.Split('=')).ToDictionary(cell => cell[0], cell => cell[1]);
            return string.Join('\t', columns.Select(column => cells.GetValueOrDefault(column, "0")));
        });
        return TableReader.Read<int, TRow>(typeof(TRow).Name, new StringReader(string.Join('\n', [string.Join('\t', columns), .. lines])));
    }
}
