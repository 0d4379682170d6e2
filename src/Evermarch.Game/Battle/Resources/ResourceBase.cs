namespace Evermarch.Game.Battle;

/// <summary>The kinds of resource. Only hit points and mana have a class.</summary>
public enum ResourceType
{
    HitPoint, ManaPoint, RagePoint, ConcentrationPoint, EnergyPoint, RunePoint, ParryPoint, HolyPoint, AgonyPoint,
}

/// <summary>An amount that a fighter holds, between nothing and a maximum.</summary>
public interface IResource
{
    double Current { get; set; }
    double Max { get; set; }
    double Percentage { get; }

    void Add(double value);
    bool CanCost(double cost);
    void Revive(double percentage);
}

/// <summary>A fighter's resource, mirrored on a bar.</summary>
public abstract class ResourceBase : Component, IResource
{
    public double Current { get; set; }
    public double Max { get; set; }
    public double Percentage => Current / Max;

    protected EntityBase entityBase { get; private set; } = null!;
    protected GaugeBar? slider { get; set; }

    public void Add(double value)
    {
        Current = Math.Min(Math.Max(Current + value, 0), Max);
        UpdateUI(Percentage);
    }

    /// <summary>A cost is a negative amount.</summary>
    public bool CanCost(double cost) => Current > -cost;

    public virtual void Revive(double percentage) { }

    public virtual void UpdateUI(double valueInPercentage) => slider?.FillAmount = (float)valueInPercentage;

    protected override void OnCreate() => entityBase = Object.Get<EntityBase>();
}
