/*
 * Switches a weapon's ribbon on at the speed of its attack, and off again with its speed back at
 * 1; it starts switched off.
 */
namespace Evermarch.Game.Battle;

/// <summary>The weapon trail of one attack of a model.</summary>
public sealed class AttackEffect(SweepRibbon trail) : Component
{
    public void PlayEffect(float speed)
    {
        trail.SimulationSpeed = speed;
        trail.IsPaused = false;
        trail.Object.SetActive(true);
    }

    public void StopWeaponTrail()
    {
        trail.Object.SetActive(false);
        trail.SimulationSpeed = 1;
    }

    /// <summary>
    /// A ribbon that is not showing is left unpaused.
    /// </summary>
    public void PauseWeaponTrail() => trail.IsPaused = trail.Object.ActiveSelf;

    public void ResumeWeaponTrail() => trail.IsPaused = false;

    protected override void OnCreate() => StopWeaponTrail();
}
