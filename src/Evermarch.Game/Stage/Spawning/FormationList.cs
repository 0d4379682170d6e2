using System.Text.Json;
using System.Text.Json.Serialization;

namespace Evermarch.Game.Stage;

/// <summary>Where the enemies of a wave stand: each position is an x and a y, before the spawner stretches them.</summary>
public sealed record FormationData(EFormation EFormation, float[][] Positions)
{
    public const int BossPosition = 12;

    public Vector2 this[int index] => new(Positions[index]);
}

/// <summary>The formations, in the order of <see cref="EFormation"/>.</summary>
public sealed record FormationList(FormationData[] FormationDatas)
{
    public static FormationList Shipped => Content.Cached("formations.json",
        static file => JsonSerializer.Deserialize(Content.ReadText(file), FormationJson.Default.FormationList)!);
}

[JsonSourceGenerationOptions(UseStringEnumConverter = true)]
[JsonSerializable(typeof(FormationList))]
sealed partial class FormationJson : JsonSerializerContext;
