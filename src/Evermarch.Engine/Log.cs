namespace Evermarch.Engine;

/// <summary>How serious a log line is. Tools and tests fail on an error.</summary>
public enum LogLevel { Info, Warning, Error }

/// <summary>The running application's debug log.</summary>
public static class Log
{
    public static void Info(string message) => write(LogLevel.Info, message);
    public static void Warning(string message) => write(LogLevel.Warning, message);
    public static void Error(string message) => write(LogLevel.Error, message);
    public static void Error(Exception exception) => write(LogLevel.Error, exception.ToString());

    /// <summary>Runs a callback; if it throws, that is logged and the frame goes on.</summary>
    public static void Guard<T>(Action<T> callback, T argument)
    {
        try
        {
            callback(argument);
        }
        catch (Exception exception)
        {
            Error(exception);
        }
    }

    static void write(LogLevel level, string message)
    {
        if (Application.CurrentOrNone?.Options.LogWriter is { } writer)
            writer(level, message);
        else
            Console.Error.WriteLine($"{level}: {message}");
    }
}
