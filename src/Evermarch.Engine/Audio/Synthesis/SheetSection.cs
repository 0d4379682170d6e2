namespace Evermarch.Engine.Audio;

/// <summary>A <c>[heading]</c> of a sound sheet with the lines under it. A line that starts with # is a comment.</summary>
public sealed record SheetSection(SheetLine Heading, List<SheetLine> Lines)
{
    public string Name => Heading.Name;

    public static List<SheetSection> Parse(string sheet)
    {
        var sections = new List<SheetSection>();
        foreach (var line in sheet.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries))
        {
            if (line[0] == '#')
                continue;
            if (line[0] == '[')
                sections.Add(new SheetSection(new SheetLine(line[1..].Replace(']', ' ')), []));
            else if (sections.Count > 0)
                sections[^1].Lines.Add(new SheetLine(line));
            else
                throw new FormatException($"\"{line}\" stands before the first heading.");
        }
        return sections;
    }
}
