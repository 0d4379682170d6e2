/*
 * Checks the ultimates of five pet types: each fires on a click only when its gauge is full, and
 * each has its own effect. The local fire function equips a pet, clicks in vain, fills the gauge
 * by kills and clicks again. All five share one arena and its one pet, which equip sets up anew
 * each time.
 */
namespace Evermarch.Game.Tests.Battle;

public class PetTests
{
    [Fact]
    public void Each_family_fires_its_ultimate_on_a_click_once_its_gauge_is_full()
    {
        using var arena = Arena.Quiet();
        var (rook, lumi, foe) = (arena.Rook, arena.Lumi, arena.Dummy(3));
        rook.HitPoint.Current = 0.5 * rook.HitPoint.Max;

        fire(ECharacterType.FlyPig_Pink, "30%");
        // Rook goes from 0.5 by 0.3 to 0.8, while Lumi is full already and stays at 1.
        Assert.Equal((0.8, 1), (Math.Round(rook.HitPoint.Percentage, 3), lumi.HitPoint.Percentage));

        fire(ECharacterType.PetitMushroom_Red, "160%");
        // 160% more is a factor of 1 + 1.6 = 2.6, and it goes to Lumi's magic alone.
        Assert.Equal((2.6f, 1), (lumi.MagicalDamageBuff.Factor, rook.MagicalDamageBuff.Factor));

        fire(ECharacterType.CuteDog_DarkMix, "Weapons deal 160% more damage for 15 seconds");
        Assert.Equal((2.6f, 1), (rook.PhysicalDamageBuff.Factor, lumi.PhysicalDamageBuff.Factor));

        fire(ECharacterType.BabyDragon_Green, "3.5 seconds");
        Assert.True(foe.IsStunned);

        fire(ECharacterType.Pig_Pink, "gold");
        arena.Player.Gone("PetUltMessagePanel/MessageText", seconds: 3.5);

        void fire(ECharacterType type, string message)
        {
            var pet = equip(arena, type);
            click(pet);
            Assert.False(arena.Player.Sees("PetUltMessagePanel", message));

            // Each kill of a fresh dummy feeds the gauge. The foe stays alive throughout, so these
            // kills do not win the wave.
            while (pet.UltimateAmount < 1)
                arena.Kill(arena.Dummy(5));
            click(pet);
            Assert.True(arena.Player.Sees("PetUltMessagePanel", message));
            Assert.Equal(0, pet.UltimateAmount);
        }

        void click(PetEntityBase pet) =>
            arena.Player.ClickAt(arena.Player.App.Camera!.WorldToScreen(pet.ActualDamagePos.AsVector2()));
    }

    static PetEntityBase equip(Arena arena, ECharacterType type)
    {
        var row = arena.Database.ItemIdPetBase.Values.Single(row => row.CharacterType == (long)type);
        var item = new ItemInstance
        {
            Id = "pet",
            ItemId = row.ItemId,
            ItemType = row.ItemType,
            CharacterType = row.CharacterType,
            IsUnlocked = true,
            IsEquipped = true,
        };
        // Must come before SetData, which takes the equipped pet from the database.
        arena.Database.Merge(item, checkNotification: false);

        var pet = arena.Field.PetEntityBase!;
        pet.Object.SetActive(true);
        pet.SetModel(type, useSkin: false);
        pet.SetData(arena.Database.EquippedPetInstance!);
        pet.RecalculateBaseCombatStatus();
        pet.Object.Position = new Vector3(-1.5f, 0, 0);
        return pet;
    }
}
