namespace Evermarch.Server.Tests;

/// <summary>Gives every test a server of its own.</summary>
public abstract class ServerTest : IDisposable
{
    internal TestServer Host { get; } = new();

    public void Dispose()
    {
        Host.Dispose();
        GC.SuppressFinalize(this);
    }
}
