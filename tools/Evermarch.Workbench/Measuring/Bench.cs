using System.Diagnostics;
using System.Text.Json.Nodes;

namespace Evermarch.Workbench;

/// <summary>What a frame of a full battle costs, without its drawing.</summary>
/// <param name="TimesRealTime">Game seconds played in one second, stage starts and waits for the server included.</param>
/// <param name="UpdateMsP99">The time within which 99 frames of 100 were done.</param>
/// <param name="BytesPerFrame">The mean allocation of all frames.</param>
/// <param name="BytesPerQuietFrame">The mean allocation of the frames in which the party only marches.</param>
public sealed record Bench(double TimesRealTime, double UpdateMsP99, double BytesPerFrame, double BytesPerQuietFrame)
{
    const int Stage = 150;
    const double WarmUpSeconds = 120, MeasuredSeconds = 300;

    public static Bench Run(int seed)
    {
        using var player = new Player(seed).SignIn().Server($"advance me {Stage}");
        if (EntityPoolManager.Instance is not { Players.Count: 4, PetEntityBase.Object.ActiveSelf: true })
            throw new PlayException($"The party of stage {Stage} is not four heroes and a pet");

        // Asking the server for pushes is the workbench's own work, which a real game does not have.
        player.Line.PollFrames = int.MaxValue;
        player.Wait(WarmUpSeconds);
        var frames = new Frame[(int)(MeasuredSeconds / World.Step.TotalSeconds)];
        for (var i = 0; i < frames.Length; i++)
            frames[i] = measureFrame(player);

        return new Bench(
            MeasuredSeconds * 1000 / frames.Sum(frame => frame.Milliseconds),
            frames.Select(frame => frame.Milliseconds).Order().ElementAt(frames.Length * 99 / 100),
            frames.Average(frame => frame.Bytes),
            frames.Where(frame => frame.IsQuiet).Average(frame => frame.Bytes));
    }

    public string ToJson() => new JsonObject
    {
        ["times_real_time"] = Math.Round(TimesRealTime, 1),
        ["update_ms_p99"] = Math.Round(UpdateMsP99, 3),
        ["bytes_per_frame"] = Math.Round(BytesPerFrame, 1),
        ["bytes_per_quiet_frame"] = Math.Round(BytesPerQuietFrame, 3),
    }.ToJsonString();

    static Frame measureFrame(Player player)
    {
        var wasMarching = isMarching();
        var (bytes, start) = (GC.GetAllocatedBytesForCurrentThread(), Stopwatch.GetTimestamp());
        player.Frames(1);
        var elapsed = Stopwatch.GetElapsedTime(start);
        return new Frame(elapsed.TotalMilliseconds, GC.GetAllocatedBytesForCurrentThread() - bytes, wasMarching && isMarching());
    }

    // On the way to a wave that is still whole, with no blow in the air.
    static bool isMarching() =>
        !InGameManager.Instance.IsSceneLoading
        && EntityPoolManager.Instance.EnemyPlayers.TrueForAll(enemy => enemy.HitPoint.Current >= enemy.HitPoint.Max)
        && !ProjectilePoolManager.Instance.ProjectileList.Any(hit => hit.IsActive);

    readonly record struct Frame(double Milliseconds, long Bytes, bool IsQuiet);
}
