using System.Globalization;
using System.Text.Json;

namespace Evermarch.Engine.Storage;

/// <summary>Typed values under text keys. A frame's changes reach the disk together, at its end.</summary>
public sealed class KeyValueFile
{
    // Long values, such as the game tables kept on the device, are written a piece at a time: whole, each would borrow
    // buffers of six times its length, which the shared pools then hold for as long as the game runs.
    const int Piece = 1024;

    static readonly JsonWriterOptions Layout = new() { Indented = true };

    readonly string path;
    readonly Dictionary<string, string> values;
    bool hasChanges;

    public KeyValueFile(string path)
    {
        this.path = path;
        values = File.Exists(path) ? read(path) : [];
    }

    public bool Has(string key) => values.ContainsKey(key);

    /// <summary>The stored value, or the fallback when there is none of that type.</summary>
    public T Get<T>(string key, T fallback) where T : IParsable<T> =>
        values.TryGetValue(key, out var text) && T.TryParse(text, CultureInfo.InvariantCulture, out var value) ? value : fallback;

    public void Set<T>(string key, T value) where T : IParsable<T>
    {
        var text = Convert.ToString(value, CultureInfo.InvariantCulture) ?? "";
        hasChanges |= values.GetValueOrDefault(key) != text;
        values[key] = text;
    }

    public void Delete(string key) => hasChanges |= values.Remove(key);

    public void Flush()
    {
        if (!hasChanges)
            return;

        hasChanges = false;
        try
        {
            SafeFile.Replace(path, write);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Error($"{path} could not be saved: {exception.Message}");
        }
    }

    void write(Stream stream)
    {
        using var json = new Utf8JsonWriter(stream, Layout);
        json.WriteStartObject();
        foreach (var (key, value) in values)
        {
            json.WritePropertyName(key);
            var start = 0;
            do
            {
                var piece = value.AsSpan(start, Math.Min(Piece, value.Length - start));
                start += piece.Length;
                json.WriteStringValueSegment(piece, isFinalSegment: start == value.Length);
                json.Flush();
            }
            while (start < value.Length);
        }
        json.WriteEndObject();
    }

    static Dictionary<string, string> read(string path)
    {
        try
        {
            return JsonSerializer.Deserialize(File.ReadAllBytes(path), EngineJson.Default.DictionaryStringString)
                ?? throw new JsonException();
        }
        catch (Exception exception) when (exception is JsonException or UnauthorizedAccessException)
        {
            SafeFile.SetAside(path);
            return [];
        }
    }
}
