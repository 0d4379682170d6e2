/*
 * Play drives the client turn by turn: it relaunches a game that has quit, makes one move,
 * sometimes draws, lets some frames pass and then tempts fate with the line. The choices made here
 * all draw on the one Random passed in, so an added or removed draw shifts the ones after it.
 * Moves are noted in a short journal, and aim counts the controls used in order to favour the
 * others. The line's tap collects the types of frames in a list that is read and cleared elsewhere
 * in the class.
 */
using SkiaSharp;

namespace Evermarch.Game.Tests.Chaos;

/// <summary>Does anything that a mouse and a keyboard can, on a line and a computer that misbehave.</summary>
sealed partial class RandomPlayer(Player player, Random random) : IDisposable
{
    const int JournalLength = 60, SketchWidth = 160;

    /// <summary>
    /// Blank, marked-up, quoted, control, combining, direction-changing and overlong texts, a
    /// format string with an open brace, and half of a surrogate pair.
    /// </summary>
    static readonly string[] OddTexts =
    [
        " ", "a", "Marcher7", "용사님", "rook@example.com", "<color=red>", "</color><color=#12>", "{0}{1}{",
        "'; DROP TABLE accounts;--", "\\\"", "\t\r\n", "\0", "👩‍👩‍👧‍👦", "\ud83d", "e\u0301\u0301\u0301",
        "\u202eabc", "-1", new('W', 300), new('뷁', 300),
    ];

    readonly Queue<string> journal = [];
    readonly Dictionary<string, int> timesUsed = [];
    /// <summary>
    /// The height follows the display's proportions: a display of 1600 by 900 would give a sketch
    /// of 160 by 90.
    /// </summary>
    readonly SKSurface sketch = SKSurface.Create(new SKImageInfo(SketchWidth, SketchWidth * Display.Height / Display.Width));

    /// <summary>Seconds played, without those that the computer slept through.</summary>
    public double Seconds => player.World.FramesRun * World.Step.TotalSeconds;

    /// <summary>The latest moves and mishaps, to explain a failure.</summary>
    public string Journal => string.Join('\n', journal);

    public IEnumerable<string> ControlsUsed => timesUsed.Keys.Order();

    /// <summary>
    /// The tap stays in place after the bout. WatchAStageEnd and AwaitSilence depend on it, so Play
    /// has to run before them.
    /// </summary>
    public void Play(double seconds)
    {
        player.Line.Tap = frame => sent.Add((frame as MessageFrame)?.Type ?? frame.GetType().Name);
        for (var end = Seconds + seconds; Seconds < end;)
        {
            if (player.App.HasQuit)
                note("launch").Launch();
            move();
            if (chance(0.05))
                draw();
            // About 3 turns in 100 wait for 100 to 599 frames. Of the others, 40 % wait for at
            // most 2, so that inputs crowd together, and the rest for up to 29.
            player.Frames(chance(0.03) ? random.Next(100, 600) : chance(0.4) ? random.Next(3) : random.Next(30));
            temptFate();
        }
    }

    public void Dispose() => sketch.Dispose();

    /// <summary>
    /// Names a control by its screen and itself, leaving out the levels between: a Button in a
    /// Frame in an ItemPanel below the root is "ItemPanel/Button". A node directly below the root
    /// has only its name. Controls with the same path share one count in timesUsed.
    /// </summary>
    static string pathOf(SceneObject node) => node.Parent?.Parent is null ? node.Name : $"{screenOf(node).Name}/{node.Name}";

    static SceneObject screenOf(SceneObject node) => node.Parent is { Parent: not null } parent ? screenOf(parent) : node;

    static Vector2 centreOf(Widget widget) => new(widget.Bounds.MidX, widget.Bounds.MidY);

    void move()
    {
        player.App.Enter();
        if (player.App.Screens.Focused is not null && chance(0.6))
        {
            write();
            return;
        }

        // The bounds are cumulative: below 62 is an aimed click, 62 to 71 hammering, and so on, up
        // to 98 and 99 for typing without a focus.
        switch (random.Next(100))
        {
            case < 62: player.ClickAt(aim("click")); break;
            case < 72: clickRepeatedly(aim("hammer")); break;
            case < 76: hold(aim("hold")); break;
            case < 80: drag(aim("drag")); break;
            case < 87: player.ClickAt(anywhere("click")); break;
            case < 91: player.Send(InputEvent.PointerMove(anywhere("wheel")), InputEvent.Wheel(random.Next(-30, 10))); break;
            case < 98: note("escape").Press(Key.Escape); break;
            default: write(); break;
        }
    }

    void clickRepeatedly(Vector2 point)
    {
        for (var clicks = random.Next(2, 6); clicks > 0; clicks--)
            player.ClickAt(point).Frames(random.Next(4));
    }

    void hold(Vector2 point)
    {
        player.Send(InputEvent.PointerDown(point)).Frames(random.Next(100));
        // Escape may close the screen under the pointer, so that the release lands on something
        // else.
        if (chance(0.2))
            note("escape, still holding").Press(Key.Escape).Frames(random.Next(30));
        player.Send(InputEvent.PointerUp(point));
    }

    void drag(Vector2 from)
    {
        var to = from + new Vector2(random.Next(-700, 700), random.Next(-500, 500));
        player.Send(InputEvent.PointerDown(from));
        // Moves at 25, 50, 75 and 100 % of the way, with no frames requested in between. The end
        // may lie outside the display.
        for (var step = 1; step <= 4; step++)
            player.Send(InputEvent.PointerMove(Vector2.Lerp(from, to, step / 4f)));
        player.Send(InputEvent.PointerUp(to));
    }

    void write()
    {
        var text = chance(0.1) ? player.Name : pick(OddTexts);
        var key = chance(0.5) ? Key.Enter : pick(Enum.GetValues<Key>());
        // Cut to 30 characters, so that the long texts don't swamp the journal.
        note($"type {text[..Math.Min(text.Length, 30)]}, {key}");
        player.Send(chance(0.15) ? InputEvent.Composing(text) : InputEvent.Typed(text));
        if (chance(0.6))
            player.Send(InputEvent.KeyDown(key, shift: chance(0.3)), InputEvent.KeyUp(key));
    }

    /// <summary>
    /// Nothing looks at the picture: the point is that drawing must not throw in whatever state the
    /// game is in. SetMatrix replaces the scale of the last drawing, where Scale would multiply it.
    /// </summary>
    void draw()
    {
        sketch.Canvas.SetMatrix(SKMatrix.CreateScale((float)SketchWidth / Display.Width, (float)SketchWidth / Display.Width));
        if (!player.App.HasQuit)
            player.App.Draw(sketch.Canvas);
    }

    // Controls that have seldom been used are favoured, which is what leads deep into the screens.
    Vector2 aim(string verb)
    {
        // The lowest score wins. An unused control scores between 0 and 3 and one used nine times
        // between 0 and 12, so the latter is still chosen now and then. With nothing in reach the
        // result is null.
        var chosen = reachable()
            .MinBy(control => random.NextDouble() * (3 + timesUsed.GetValueOrDefault(pathOf(control.Object))));
        if (chosen is null)
            return anywhere(verb);

        var path = pathOf(chosen.Object);
        timesUsed[path] = timesUsed.GetValueOrDefault(path) + 1;
        note($"{verb} {path}");
        return centreOf(chosen);
    }

    /// <summary>
    /// Layout comes first because the centres and the hit test depend on the widgets' bounds. A
    /// control whose centre is covered by another widget doesn't count as reachable.
    /// </summary>
    List<Control> reachable()
    {
        var screens = player.App.Screens;
        screens.Layout();
        return player.App.Scene.GetAllInChildren<Control>()
            .FindAll(control => control is { IsShown: true, IsUsable: true } && screens.WidgetAt(centreOf(control)) == control);
    }

    /// <summary>
    /// Reaches up to 20 beyond each edge, to try points outside the display as well.
    /// </summary>
    Vector2 anywhere(string verb)
    {
        var point = new Vector2(random.Next(-20, Display.Width + 20), random.Next(-20, Display.Height + 20));
        note($"{verb} at {point}, on {(player.App.Screens.WidgetAt(point) is { } hit ? pathOf(hit.Object) : "the field")}");
        return point;
    }

    bool chance(double odds) => random.NextDouble() < odds;

    T pick<T>(T[] choices) => choices[random.Next(choices.Length)];

    /// <summary>
    /// Returns the player, so that the noted action can be chained to its note.
    /// </summary>
    Player note(string what)
    {
        journal.Enqueue($"{Seconds:0.00} {what}");
        if (journal.Count > JournalLength)
            journal.Dequeue();
        return player;
    }
}
