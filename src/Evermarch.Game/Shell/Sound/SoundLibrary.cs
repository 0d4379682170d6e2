/*
 * Creates audio clips by name and assembles the fighters' sound sets from text sheets. Effect and
 * Tune keep one clip per name and hand it a delegate that renders through the synthesizer.
 * SoundSets matches character type names against the patterns in the sheet's headings, gathers the
 * lines that apply, and lets soundSet turn their options into clips through Effect. Those clips
 * therefore also appear in Effects.
 */
using System.IO.Enumeration;

namespace Evermarch.Game.Shell;

/// <summary>The clips described under <c>content/audio</c>. None is made until the mixer needs it.</summary>
public sealed class SoundLibrary
{
    /// <summary>
    /// Kept in the content cache under "audio", so the sheets need not be parsed again for another
    /// library.
    /// </summary>
    readonly Synthesizer synthesizer = Content.Cached("audio", static _ => new Synthesizer(
        sheet("audio/instruments.txt").SelectMany(group => group.Lines),
        Content.Files("audio/effects", "*.txt").SelectMany(sheet)));

    /// <summary>
    /// Effects and tunes are kept apart, so one of each may bear the same name.
    /// </summary>
    readonly Dictionary<string, AudioClip> effects = [];
    readonly Dictionary<string, AudioClip> tunes = [];

    /// <summary>Every effect that has been asked for so far.</summary>
    public IEnumerable<AudioClip> Effects => effects.Values;

    public static Score ScoreOf(string tune) => new(Content.ReadText($"audio/music/{tune}.txt"));

    /// <summary>
    /// The rendering is left to the delegate, but the "vary" setting is read at once, when the clip
    /// is created.
    /// </summary>
    public AudioClip Effect(string name) => effects.GetValueOrDefault(name) ?? (effects[name] =
        new AudioClip(name, () => synthesizer.RenderEffect(name)) { PitchSpread = synthesizer.Setting(name, "vary") });

    public AudioClip Tune(string name) => tunes.GetValueOrDefault(name) ?? (tunes[name] =
        new AudioClip(name, () => synthesizer.RenderMusic(ScoreOf(name))) { IsTransient = true });

    /// <summary>A set for each character type that a heading of the fighters' sheet matches.</summary>
    public IEnumerable<SoundManager.TempSoundSet> SoundSets()
    {
        var families = Content.Cached("audio/fighters.txt", sheet);
        foreach (var type in Enum.GetValues<ECharacterType>())
        {
            var name = type.ToString();
            // A type can match several families, for instance by a wildcard and by its own name.
            // Their lines are joined in the order of the sheet, which decides which one wins in
            // soundSet.
            var lines = families
                .Where(family => family.Heading.Words.Any(pattern => FileSystemName.MatchesSimpleExpression(pattern, name)))
                .SelectMany(family => family.Lines).ToList();
            // A type that no heading matches gets no set at all, rather than an empty one.
            if (lines.Count > 0)
                yield return soundSet(type, lines);
        }
    }

    static List<SheetSection> sheet(string file) => SheetSection.Parse(Content.ReadText(file));

    SoundManager.TempSoundSet soundSet(ECharacterType type, List<SheetLine> lines)
    {
        // The last line that has the option wins and replaces the whole list. If a general family
        // lists three attacks and a later one lists a single attack, Attack0 is that one and
        // Attack1 to Attack4 are null. Without any such line the array is empty.
        AudioClip[] clips(string option) =>
            Array.ConvertAll(lines.FindLast(line => line.Text(option) is not null)?.List(option) ?? [], Effect);
        // An index past the end of the list gives null.
        AudioClip? clip(string option, int index = 0) => clips(option).ElementAtOrDefault(index);

        return new SoundManager.TempSoundSet
        {
            CharacterType = type,
            Attack0 = clip("attacks", 0),
            Attack1 = clip("attacks", 1),
            Attack2 = clip("attacks", 2),
            Attack3 = clip("attacks", 3),
            Attack4 = clip("attacks", 4),
            Ultimate = clip("ultimate"),
            Ultimate2x = clip("ultimate-fast"),
            RunFast = clip("dash"),
            RunBossSound = clip("run"),
            Hits = clips("hits"),
            HitCrit = clip("critical"),
        };
    }
}
