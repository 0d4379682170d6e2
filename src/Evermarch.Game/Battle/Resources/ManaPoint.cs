namespace Evermarch.Game.Battle;

/// <summary>Mana, which refills by the second. No skill spends any, so no fighter carries it yet.</summary>
public sealed class ManaPoint : ResourceBase
{
    const double GainPerSecond = 3;

    public IEnumerator<Wait> Regenerate()
    {
        while (!entityBase.IsDead)
        {
            Add(GainPerSecond);
            yield return Wait.Seconds(1);
        }
    }
}
