/*
 * Proposes random names from fixed word lists until one passes NameRules and belongs to nobody in
 * the store. The name is only looked up here, not reserved, so the caller has to store it before
 * it asks for another.
 */
namespace Evermarch.Server;

/// <summary>Makes up names that pass the name rules and that nobody has.</summary>
static class NameGenerator
{
    static readonly string[] Animals =
        ["Otter", "Robin", "Finch", "Hare", "Lynx", "Newt", "Wren", "Mole", "Fox", "Panda", "Gecko", "Moth", "Vole", "Owl"];

    static readonly string[] Beginnings =
    [
        "Ash", "Bram", "Cin", "Dun", "El", "Fern", "Gale", "Haz", "Ivy", "Jun", "Kes", "Lark", "Moss", "Nim", "Oak", "Pip",
        "Quil", "Row", "Sol", "Tam", "Umb", "Vel", "Wyn", "Yar", "Zin",
    ];

    static readonly string[] Endings =
        ["a", "ble", "by", "der", "dle", "el", "ett", "ia", "kin", "ley", "low", "mere", "on", "ric", "ula", "wick", "wyn"];

    /// <summary>
    /// The cut needs at least MaxLength characters or it throws; the shortest proposal, such as
    /// Fox12345, has 8.
    /// </summary>
    public static string ForPlayer(Random dice, Store store) => firstFree(store, () =>
        $"{dice.Pick(Animals)}{dice.Between(10_000, 99_999)}"[..NameRules.MaxLength]);

    /// <summary>
    /// 25 beginnings and 17 endings give at most 425 names.
    /// </summary>
    public static string ForComputer(Random dice, Store store) =>
        firstFree(store, () => dice.Pick(Beginnings) + dice.Pick(Endings));

    static string firstFree(Store store, Func<string> propose)
    {
        while (true)
        {
            var name = propose();
            if (NameRules.FindFault(name) is null && store.IdOfName(name) is null)
                return name;
        }
    }
}
