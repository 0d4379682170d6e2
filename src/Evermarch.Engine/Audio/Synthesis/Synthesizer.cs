namespace Evermarch.Engine.Audio;

/// <summary>Turns effect recipes and scores into sound. It never changes once made, so any thread may use it.</summary>
public sealed partial class Synthesizer(IEnumerable<SheetLine> instrumentLines, IEnumerable<SheetSection> effectRecipes)
{
    readonly Dictionary<string, Instrument> instruments =
        instrumentLines.ToDictionary(line => line.Name, line => new Instrument(line));

    readonly Dictionary<string, SheetSection> recipes = effectRecipes.ToDictionary(recipe => recipe.Name);

    /// <summary>Adds a sound into a buffer. What runs past the end comes round to the start, which closes a loop.</summary>
    static void mixInto(float[] buffer, float[] sound, int start, float gain)
    {
        var at = start % buffer.Length;
        foreach (var sample in sound)
        {
            buffer[at] += sample * gain;
            if (++at == buffer.Length)
                at = 0;
        }
    }
}
