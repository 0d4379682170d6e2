namespace Evermarch.Game.Net;

/// <summary>
/// Makes a real socket repeatable. The main thread waits for the server at every connect and send, so the server acts at
/// that very moment of a shared clock, and what it answers is then held back for a fixed number of frames.
/// </summary>
public sealed class Lockstep
{
    /// <summary>How long the main thread waits for a server that has stopped answering.</summary>
    public static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    /// <summary>Frames from a request to its reply; at least 1.</summary>
    public int DelayFrames { get; set; } = 2;

    /// <summary>A silent connection looks for pushes, and for a server that has gone, once in this many frames.</summary>
    public int PollFrames { get; set; } = 25;

    /// <summary>While set, the line is dead: an open connection drops, losing what is under way, and attempts fail.</summary>
    public bool IsCut { get; set; }

    /// <summary>Hears every frame that goes down the line.</summary>
    public Action<Frame>? Tap { get; set; }
}
