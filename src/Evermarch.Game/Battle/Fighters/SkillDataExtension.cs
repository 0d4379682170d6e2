namespace Evermarch.Game.Battle;

/// <summary>What the numbers in a skill's row mean.</summary>
public static class SkillDataExtension
{
    extension(SkillData skill)
    {
        public bool IsGeneral => skill.SkillType == (int)ESkillType.General;
        public bool IsDash => skill.SkillType == (int)ESkillType.RealFastMovement;
        public bool IsFriendly => skill.Hostility == (int)EHostility.Friendly;
        public bool TargetsSelf => skill.TargetingType == (int)ETargetingType.Self;
        public bool TargetsClosest => skill.TargetingType == (int)ETargetingType.ClosestTarget;
        public ESkeletonAnimationType Animation => (ESkeletonAnimationType)skill.AnimationType;

        /// <summary>No skill devours yet.</summary>
        public bool IsDevour => false;

        /// <summary>A forward dash wants its enemy at its range, give or take; any other wants it at arm's length.</summary>
        public bool SuitsDashOver(float distance, float tolerance) =>
            skill.MoveFastDirection ? Math.Abs(distance - skill.Range) <= tolerance : distance <= 1;
    }
}
