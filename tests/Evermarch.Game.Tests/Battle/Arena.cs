namespace Evermarch.Game.Tests.Battle;

/// <summary>The real game with a party of four who know every skill, and a field on which nothing happens unasked.</summary>
sealed class Arena : IDisposable
{
    /// <summary>A skill that no table knows: it has no amplifier, and only the effects that a test gives it.</summary>
    public const int PlainSkillId = 999;

    const int Stage = 150;
    const double DummyHitPoints = 1e9;

    public Arena()
    {
        Player = Player.SignedIn($"advance me {Stage}");
        Player.Until(() => Field.Players.Count == 4 && !Game.IsSceneLoading, seconds: 10).Wait(0.2);
        foreach (var hero in Database.ActiveCharacters)
        {
            var row = Database.GetCharacterBase(hero.CharacterType)!;
            foreach (var skillId in new[] { row.FirstSkillId, row.SecondSkillId, row.UltimateSkillId })
                Database.GetActiveCharacterSkillLevel(hero.CharacterType, skillId).Level = 0;
        }
        Field.Players.ForEach(hero => hero.SetPlayerSkillData());
        Field.Players.ForEach(hero => hero.RecalculateBaseCombatStatus());
    }

    public Player Player { get; }
    public InGameManager Game => InGameManager.Instance;
    public EntityPoolManager Field => EntityPoolManager.Instance;
    public NetLocalDBManager Database => NetLocalDBManager.Instance;
    public IEnumerable<ProjectileBase> LiveHits => ProjectilePoolManager.Instance.ProjectileList.Where(hit => hit.IsActive);

    public EntityBase Rook => hero(ECharacterSlotType.Sword);
    public EntityBase Bram => hero(ECharacterSlotType.Spear);
    public EntityBase Lumi => hero(ECharacterSlotType.Magic);
    public EntityBase Fenn => hero(ECharacterSlotType.Bow);

    /// <summary>
    /// Sends the wave home, and lines the heroes up to the left of 0, still and without skills: none cools down from the fight
    /// that went on meanwhile.
    /// </summary>
    public static Arena Quiet()
    {
        var arena = new Arena();
        foreach (var enemy in arena.Field.EnemyPlayers)
        {
            enemy.ReturnModel();
            arena.Field.PutObject(enemy);
        }
        arena.Field.EnemyPlayers.Clear();
        arena.Field.Players.ForEach(hero => standStill(hero, x: -(int)hero.CharacterSlotType));
        ProjectilePoolManager.Instance.Clear();
        arena.Game.MainCamTransform.Get<CameraController>().MoveInstantly(new Vector2(0, 1.5f));
        return arena;
    }

    /// <summary>A monster of the heroes' level that only stands there, without armour.</summary>
    public EntityBase Dummy(float x, ECharacterType type = ECharacterType.Slime_Red, ENpcType rank = ENpcType.Normal)
    {
        var monster = Field.GetObject();
        Field.EnemyPlayers.Add(monster);
        monster.SetUpAsMonster(type, Stage, rank, Game.SpawnIndex);
        monster.CharacterData.GoldLevel = Rook.CharacterData.GoldLevel;
        standStill(monster, x);
        monster.LookAt(ConstantVars.LeftEnd);
        return monster;
    }

    /// <summary>Launches a hit object at the target.</summary>
    public ProjectileBase Hit(EntityBase caster, EntityBase target, int damage = -1000,
        EProjectileType type = EProjectileType.Fx_Damage_physicsA1, Func<HitOrder, HitOrder>? change = null, Vector3? from = null)
    {
        var order = new HitOrder
        {
            Sender = caster,
            Target = target,
            SkillData = new SkillData { SkillId = PlainSkillId, TargetingType = (int)ETargetingType.ClosestTarget },
            ParticleData = new Projectile { SkillId = PlainSkillId, Damage = damage, FinalEffect = (int)EProjectileType.None },
            GameMode = Game.GameMode,
            SpawnIndex = Game.SpawnIndex,
        };
        var hit = ProjectilePoolManager.Instance.GetObject(type)!;
        hit.Launch(from ?? target.ActualDamagePos, change?.Invoke(order) ?? order);
        return hit;
    }

    public void Kill(params IEnumerable<EntityBase> victims)
    {
        foreach (var victim in victims.ToList())
            victim.HitPoint.Add(-victim.HitPoint.Max, Rook);
    }

    /// <summary>Gives a hero of a quiet arena one of its skills, or its ultimate, and nothing else to do.</summary>
    public void Cast(EntityBase hero, Func<EntityBase, SkillData?> choose)
    {
        hero.SetPlayerSkillData();
        var skill = choose(hero)!;
        if (skill == hero.UltimateSkill)
        {
            hero.TriggerUltimate();
        }
        else
        {
            Assert.True(hero.CanUseSkill(skill));
            hero.SetSkillToUse(skill, isUsedByUserInput: false);
            hero.UseSkill();
        }
        hero.ClearSkillData();
    }

    public static double LossOf(EntityBase fighter) => fighter.HitPoint.Max - fighter.HitPoint.Current;

    public static CrowdControl Control(ECrowdControlType type, float seconds) =>
        new() { SkillId = PlainSkillId, CrowdControlType = (int)type, Duration = seconds };

    public void Dispose() => Player.Dispose();

    static void standStill(EntityBase fighter, float x)
    {
        fighter.CancelSkill();
        fighter.ClearSkillData();
        fighter.ResetCoolDown();
        fighter.Initialize();
        fighter.ClearDamageText();
        fighter.Object.Position = new Vector3(x, 0, 0);
        fighter.MoveSpeed = fighter.CriticalChance = fighter.Evasion = fighter.ArmorClass = fighter.MagicResistance = 0;
        fighter.ArmorPenetration = fighter.MagicPenetration = 0;
        (fighter.AttackDamage, fighter.Accuracy) = (0, 2);
        fighter.HitPoint.Current = fighter.HitPoint.Max = DummyHitPoints;
    }

    EntityBase hero(ECharacterSlotType slot) => Field.Players.Single(hero => hero.CharacterSlotType == slot);
}
