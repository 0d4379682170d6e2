namespace Evermarch.Game.Tests.Chaos;

// Chance alone seldom gets far into a duel, a dungeon or the deletion of an account.
sealed partial class RandomPlayer
{
    const string OwnName = "NAME", Address = "rook@example.com";

    static readonly string[][] Routes =
    [
        ["PvPButton", "LoadEnemyButton"],
        ["PvPButton", "LoadEnemyButton", "PvPReadyPanel/StartButton"],
        ["DungeonButton", "DungeonPanel/EnterButton"],
        ["CharacterButton", "HeroTabButton", "CharacterCandidateSlot[1]"],
        ["CharacterButton", "PetsTabButton", "PetEnchantButton"],
        ["ItemButton", "ItemPanel/ItemLevelUpButton"],
        ["StoreButton", "GachaTabButton", "Weapon7Button", "PurchaseButton"],
        ["ResetStageButton"],
    ];

    static readonly string[] Deletion =
        ["SettingsButton", "ResetAllUserDataButton", "VerificationInput", OwnName, "ResetDataAlertPanel/ConfirmButton"];

    static readonly string[] SignInByAddress =
    [
        "GooglePlusLoginButton", "PermissionPanel/AllowButton", "LocalPermissionPanel/AllowButton", Address,
        "LocalAccountPanel/ConfirmButton",
    ];

    /// <summary>Follows a route for as long as its steps are in reach.</summary>
    public void HeadSomewhere(bool mayDeleteTheAccount)
    {
        var route = mayDeleteTheAccount && chance(0.3) ? pick([Deletion, [.. Deletion, .. SignInByAddress]]) : pick(Routes);
        slowTheLine(pick(Delays));
        foreach (var step in route)
        {
            player.Frames(2 * player.Line.DelayFrames + 15);
            if (step is OwnName or Address)
                note($"type {step}").Type(step == OwnName ? player.Name : step);
            else if (player.CanClick(step))
                note($"click {step}").Click(step);
        }

        // Sometimes long enough to see a fight to its end.
        for (var end = Seconds + pick([0, 0, 0, 3, 10, 40]); Seconds < end; temptFate())
            player.Wait(1);
    }
}
