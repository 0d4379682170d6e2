/*
 * Splits each skill row into the skill and its projectiles, crowd controls and debuffs, which are
 * tied back to it by SkillId. Effects are nested in the row, while hits are looked up by name in
 * their own file.
 */
using Evermarch.Rules.Data;

namespace Evermarch.Server.Tables;

/// <summary>A skill is written together with its hits, crowd controls and debuffs, which travel as tables of their own.</summary>
static class SkillSource
{
    public static void AddTo(TableRows rows, SourceFolder sources)
    {
        var hits = sources.Rows("hits.json").ToDictionary(hit => hit.TakeText("Name"));
        foreach (var row in sources.Rows("skills.json"))
        {
            // Each use makes a new Projectile, so two skills can name the same hit and still set
            // their own SkillId on it.
            var projectiles = row.TakeTexts("Hits").ConvertAll(name => row.Named(hits, name).ToRecord<Projectile>());
            var crowdControls = row.TakeRows("CrowdControls").ConvertAll(effect => effect.ToRecord<CrowdControl>());
            var deBuffs = row.TakeRows("DeBuffs").ConvertAll(effect => effect.ToRecord<DeBuff>());
            var skill = row.ToRecord<SkillData>();

            // The skill's hostility replaces whatever the hit itself gave.
            projectiles.ForEach(hit => (hit.SkillId, hit.Hostility) = (skill.SkillId, skill.Hostility));
            crowdControls.ForEach(effect => effect.SkillId = skill.SkillId);
            deBuffs.ForEach(effect => effect.SkillId = skill.SkillId);

            rows.Skills.Add(skill);
            rows.Projectiles.AddRange(projectiles);
            rows.CrowdControls.AddRange(crowdControls);
            rows.DeBuffs.AddRange(deBuffs);
        }
    }
}
