using System.Text.Json.Nodes;

namespace Evermarch.Workbench;

/// <summary>How an automatic player fared. Stages are the ones shown, counted from 1.</summary>
/// <param name="MinutesToStage">When each milestone was first reached, for those that were.</param>
/// <param name="LongestStallMinutes">The longest wait for a new best stage, the march back after a return included.</param>
/// <param name="Errors">Logged errors, clicks that could not be made, and times that the field stood still.</param>
/// <param name="HeapMbFirstHour">The managed heap, the server's included, after an hour or at the end of a shorter run.</param>
public sealed record PaceReport(
    int BestStage, IReadOnlyDictionary<int, double> MinutesToStage, int Defeats, int Returns, double LongestStallMinutes,
    int Errors, double HeapMbFirstHour, double HeapMbEnd)
{
    public string ToJson() => new JsonObject
    {
        ["best_stage"] = BestStage,
        ["minutes_to_stage"] = new JsonObject(
            MinutesToStage.ToDictionary(reached => $"{reached.Key}", reached => (JsonNode?)Math.Round(reached.Value, 1))),
        ["defeats"] = Defeats,
        ["returns"] = Returns,
        ["longest_stall_minutes"] = Math.Round(LongestStallMinutes, 1),
        ["errors"] = Errors,
        ["heap_mb_first_hour"] = Math.Round(HeapMbFirstHour, 1),
        ["heap_mb_end"] = Math.Round(HeapMbEnd, 1),
    }.ToJsonString();
}
