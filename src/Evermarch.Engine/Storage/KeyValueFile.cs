using System.Globalization;
using System.Text.Json;

namespace Evermarch.Engine.Storage;

/// <summary>Typed values under text keys. A frame's changes reach the disk together, at its end.</summary>
public sealed class KeyValueFile
{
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
            SafeFile.Replace(path, JsonSerializer.SerializeToUtf8Bytes(values, EngineJson.Default.DictionaryStringString));
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Error($"{path} could not be saved: {exception.Message}");
        }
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
