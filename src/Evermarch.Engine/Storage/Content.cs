using System.Collections.Concurrent;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Evermarch.Engine.Storage;

/// <summary>The files that ship with the game. They never change, so all applications share what is read.</summary>
public static class Content
{
    static readonly string Root = Path.Combine(AppContext.BaseDirectory, "content");

    public static string PathOf(string file) => Path.Combine(Root, file);

    public static bool Exists(string file) => File.Exists(PathOf(file));

    public static string ReadText(string file) => File.ReadAllText(PathOf(file));

    /// <summary>The matching files of one folder, in order, as paths that <see cref="ReadText"/> takes.</summary>
    public static IEnumerable<string> Files(string folder, string pattern) => Directory.Exists(PathOf(folder))
        ? Directory.GetFiles(PathOf(folder), pattern).Select(file => $"{folder}/{Path.GetFileName(file)}").Order()
        : [];

    /// <summary>The value of that type under that key, loaded at its first use. It must not be changed afterwards.</summary>
    public static T Cached<T>(string key, Func<string, T> load) where T : class => Cache<T>.Items.GetOrAdd(key, load);

    static class Cache<T>
    {
        public static readonly ConcurrentDictionary<string, T> Items = new();
    }
}

[JsonSourceGenerationOptions(JsonSerializerDefaults.Web, WriteIndented = true)]
[JsonSerializable(typeof(Dictionary<string, string>))]
[JsonSerializable(typeof(Dictionary<string, SpriteLibrary.Variant>))]
sealed partial class EngineJson : JsonSerializerContext;
