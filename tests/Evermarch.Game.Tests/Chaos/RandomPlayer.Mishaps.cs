using Evermarch.Server;

namespace Evermarch.Game.Tests.Chaos;

// What happens to the line, the server and the computer while the player is busy.
sealed partial class RandomPlayer
{
    const int UsualDelay = 2;

    static readonly int[] Delays = [1, UsualDelay, UsualDelay, 10, 25, 60, 150];
    static readonly int[] SleepSeconds = [1, 15, 200, 300, 3_600, 20 * 3_600, 8 * 24 * 3_600];

    static readonly string[] News =
    [
        "say <color=red>{0}", "announce Hear ye", "mail me gem 500", "mail me item-point 50", "mute me 20 Hush", "kick me",
        "event double 40", "event triple 40", "event auto 40", "package me 1 2", "coupon Marcher7 gem 100",
    ];

    readonly List<string> sent = [];
    double? outageEnd;
    bool isServerStopped;

    /// <summary>Otherwise the line is only slow. Every reconnection reloads the account, which would hide a drift.</summary>
    public bool IsStormy { get; set; }

    void temptFate()
    {
        if (Seconds >= outageEnd)
            endOutage();

        if (chance(0.025))
            slowTheLine(pick(Delays));
        if (IsStormy)
            causeTrouble();
        sent.Clear();
    }

    void causeTrouble()
    {
        // The worst moment to lose the line is just after a request.
        if (sent.Exists(type => type != MessageType.LoginData) && chance(0.04))
            cutTheLine();

        switch (random.Next(1000))
        {
            case < 4: cutTheLine(); break;
            case < 6: stopTheServer(); break;
            case < 12: sleep(pick(SleepSeconds)); break;
            case < 13: note("restart").Restart(pick(SleepSeconds)); break;
            case < 25: announce(pick(News)); break;
        }
    }

    void slowTheLine(int frames) => note($"replies take {frames} frames").Line.DelayFrames = frames;

    void cutTheLine()
    {
        note("the line is cut").Line.IsCut = true;
        outageEnd = Seconds + pick([0.02, 0.02, 3]);
        player.Frames(1);
    }

    void stopTheServer()
    {
        note("the server stops").World.StopServer();
        (isServerStopped, outageEnd) = (true, Seconds + pick([0, 3]));
    }

    void endOutage()
    {
        note("the outage ends").Line.IsCut = false;
        if (isServerStopped)
            player.World.StartServer();
        (isServerStopped, outageEnd) = (false, null);
    }

    void sleep(int seconds) => note($"the computer sleeps for {seconds} s").World.Clock.Advance(TimeSpan.FromSeconds(seconds));

    void announce(string command)
    {
        if (isServerStopped || player.App.HasQuit)
            return;

        try
        {
            note(command).World.Server.Execute(command.Replace(" me", $" {player.Name}"));
        }
        catch (CommandException)
        {
            // Nobody is signed in, or the account has just been renamed or deleted.
        }
    }
}
