/*
 * Checks that the database survives a killed server and that a damaged, newer or occupied one is
 * refused with a clear message. The purchase test runs the server as a separate process on the
 * host's folder, so the host's own server is disposed first to free it. The damage tests alter the
 * file while no server runs, and expect Host.Start to throw and leave every byte as it was.
 */
using System.Diagnostics;
using System.Net;
using System.Text;
using Microsoft.Data.Sqlite;

namespace Evermarch.Server.Tests;

public sealed class StorageTests : ServerTest
{
    string databasePath => Path.Combine(Host.Folder, GameServer.DatabaseFileName);

    [Fact]
    public void A_server_killed_in_a_stream_of_purchases_keeps_every_answered_one_and_no_half_made_one()
    {
        // The process runs on the real clock. To an account that was last seen tomorrow, time brings nothing.
        Host.Clock.AdjustTime(DateTimeOffset.UtcNow.AddDays(1));
        // The check below multiplies purchases by TotalCountMin, so it relies on this box always
        // giving the same number of items.
        var box = GameTables.Shipped.Boxes[EGachaType.Weapon7];
        // The grant is large enough for buying to go on until the kill. Running out of gems would
        // end the loop without the expected exception.
        var start = Host.SignIn("device", "grant me gem 2000000000");
        var (gems, copies) = (start.User.Gem, start.Items.Sum(item => item.RemainingUses));
        // The key is read before the server is disposed, because the clients of the child process
        // need it. The fixed seed repeats the same series of delays.
        var (key, dice, answered) = (Host.Server.PublicKey, new Random(3), 0L);
        Host.Server.Dispose();

        for (var life = 0; life < 6; life++)
        {
            using var process = startProcess();
            try
            {
                // Port 0 lets the system choose a free port, so the real one is taken from the
                // address at the end of the first output line.
                using var me =
                    new TestClient(IPEndPoint.Parse(process.StandardOutput.ReadLine()!.Split(' ')[^1]).Port, key, "device");
                // The gems spent tell how many purchases were stored. A remainder would mean a
                // partial payment, and an item count that does not match would mean gems and items
                // were saved apart.
                var bought = Math.DivRem(gems - me.SignIn().User.Gem, box.GemPrice);
                Assert.Equal((0, bought.Quotient * box.TotalCountMin),
                    (bought.Remainder, me.Items.Sum(item => item.RemainingUses) - copies));
                // One purchase more than was answered is allowed, because the kill may fall
                // between storing it and replying. After 40 answers, 40 or 41 are correct, but
                // never 39.
                Assert.InRange(bought.Quotient, answered, answered + 1);

                // One purchase is completed before the timer starts, so each life adds at least
                // one. The count restarts from what was really stored.
                me.Ask(MessageType.WeaponGacha, ("GachaType", EGachaType.Weapon7));
                answered = bought.Quotient + 1;
                using var killer = new Timer(_ => process.Kill(), null, dice.Next(20, 250), Timeout.Infinite);
                // Only the broken connection may end the loop. A refused purchase would leave it
                // normally and fail the test.
                Assert.ThrowsAny<IOException>(() =>
                {
                    while (me.Ask(MessageType.WeaponGacha, ("GachaType", EGachaType.Weapon7)).Bool("Status"))
                        answered++;
                });
            }
            finally
            {
                process.Kill();
                // The next life opens the same folder, so the old process must be gone first.
                process.WaitForExit();
            }
        }
    }

    [Theory]
    [InlineData("newer", "newer version")]
    [InlineData("not a database", "damaged")]
    [InlineData("cut short", "damaged")]
    [InlineData("scribbled on", "damaged")]
    [InlineData("one letter changed", "damaged")]
    public void A_database_that_cannot_be_trusted_is_reported_and_left_untouched(string harm, string report)
    {
        Host.SignIn();
        Host.Server.Dispose();
        var bytes = File.ReadAllBytes(databasePath);
        // Latin1 maps each byte to one character and back, and the replacement has the same
        // length, so only the bytes of the matched text change. The case named newer falls through
        // unchanged and is altered through SQLite below.
        File.WriteAllBytes(databasePath, harm switch
        {
            "not a database" => [.. bytes.Skip(50)],
            "cut short" => bytes[..(bytes.Length / 2)],
            "scribbled on" => [.. bytes[..8192], .. new byte[8192], .. bytes[16384..]],
            "one letter changed" => Encoding.Latin1.GetBytes(Encoding.Latin1.GetString(bytes).Replace("\"SignIn", "xSignIn")),
            _ => bytes,
        });
        if (harm == "newer")
        {
            // Without pooling, disposing the connection really closes the file, so no handle is
            // left when the server opens it.
            using var connection = new SqliteConnection($"Data Source={databasePath};Pooling=False");
            connection.Open();
            new SqliteCommand("PRAGMA user_version = 99", connection).ExecuteNonQuery();
        }

        var harmed = File.ReadAllBytes(databasePath);
        Assert.Contains(report, Assert.Throws<ServerStartException>(Host.Start).Message);
        Assert.Equal(harmed, File.ReadAllBytes(databasePath));
    }

    [Fact]
    public void A_server_killed_in_its_very_first_write_starts_again()
    {
        Host.Server.Dispose();
        var draft = databasePath + ".draft";
        using (var connection = new SqliteConnection($"Data Source={draft};Pooling=False"))
        {
            // With so small a cache the write reaches the file before any commit.
            connection.Open();
            new SqliteCommand("PRAGMA cache_size = 1; BEGIN; CREATE TABLE t AS SELECT zeroblob(200000)", connection)
                .ExecuteNonQuery();
            // The transaction is still open here, so the copies show the file and its journal as a
            // kill in the middle of the write would leave them.
            File.Copy(draft, databasePath, overwrite: true);
            // SQLite finds a journal by its name beside the database, so the copy must follow the
            // new name for the rollback to happen.
            File.Copy(draft + "-journal", databasePath + "-journal");
        }

        Host.Restart();
        Host.SignIn();
    }

    [Fact]
    public void A_second_server_on_the_same_folder_says_so()
    {
        Host.Restart();
        Assert.Contains("in use", Assert.Throws<ServerStartException>(Host.Start).Message);
        // The refused start must not have disturbed the server that was already running.
        Host.SignIn();
    }

    /// <summary>
    /// Output is redirected because the caller reads the server's address from it.
    /// </summary>
    Process startProcess() => Process.Start(new ProcessStartInfo("dotnet",
        [typeof(GameServer).Assembly.Location, "--data-dir", Host.Folder, "--port", "0", "--announcement-port", "0"])
    {
        RedirectStandardInput = true,
        RedirectStandardOutput = true,
    })!;
}
