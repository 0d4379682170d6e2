namespace Evermarch.Game.Net;

/// <summary>A hero's gold level before the first and after the last level-up that the server has not heard of.</summary>
public sealed record CharacterLevelUpStatus(long PrevLevel, long CurLevel);

/// <summary>What has happened on the field that the next stage report must tell the server.</summary>
public sealed class StageClearTally
{
    const int LevelChangesPerReport = 4;

    readonly OrderedDictionary<string, CharacterLevelUpStatus> levelChanges = [];

    /// <summary>Gold from kills less gold spent on level-ups; it can be negative.</summary>
    public double GoldGain { get; private set; }

    /// <summary>By hero id, in the order of their first level-up.</summary>
    public IReadOnlyDictionary<string, CharacterLevelUpStatus> CharacterLevelUpStatus => levelChanges;

    public int NormalMobCount { get; private set; }
    public int BossMobCount { get; private set; }
    public int UltimateCount { get; private set; }

    /// <summary>Seconds since the last report, in whatever mode they were spent.</summary>
    public int TimeTaken { get; private set; }

    public int GameSpeedTimeTaken { get; private set; }
    public int AutoLevelUpTimeTaken { get; private set; }

    public void AddGold(double value) => GoldGain += value;

    public void AddMobCount(bool isBoss)
    {
        if (isBoss)
            BossMobCount++;
        else
            NormalMobCount++;
    }

    public void AddUltimateCount() => UltimateCount++;

    public void AddTimeTaken(int value) => TimeTaken += value;

    public void AddGameSpeedTimeTaken(int value) => GameSpeedTimeTaken += value;

    public void AddAutoLevelUpTimeTaken(int value) => AutoLevelUpTimeTaken += value;

    /// <summary>Records a purchase of <paramref name="levels"/> gold levels. Call it before raising the hero's level.</summary>
    public void Subtract(CharacterData characterData, double price, long levels)
    {
        GoldGain -= price;
        var firstLevel = levelChanges.GetValueOrDefault(characterData.Id)?.PrevLevel ?? characterData.GoldLevel;
        levelChanges[characterData.Id] = new(firstLevel, characterData.GoldLevel + levels);
    }

    /// <summary>A stage starts: its counts begin at 0. Gold, levels and seconds stay until a report has carried them.</summary>
    public void Clear() => NormalMobCount = BossMobCount = UltimateCount = 0;

    /// <summary>The server has just dictated the gold and the levels, so changes made before that are void.</summary>
    public void DropUnreported()
    {
        GoldGain = 0;
        levelChanges.Clear();
    }

    /// <summary>Writes the tally into a report and forgets the gold, the levels and the seconds that it carries.</summary>
    public void MoveInto(MessageBody report, StatusBase party)
    {
        report
            .AddAsText("sti1", NormalMobCount)
            .AddAsText("sti2", BossMobCount)
            .AddAsText("sti3", UltimateCount)
            .AddAsText("sti4", GoldGain)
            .AddAsText("sti5", party.ItemPointGain)
            .AddAsText("sti6", party.CharacterPointGain)
            .AddAsText("sti7", TimeTaken)
            .AddAsText("sti9", GameSpeedTimeTaken)
            .AddAsText("sti8", AutoLevelUpTimeTaken);
        GoldGain = 0;
        TimeTaken = GameSpeedTimeTaken = AutoLevelUpTimeTaken = 0;

        for (var n = 0; n < LevelChangesPerReport && levelChanges.Count > 0; n++)
        {
            var (heroId, change) = levelChanges.GetAt(0);
            report.Add($"ic{n}", heroId).Add($"dp{n}", change.PrevLevel).Add($"ac{n}", change.CurLevel);
            levelChanges.RemoveAt(0);
        }
    }
}
