/*
 * Checks that LocalSave keeps its values in save.json through a damaged file, under a reader on
 * another thread, and for a value far larger than the buffers it may borrow. Each test relaunches
 * on the same folder before it reads values back, so they come from the disk and not from memory.
 * LargestRent measures the borrowing in the last test.
 */
using System.Diagnostics.Tracing;

namespace Evermarch.Engine.Tests;

public sealed class KeyValueFileTests : IDisposable
{
    readonly TestApp test = new();

    string savePath => Path.Combine(test.Folder, "save.json");

    public void Dispose() => test.Dispose();

    [Fact]
    public void A_truncated_save_is_kept_aside_and_the_device_stays_the_same()
    {
        var device = test.App.DeviceId;
        test.App.LocalSave.Set("name", "Rook");
        // No frame or Flush has followed Set, so the file read next is what disposing leaves on
        // the disk.
        test.App.Dispose();
        var truncated = File.ReadAllText(savePath)[..^4];
        File.WriteAllText(savePath, truncated);
        test.Relaunch();

        Assert.False(test.App.LocalSave.Has("name"));
        Assert.Equal(truncated, File.ReadAllText(savePath + ".unreadable-1"));
        Assert.Equal(device, test.App.DeviceId);
    }

    [Fact]
    public async Task The_file_is_whole_at_every_moment_of_a_save()
    {
        // The file has to exist before the reader starts, or its first read could throw.
        save(0);
        var isSaving = true;
        var reading = Task.Run(() =>
        {
            while (Volatile.Read(ref isSaving))
                Assert.EndsWith("}", File.ReadAllText(savePath));
        }, TestContext.Current.CancellationToken);

        for (var round = 1; round <= 30; round++)
            save(round);
        Volatile.Write(ref isSaving, false);
        await reading;

        test.Relaunch();
        Assert.Equal(30, test.App.LocalSave.Get("round", -1));

        void save(int round)
        {
            test.App.LocalSave.Set("ballast", new string('x', 200_000));
            test.App.LocalSave.Set("round", round);
            test.Frames(1);
        }
    }

    [Fact]
    public void A_long_value_is_saved_without_borrowing_buffers_the_size_of_it()
    {
        // Quotes grow sixfold when written, and the unit's odd length puts a surrogate pair across some pieces' edges.
        var table = string.Concat(Enumerable.Repeat("{\"Id\":7,\"Name\":\"Ærø 🐉\"},", 5_000));
        // The value has 125,000 characters (25 times 5,000), so one buffer for all of it would
        // break the limit of 65,536. Listening ends before the relaunch, so reading back does not
        // count.
        using (var pool = new LargestRent())
        {
            test.App.LocalSave.Set("table", table);
            test.App.LocalSave.Flush();
            Assert.InRange(pool.Largest, 0, 64 * 1024);
        }

        test.Relaunch();
        Assert.Equal(table, test.App.LocalSave.Get("table", ""));
    }

    /// <summary>The largest buffer that this thread takes from the shared array pools while it listens.</summary>
    sealed class LargestRent : EventListener
    {
        /// <summary>
        /// Field initializers run before the base constructor, which already reports existing
        /// sources, so the thread is known before the first event.
        /// </summary>
        readonly int thread = Environment.CurrentManagedThreadId;

        public int Largest { get; private set; }

        protected override void OnEventSourceCreated(EventSource source)
        {
            if (source.Name == "System.Buffers.ArrayPoolEventSource")
                EnableEvents(source, EventLevel.Verbose);
        }

        protected override void OnEventWritten(EventWrittenEventArgs written)
        {
            // The callback runs on the thread that rents, so tests running in parallel are left
            // out. Payload 1 is the buffer's size.
            if (written.EventName == "BufferRented" && Environment.CurrentManagedThreadId == thread)
                Largest = Math.Max(Largest, (int)written.Payload![1]!);
        }
    }
}
