/*
 * Guards against names that point at nothing, which would otherwise show up only when the game
 * asks for them. It gathers names from the config tables, from the fight copies and, by pattern,
 * from the text of the game's own source, then builds each from its pool's templates. Sounds and
 * ways of fighting are checked against their enums.
 */
using System.Runtime.CompilerServices;
using System.Text.RegularExpressions;

namespace Holdout.Tests;

public partial class ContentNamesTests
{
    [Fact]
    public void Every_template_effect_and_sound_that_tables_or_code_name_exists()
    {
        using var game = new TestGame();
        string code = string.Concat(Directory.EnumerateFiles(GameSources(), "*.cs", SearchOption.AllDirectories).Select(File.ReadAllText));
        string[] objects =
        [
            .. Named(ObjectRequest(), code), "CoinPro", "CoinMax", .. FightCopiesIn(ResourcesManager.PoolName),
            .. LevelConfig.list.Values.Select(row => $"Map{row.map}"),
            .. EnemyConfig.list.Values.Select(row => $"{row.Name}"),
            .. PlayerConfig.list.Values.Select(row => row.Name),
            .. WeaponConfig.list.Values.Select(row => row.PrefabName),
            .. GuardConfig.list.Values.Select(row => row.Name),
        ];
        string[] effects =
        [
            .. Named(EffectRequest(), code), .. FightCopiesIn(GamePSPool.PoolName),
            .. WeaponConfig.list.Values.SelectMany(row =>
                (string[])[row.BulletName, row.BulletShellName, row.BulleHitName, row.BulletFireName]),
            .. GuardConfig.list.Values.SelectMany(row => (string[])[row.BulletName, row.BulleHitName]),
        ];

        // Assert.All checks only what was collected, so names missed by the search would go
        // unnoticed. These two known names must therefore be in the lists.
        Assert.Contains("BoomSkill", objects);
        Assert.Contains("WoodShell", effects);
        Assert.All(objects.Distinct(), name => Assert.NotNull(game.World.Pools[ResourcesManager.PoolName].Templates.Build(name)));
        Assert.All(effects.Distinct(), name => Assert.NotNull(game.World.Pools[GamePSPool.PoolName].Templates.Build(name)));
        // Fails for an enum value without a clip; a clip outside the enum would pass.
        Assert.Empty(Enum.GetValues<MusicAudio>().Except(AudioMgr.This.audioClipList.Select(clip => clip.name)));
    }

    [Fact]
    public void Every_way_of_fighting_says_what_its_raiders_bring_into_a_fight()
    {
        // Enum.GetValues returns values in order, so the keys are sorted to match. A missing way
        // fails.
        Assert.Equal(Enum.GetValues<EnemyType>(), FightCopies.OfWay.Keys.Order());
    }

    private static IEnumerable<string> FightCopiesIn(string pool) =>
        FightCopies.All.Where(copy => copy.Pool == pool).Select(copy => copy.Name);

    private static IEnumerable<string> Named(Regex request, string code) => request.Matches(code).Select(match => match.Groups[1].Value);

    /// <summary>
    /// The compiler fills in this file's path when the argument is left out, so the sources must
    /// still be where they were built. Three steps up from its folder lead to the repository's
    /// root.
    /// </summary>
    private static string GameSources([CallerFilePath] string thisFile = "") =>
        Path.Combine(Path.GetDirectoryName(thisFile)!, "../../../src/Holdout.Game");

    /// <summary>
    /// Finds only a literal first argument: LoadObj("BoomSkill") yields BoomSkill, while a name
    /// held in a variable is passed over. A new method that takes template names has to be added
    /// here.
    /// </summary>
    [GeneratedRegex("""(?:LoadObj|Float|ShowRamWarning|Spawn<\w+>)\("(\w+)"[,)]""")]
    private static partial Regex ObjectRequest();

    /// <summary>
    /// Requires a comma after the name, so a call with the name alone is not matched.
    /// </summary>
    [GeneratedRegex("""(?:GamePSPool\.(?:PlayHeld|PlayUnheld)|Launch)\("(\w+)",""")]
    private static partial Regex EffectRequest();
}
