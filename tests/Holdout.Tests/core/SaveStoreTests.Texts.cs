using System.Globalization;
using System.Reflection;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Holdout.Tests;

// The texts of the save: what a start keeps of them, and that every save after it can be written.
public sealed partial class SaveStoreTests
{
    private const string Million = "a million 龍";
    private const string Hidden = "characters that turn the text around or hide";

    private static readonly Dictionary<string, string> Texts = new()
    {
        // Raw in the file, three bytes each; the writer escapes each to six.
        [Million] = new string('龍', 1 << 20),
        [Hidden] = "\u202Egnp.exe\uFEFF Ali\u200Bce\u2066\u061C",
    };

    /// <summary>Each text of the record and of its element records, with each of the texts.</summary>
    public static TheoryData<string, string> TextCases
    {
        get
        {
            TheoryData<string, string> cases = [];
            foreach (string name in SavedTypes(typeof(PlayerData)).SelectMany(type => type.GetFields(BindingFlags.Public | BindingFlags.Instance))
                .Where(held => held.FieldType == typeof(string)).Select(held => NameOf((held.DeclaringType!, held.Name))).Order(StringComparer.Ordinal))
            {
                foreach (string text in Texts.Keys) cases.Add(name, text);
            }
            return cases;
        }
    }

    [Theory, MemberData(nameof(TextCases))]
    public void A_text_of_the_save_is_kept_plain_and_no_longer_than_the_game_writes_there_so_that_every_save_after_it_is_written(string field, string text)
    {
        string json = Fixture("every-record.json");
        WriteJson(Backup, json.Replace(@"""CoinNum"": 4321", @"""CoinNum"": 1234", StringComparison.Ordinal));
        JsonNode bad = JsonNode.Parse(json)!;
        (Type, string) key = SavedTypes(typeof(PlayerData)).SelectMany(type => type.GetFields()).Select(held => (held.DeclaringType!, held.Name))
            .Single(held => NameOf(held) == field);
        Assert.Equal(1, SetEverywhere(typeof(PlayerData), bad, key, JsonValue.Create(Texts[text]), most: 1));
        byte[] raw = Encoding.UTF8.GetBytes(bad.ToJsonString(new JsonSerializerOptions { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping }));
        Assert.InRange(raw.Length, 0, DataMgr.LargestSave - 16);
        SafeFile.Write(Main, Cipher(aes => aes.EncryptCbc(raw, aes.Key)));
        DataMgr.LoadPlayerData();
        LoadMends.OnStart(Save);

        // The name is cut once the game is up, so a file whose name the writer would escape past what a save may is refused.
        bool isRefused = field == "PlayerData.Name" && text == Million;
        Assert.Equal(isRefused ? 1234 : 4321, Save.CoinNum);
        Assert.Equal(isRefused ? ["Your save could not be read"] : [], TakeNotices().Select(notice => notice.Title));
        Save.CoinNum = 77;
        DataMgr.SavePlayerData();
        Assert.Empty(TakeNotices());
        Assert.Empty(TakeErrors());

        PlayerData saved = DataMgr.LoadDataByBF<PlayerData>(Main)!;
        Assert.Equal(77, saved.CoinNum);
        foreach ((string name, string kept) in TextsOf(saved))
        {
            Assert.True(kept.EnumerateRunes().All(IsPlain), $"{name} keeps {Escaped(kept)}.");
            Assert.InRange(kept.EnumerateRunes().Count(), 0, name == "Name" ? RankItem.NameLimit : LoadMends.TextLimit);
        }
    }

    [Fact]
    public void A_name_typed_on_the_profile_keeps_no_character_that_turns_the_board_s_line_around_or_hides()
    {
        Assert.Equal("gnp.exe Alice", UIChangePanel.Bounded(Texts[Hidden]));
        Assert.Equal(new string('龍', RankItem.NameLimit), UIChangePanel.Bounded(Texts[Million]));
    }

    /// <summary>Neither a control character nor one that turns the text around or hides, as the right-to-left override does.</summary>
    private static bool IsPlain(Rune character) => !Rune.IsControl(character) && Rune.GetUnicodeCategory(character) != UnicodeCategory.Format;

    /// <summary>Every text of a record and of the records that it holds, by field name.</summary>
    private static IEnumerable<(string Field, string Text)> TextsOf(object record) =>
        record.GetType().GetFields(BindingFlags.Public | BindingFlags.Instance).SelectMany(field => field.GetValue(record) switch
        {
            string text => [(field.Name, text)],
            System.Collections.IDictionary map => map.Values.OfType<object>().SelectMany(TextsOf),
            System.Collections.IList list => list.OfType<object>().Where(item => item.GetType().IsClass).SelectMany(TextsOf),
            _ => [],
        });

    private static string Escaped(string text) =>
        string.Concat(text.EnumerateRunes().Select(character => IsPlain(character) ? character.ToString() : $"U+{character.Value.ToString("X4", CultureInfo.InvariantCulture)}"));
}
