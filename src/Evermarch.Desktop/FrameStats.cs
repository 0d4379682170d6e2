using System.Diagnostics;
using System.Text.Json.Nodes;

namespace Evermarch.Desktop;

/// <summary>How long the frames took to update, draw and present.</summary>
sealed class FrameStats
{
    readonly List<float> milliseconds = [];
    TimeSpan? firstFrame;
    volatile bool isRestartAsked;

    public void Add(TimeSpan frame)
    {
        firstFrame ??= DateTime.Now - Process.GetCurrentProcess().StartTime;
        if (isRestartAsked)
        {
            isRestartAsked = false;
            milliseconds.Clear();
        }
        milliseconds.Add((float)frame.TotalMilliseconds);
    }

    /// <summary>Any thread may ask: the frames so far are forgotten, so that a measurement can leave out the start-up.</summary>
    public void Restart() => isRestartAsked = true;

    public string ToJson()
    {
        milliseconds.Sort();
        return new JsonObject
        {
            ["first_frame_s"] = Math.Round(firstFrame?.TotalSeconds ?? 0, 2),
            ["frame_ms_median"] = percentile(0.5),
            ["frame_ms_p99"] = percentile(0.99),
        }.ToJsonString();
    }

    double percentile(double share) => Math.Round(milliseconds.ElementAtOrDefault((int)(milliseconds.Count * share)), 1);
}
