namespace Evermarch.Game.Battle;

/// <summary>A fighter's life: it dies when a change leaves none, and only <see cref="Revive"/> brings it back.</summary>
public sealed class HitPoint : ResourceBase
{
    const double ChestLossPerHit = -0.1;

    static readonly Color PlayerBarColor = Color.Hex(ConstantVars.PlayerHpBarColor);
    static readonly Color EnemyBarColor = Color.Hex(ConstantVars.EnemyHpBarColor);

    InGameManager igm = null!;

    public bool IsDead { get; private set; } = true;
    public bool IsCanvasShown => slider is { Enabled: true };

    /// <summary>Hurts (negative) or heals on the sender's behalf, who is the killer if it is fatal.</summary>
    public void Add(double value, EntityBase sender)
    {
        if (IsDead)
            return;

        // The chest takes about ten blows, however strong the party is.
        if (value < 0 && entityBase.PlayerType == EPlayerType.TreasureBox)
            value = Max * ChestLossPerHit * Rng.Range(0.9f, 1.1f);

        Add(value);
        if (Current > 0)
            return;

        IsDead = true;
        HideCanvas();
        UpdateUI(1);
        entityBase.Die(sender);
    }

    public void RecalculateMax(double valueInPercentage)
    {
        Max = entityBase.GetMaxHitPoint();
        Current = valueInPercentage * Max;
    }

    public override void Revive(double percentage)
    {
        IsDead = false;
        RecalculateMax(percentage);
        UpdateUI(Percentage);
    }

    public override void UpdateUI(double valueInPercentage)
    {
        base.UpdateUI(valueInPercentage);
        if (entityBase.IsImportantBoss)
            igm.BossHitPointSlider.Fill = (float)valueInPercentage;
    }

    public void SetSliderColor(EPlayerType playerType) =>
        slider?.Color = playerType == EPlayerType.Player ? PlayerBarColor : EnemyBarColor;

    public void ShowCanvas(Vector3 pos)
    {
        slider?.Enabled = true;
        slider?.Object.LocalPosition = pos;
    }

    public void HideCanvas() => slider?.Enabled = false;

    protected override void OnCreate()
    {
        base.OnCreate();
        igm = InGameManager.Instance;
        slider = Object.FindOrNull(ConstantVars.HitPointCanvas)?.Find<GaugeBar>("HitPointSlider");
    }
}
