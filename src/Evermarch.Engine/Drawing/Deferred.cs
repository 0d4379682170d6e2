namespace Evermarch.Engine.Drawing;

/// <summary>A piece of art that is slow to make. It is made once: by whoever asks for its value, or on a worker thread.</summary>
public sealed class Deferred<T>(Func<T> make)
{
    readonly Lazy<T> lazy = new(make);
    Task? work;

    /// <summary>Waits for it, or makes it here and now. A worker's failure is thrown here too.</summary>
    public T Value => lazy.Value;

    public bool IsMade => lazy.IsValueCreated;

    /// <summary>Sets a worker to it, unless one has been.</summary>
    public Task Start() => work ??= Task.Run(() => Value);

    /// <summary>
    /// For an owner that lets go of it: what is made is disposed of now, and what a worker is still making as soon as it is
    /// done. Left to the collector, it would hold its memory for as long as the game allocates too little to start one.
    /// </summary>
    public void Abandon(Action<T> dispose)
    {
        if (IsMade)
            dispose(Value);
        else
            work?.ContinueWith(done => dispose(Value), CancellationToken.None,
                TaskContinuationOptions.OnlyOnRanToCompletion, TaskScheduler.Default);
    }

    /// <summary>Gives a worker so long to finish, and tells whether it has.</summary>
    public bool Await(TimeSpan patience) =>
        Start().IsCompleted || patience > TimeSpan.Zero && Task.WaitAny([Start()], patience) >= 0;
}
