namespace Evermarch.Server;

/// <summary>A rough guess at a stage's outcome from plain attacks alone, since the server fights no battles.</summary>
static class FightEstimate
{
    // The guess leaves out the party's skills and armour, and on a hundredth stage its boss as well.
    const double BearableShareOfHitPoints = 1.1, BearableShareBeforeGreatBoss = 0.5;

    public static bool IsSafeWin(Player player, int stage, GameTables tables)
    {
        var party = player.Party.Select(hero => strengthOf(hero, tables.Characters[hero.CharacterType], player.Status)).ToList();
        var monsters = tables.Characters.Values.Where(isPlainMonster).Select(row => strengthOf(row, stage)).ToList();
        var waveSize = FormularManager.GetStageInfo(stage, party.Count, isGameNormal: true).MobCount;

        var hitPointsToClear = Tuning.WavesPerStage * waveSize * monsters.Average(monster => monster.HitPoints);
        var secondsFought = hitPointsToClear / party.Sum(hero => hero.DamageRate);

        // A wave thins as it is fought, so on average half of it strikes back.
        var damageTaken = secondsFought * waveSize / 2 * monsters.Average(monster => monster.DamageRate);
        var bearable = FormularManager.IsHundredStage(stage) ? BearableShareBeforeGreatBoss : BearableShareOfHitPoints;
        return damageTaken <= bearable * party.Sum(hero => hero.HitPoints);
    }

    static (double DamageRate, double HitPoints) strengthOf(CharacterData hero, CharacterBase row, StatusCalculator status)
    {
        var (own, party) = (status.IndividualTotal(hero.CharacterType), status.PartyTotal());
        var damage = row.IsSpellCaster ? own.MagicalDamage * party.MagicalDamage : own.PhysicalDamage * party.PhysicalDamage;
        return (
            FormularManager.GetDamage(isPlayer: true, row.GetDamage(), hero.RealLevel, hero.GoldLevel, damage) / row.AttackSpeed,
            FormularManager.GetMaxHitPoint(
                isPlayer: true, row.HitPoint, hero.RealLevel, hero.GoldLevel, own.HitPoint * party.HitPoint));
    }

    static (double DamageRate, double HitPoints) strengthOf(CharacterBase monster, int stage) => (
        FormularManager.GetDamage(isPlayer: false, monster.GetDamage(), realLevel: 0, stage, amplifier: 0) / monster.AttackSpeed,
        FormularManager.GetMaxHitPoint(isPlayer: false, monster.HitPoint, realLevel: 0, stage, amplifier: 0));

    static bool isPlainMonster(CharacterBase row) =>
        (ECharacterType)row.CharacterType is >= ECharacterType.Slime_Red and <= ECharacterType.Wolf_Black;
}
