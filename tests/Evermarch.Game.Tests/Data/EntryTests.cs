/*
 * Fills a record with telling values through JSON, copies it into its entry class and compares the
 * two as JSON, so that a field forgotten in the copying shows up.
 */
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Evermarch.Game.Tests.Data;

public class EntryTests
{
    [Fact]
    public void Every_copy_takes_every_field_of_its_record()
    {
        copiesAll<StatusBase, StatusBase>(record => new StatusBaseEntry(record));
        copiesAll<CharacterBase, CharacterBase>(record => new CharacterBaseEntry(record));
        copiesAll<CharacterData, CharacterData>(record => new CharacterDataEntry(record));
        copiesAll<ItemBase, ItemBase>(record => new ItemBaseEntry(record));
        copiesAll<ItemInstance, ItemInstance>(record => new ItemInstanceEntry(record));
        copiesAll<ServerVariable, ServerEvents>(record => new ServerVariableEntry(record));
        // This entry is filled by SetValue instead of its constructor.
        copiesAll<UserData, UserState>(record =>
        {
            var entry = new UserDataEntry();
            entry.SetValue(record);
            return entry;
        });
    }

    static void copiesAll<TRecord, TShared>(Func<TRecord, TShared> copy) where TRecord : TShared, new()
    {
        var filled = new JsonObject();
        foreach (var (key, blank) in JsonSerializer.SerializeToNode(new TRecord())!.AsObject())
        {
            // Numbers grow with each field and strings repeat their key, so swapped fields are
            // noticed too. Whatever is null or of another kind gets an array.
            filled[key] = blank?.GetValueKind() switch
            {
                JsonValueKind.Number => filled.Count + 1,
                JsonValueKind.String => key,
                JsonValueKind.False => true,
                _ => new JsonArray(1, 2),
            };
        }

        var record = RecordJson.Read<TRecord>(filled);
        // Serializing as TShared limits both sides to the properties that the record and its copy
        // have in common.
        Assert.Equal(JsonSerializer.Serialize<TShared>(record), JsonSerializer.Serialize(copy(record)));
    }
}
