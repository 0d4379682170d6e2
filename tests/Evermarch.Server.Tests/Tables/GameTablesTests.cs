/*
 * Tests how the table sources are loaded, expanded and served. Tests of good data read
 * GameTables.Shipped, mostly through the JSON that goes over the wire. Tests of edits call
 * loadWith, which copies the shipped sources to a temporary folder with one text replaced and
 * loads that copy, so the shipped files stay untouched.
 */
using Evermarch.Rules.Data;
using Evermarch.Rules.Wire;
using Evermarch.Server.Tables;

namespace Evermarch.Server.Tests.Tables;

public sealed class GameTablesTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each test case, so each has a folder of its own, deleted
    /// afterwards.
    /// </summary>
    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("evermarch-tables-");

    public void Dispose() => folder.Delete(recursive: true);

    [Fact]
    public void An_edit_changes_the_hash_of_its_own_table_only()
    {
        var edited = loadWith("quests.json", "\"MaxCount\": 20000", "\"MaxCount\": 20001");

        // The tables that were not edited must come out with the very same hash, so loading has to
        // be repeatable.
        var changed = CachedTable.All.Where(table => edited.Wire(table).Hash != GameTables.Shipped.Wire(table).Hash);
        Assert.Equal([CachedTable.QuestBases], changed);
    }

    [Fact]
    public void A_row_overrides_its_groups_and_inherits_the_rest()
    {
        var slime = sent<CharacterBase>(CachedTable.CharacterBases)
            .Single(row => row.CharacterType == (long)ECharacterType.Slime_Red);

        Assert.Equal((int)ESkillIdType.Slime_RedAttack, slime.NormalAttack0Id);
        Assert.Equal((int)ESkillIdType.NpcRogue_Attack1, slime.NormalAttack1Id);
        Assert.Equal(-1, slime.NormalAttack2Id);
    }

    [Theory]
    [InlineData(65, ECharacterType.Actor_Ar, EItemSkinType.Actor_Ar_Weapon_5)]
    [InlineData(87, ECharacterType.Actor_Skel_Ro, EItemSkinType.Actor_Ro_Weapon_7)]
    [InlineData(10020, ECharacterType.Actor_Wa, EItemSkinType.Actor_Wa_Basic)]
    [InlineData(10021, ECharacterType.Actor_Wa_Nights_Silver, EItemSkinType.Actor_Wa_Nights_Silver)]
    [InlineData(10080, ECharacterType.Actor_Skel_Ro, EItemSkinType.Actor_Ro_Basic)]
    [InlineData(100019, ECharacterType.BabyDragon_Yellow, EItemSkinType.BabyDragon_Yellow)]
    public void Saved_item_ids_keep_their_meaning(long id, ECharacterType model, EItemSkinType icon)
    {
        // Model and icon are checked apart because they may name different characters: 87 has the
        // model Actor_Skel_Ro but the icon Actor_Ro_Weapon_7.
        var item = GameTables.Shipped.Items[id];

        Assert.Equal((model, icon), ((ECharacterType)item.SkinCharacterType, (EItemSkinType)item.SkinSpriteType));
    }

    [Fact]
    public void A_staff_gives_the_magical_twins_of_a_swords_stats_at_the_same_levels()
    {
        var stats = sent<ItemStatBase>(CachedTable.ItemStatBases).ToDictionary(row => row.ItemId);
        var (sword, staff) = (stats[12], stats[52]);

        // The staff must have the sword's physical damage as magical damage, and no physical
        // damage left over.
        Assert.Equal((sword.PhysicalDamage, 0), (staff.MagicalDamage, staff.PhysicalDamage));
        Assert.Equal(
            sword.LevelStatCaps!.Single(cap => cap.StatusType == EStatusType.ArmorPenetration).LevelCap,
            staff.LevelStatCaps!.Single(cap => cap.StatusType == EStatusType.MagicPenetration).LevelCap);
    }

    /// <summary>
    /// The slips are a misspelt field, unknown names and a field given twice. The last column is
    /// what the message must mention, which can be a name built from the edited text, such as
    /// Actor_Ro_Beast_Tin from Beast_Tin.
    /// </summary>
    [Theory]
    [InlineData("characters.json", "\"GemPrice\"", "\"GemPrize\"", "Actor_Skel_Ro")]
    [InlineData("characters.json", "\"Wolf_DarkSoAttack\"", "\"Wolf_Howl\"", "Wolf_DarkRed")]
    [InlineData("skills.json", "\"Pebble\"", "\"Boulder\"", "PetAttack")]
    [InlineData("monster-sets.json", "\"Zombie\"", "\"Ghoul\"", "BG_Desert2")]
    [InlineData("armors.json", "Beast_Gold", "Beast_Tin", "Actor_Ro_Beast_Tin")]
    [InlineData("boxes.json", "\"GemPrice\": 0,", "\"GemPrice\": 0, \"GemPrice\": 1,", "GemPrice")]
    public void A_slip_in_a_source_is_reported_with_its_file_and_row(string file, string right, string wrong, string row)
    {
        var error = Assert.Throws<InvalidDataException>(() => loadWith(file, right, wrong));

        Assert.StartsWith(file, error.Message);
        Assert.Contains(row, error.Message);
    }

    [Fact]
    public void Tables_that_break_a_rule_are_not_served()
    {
        // The edited file still parses, so the message starts with the row that broke the rule and
        // not, as for a slip in a source, with the file.
        var error = Assert.Throws<InvalidDataException>(() => loadWith("investments.json", "26", "40"));

        Assert.StartsWith("GoldExpenseReduce", error.Message);
    }

    /// <summary>
    /// Reads back the served JSON, in which groups are already worked into their rows.
    /// </summary>
    static List<T> sent<T>(CachedTable table) => RecordJson.ReadList<T>(GameTables.Shipped.Wire(table).Json);

    /// <summary>
    /// Replaces each occurrence of the old text in the one file. If the text does not occur there,
    /// the copy equals the shipped tables, and a test that expects a change or an error fails.
    /// </summary>
    GameTables loadWith(string file, string oldText, string newText)
    {
        foreach (var source in new DirectoryInfo(GameTables.ShippedDirectory).GetFiles())
        {
            var text = File.ReadAllText(source.FullName);
            var edited = source.Name == file ? text.Replace(oldText, newText) : text;
            File.WriteAllText(Path.Combine(folder.FullName, source.Name), edited);
        }

        return GameTables.Load(folder.FullName);
    }
}
