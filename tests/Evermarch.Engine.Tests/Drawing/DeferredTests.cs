/*
 * Checks what Deferred does with a value that is abandoned during its making, after it, or before
 * anyone asked for it. Strings stand in for art, and the dispose callbacks record what they are
 * handed.
 */
using Evermarch.Engine.Drawing;

namespace Evermarch.Engine.Tests;

public sealed class DeferredTests
{
    [Fact]
    public async Task What_is_let_go_while_a_worker_makes_it_is_disposed_of_once_it_is_made()
    {
        using var maySee = new ManualResetEventSlim();
        var disposed = new TaskCompletionSource<string>();
        var art = new Deferred<string>(() =>
        {
            // Holds the worker inside the factory, so that Abandon surely comes while the value is
            // being made.
            maySee.Wait();
            return "landscape";
        });
        var making = art.Start();

        art.Abandon(disposed.SetResult);
        Assert.False(disposed.Task.IsCompleted);
        maySee.Set();

        Assert.Equal("landscape", await disposed.Task.WaitAsync(TimeSpan.FromMinutes(1), TestContext.Current.CancellationToken));
        // Not awaited, so this holds only if the value is handed over for disposal after its
        // making has completed.
        Assert.True(making.IsCompletedSuccessfully);
    }

    [Fact]
    public void What_is_made_is_disposed_of_at_once_and_what_was_never_asked_for_is_not_made()
    {
        var made = new Deferred<string>(() => "raster");
        _ = made.Value;
        var disposed = new List<string>();
        made.Abandon(disposed.Add);

        var madeCount = 0;
        // The count would show if abandoning made the value just to dispose of it.
        var unasked = new Deferred<string>(() => $"made {++madeCount}");
        unasked.Abandon(disposed.Add);

        Assert.Equal(["raster"], disposed);
        Assert.Equal(0, madeCount);
    }
}
