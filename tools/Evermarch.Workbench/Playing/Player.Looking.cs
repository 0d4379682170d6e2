/*
 * Finds objects in the running game by path, and reads, awaits or pictures them. A path lookup
 * ends in resolve, which enters this player's app and narrows the matches step by step from the
 * scene root; visible is the same walk, kept to shown objects. See and Gone repeat a lookup while
 * frames run and throw a PlayException when the time is up, whereas Sees answers at once and runs
 * no frame. Dump and Shot take no path: they cover the whole screen.
 */
using System.Text;
using System.Text.RegularExpressions;
using SkiaSharp;

namespace Evermarch.Workbench;

// A path is object names joined by '/', each found anywhere below the one before, with [n] to pick among equals.
public sealed partial class Player
{
    /// <summary>
    /// At 50 frames a second, a wait looks once in 0.06 s, so something shown for a frame or two
    /// can be missed.
    /// </summary>
    const int FramesPerLook = 3;

    /// <summary>Waits until the object is visible and, if a text is given, a label in it contains that.</summary>
    public Player See(string path, string text = "", double seconds = 600) =>
        tryUntil(() => Sees(path, text), seconds, FramesPerLook)
            ? this
            : throw new PlayException(Sees(path) ? $"{path} shows \"{Read(path)}\", not \"{text}\"" : $"{path} is not visible");

    public Player Gone(string path, double seconds = 600) =>
        tryUntil(() => !Sees(path), seconds, FramesPerLook) ? this : throw new PlayException($"{path} is still visible");

    /// <summary>
    /// Any match will do, not just the first, but the text must lie within a single label: words
    /// split over two labels are not found.
    /// </summary>
    public bool Sees(string path, string text = "") =>
        visible(path).Any(found => text.Length == 0 || textsIn(found).Any(shown => shown.Contains(text)));

    /// <summary>The texts that the object shows, joined by " | ".</summary>
    public string Read(string path) =>
        string.Join(" | ", textsIn(visible(path).FirstOrDefault() ?? throw new PlayException($"{path} is not visible")));

    /// <summary>The component at a path: on a visible object if there is one, else on any.</summary>
    public T Find<T>(string path) where T : class =>
        (visible(path).Concat(resolve(path, _ => true)).FirstOrDefault() ?? throw new PlayException($"There is no {path}"))
            .GetInChildren<T>();

    public Player Shot(string file, int width = Display.Width)
    {
        using var surface = SKSurface.Create(new SKImageInfo(width, width * Display.Height / Display.Width))
            ?? throw new PlayException($"A picture cannot be {width} pixels wide");
        surface.Canvas.Scale((float)width / Display.Width);
        App.Draw(surface.Canvas);
        Pictures.Save(surface, file);
        // Drawing can log errors too; the picture is already saved when this throws.
        return checkLog();
    }

    /// <summary>The visible, named objects with their texts and rectangles.</summary>
    public string Dump()
    {
        App.Screens.Layout();
        var lines = new StringBuilder();
        foreach (var screen in App.Scene.Children)
            describe(screen, 0, lines);
        return lines.ToString();
    }

    static bool isVisible(SceneObject node) => node.ActiveSelf && node.GetOrNull<Widget>() is not { Alpha: <= 0 };

    static string? textOf(SceneObject node) =>
        node.GetOrNull<Label>() is { } label ? RichText.Plain(label.Text) : node.GetOrNull<TextInput>()?.Text;

    static IEnumerable<string> textsIn(SceneObject node)
    {
        var own = textOf(node) is { Length: > 0 } text ? [text] : Array.Empty<string>();
        return own.Concat(node.Children.Where(isVisible).SelectMany(textsIn));
    }

    static void describe(SceneObject node, int depth, StringBuilder lines)
    {
        // A hidden object, or one without a widget, ends its branch: nothing below it is listed.
        if (!isVisible(node) || node.GetOrNull<Widget>() is not { Bounds: var box } widget)
            return;

        // A textless widget named after its own type gets no line. Its children are still listed,
        // at the depth it would have had, because only a printed object raises depth.
        if (node.Name != widget.GetType().Name || textOf(node) is not null)
        {
            lines.Append(' ', 2 * depth++).Append($"{node.Name} ({box.Left:0}, {box.Top:0}, {box.Width:0}x{box.Height:0})")
                .Append(textOf(node) is { } text ? $" \"{text}\"" : "")
                .Append(widget is Toggle { IsOn: true } ? " on" : "")
                .AppendLine(widget is Control { IsUsable: false } ? " unusable" : "");
        }
        foreach (var child in node.Children)
            describe(child, depth, lines);
    }

    static void collect(SceneObject parent, string name, Func<SceneObject, bool> admits, List<SceneObject> found)
    {
        for (var i = 0; i < parent.Children.Count; i++)
        {
            var child = parent.Children[i];
            // Turning back here leaves out the whole subtree, so an object under a hidden ancestor
            // does not count as visible.
            if (!admits(child))
                continue;
            if (child.Name == name)
                found.Add(child);
            collect(child, name, admits, found);
        }
    }

    /// <summary>
    /// Six digits at most keep int.Parse from overflowing; a step with a longer index is taken as a
    /// plain name.
    /// </summary>
    [GeneratedRegex(@"^(.*)\[(\d{1,6})\]$")]
    private static partial Regex indexedName();

    List<SceneObject> visible(string path) => resolve(path, isVisible);

    List<SceneObject> resolve(string path, Func<SceneObject, bool> admits)
    {
        App.Enter();
        List<SceneObject> matches = [App.Scene];
        foreach (var step in path.Split('/'))
        {
            var indexed = indexedName().Match(step);
            var found = new List<SceneObject>();
            matches.ForEach(parent => collect(parent, indexed.Success ? indexed.Groups[1].Value : step, admits, found));
            // The index starts at 0 and counts over the matches of all parents together; one past
            // the end leaves no match. Nested parents find the same object twice: with a Row
            // inside a Row, "Row/Icon" meets the inner Icon once from each, so repeats go before
            // counting. Without an index they stay, which is harmless to callers that take the
            // first match or ask for any.
            matches = indexed.Success ? [.. found.Distinct().Skip(int.Parse(indexed.Groups[2].Value)).Take(1)] : found;
        }
        return matches;
    }
}
