/*
 * Gathers figures look by look until Chronicle writes them out through Describe and starts a new
 * Stretch. The healths are the lowest seen, the blows are those of the last look at ordinary foes,
 * and the party's levels, grades and damage shares are read only when Describe runs.
 */
namespace Evermarch.Workbench;

/// <summary>How ten stages felt: the figures that the tables are tuned by.</summary>
sealed class Stretch
{
    int seconds;
    /// <summary>
    /// Health begins at 1, so a stretch without a boss reports 100% for it.
    /// </summary>
    double lowestHealth = 1, lowestHealthAtBoss = 1, blowsPerMonster;

    public int Defeats { get; set; }

    /// <summary>Grades, skills, gear and investments: everything but the levels that gold buys.</summary>
    public int Upgrades { get; set; }

    static List<EntityBase> heroes => EntityPoolManager.Instance.Players;
    static List<EntityBase> foes => EntityPoolManager.Instance.EnemyPlayers;

    /// <summary>Call it once a second.</summary>
    public void Look()
    {
        // Time spent loading counts towards the length, though nothing else is measured then.
        seconds++;
        if (InGameManager.Instance.IsSceneLoading)
            return;

        // Pooled, not averaged by hero: 50 of 100 and 300 of 300 make 350 / 400 = 0.875.
        var health = heroes.Sum(hero => hero.HitPoint.Current) / heroes.Sum(hero => hero.HitPoint.Max);
        if (foes.Exists(foe => foe.IsBoss))
        {
            lowestHealthAtBoss = Math.Min(lowestHealthAtBoss, health);
        }
        else if (foes.Count > 0)
        {
            lowestHealth = Math.Min(lowestHealth, health);
            // Foes with 900 health on average, against heroes who deal 300, take 3 blows. Average
            // throws on an empty list, hence the count check above.
            blowsPerMonster = foes.Average(foe => foe.HitPoint.Max) / heroes.Average(hero => hero.AttackDamage);
        }
    }

    public string Describe()
    {
        var party = NetLocalDBManager.Instance.ActiveCharacters;
        var meter = DamageMeterManager.Instance.DamageMeterBars.Where(bar => bar.IsActive).OrderBy(bar => bar.Slot);
        return $"took {seconds,4} s  blows {blowsPerMonster,4:0.0}  "
            + $"lowest health {lowestHealth * 100,3:0}%  boss {lowestHealthAtBoss * 100,3:0}%  defeats {Defeats,2}  "
            + $"upgrades {Upgrades,2}  level {party.Average(hero => hero.GoldLevel + 1),3:0}  "
            + $"grades {string.Join('/', party.Select(hero => hero.RealLevel + 1))}  "
            + $"damage {string.Join('/', meter.Select(bar => $"{bar.Share * 100:0}"))}";
    }
}
