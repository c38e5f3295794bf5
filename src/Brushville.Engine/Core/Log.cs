namespace Brushville.Engine;

/// <summary>The debug log. Every line goes to the listeners (the desktop prints them, tests read them).</summary>
public static class Log
{
    public enum Level { Info, Warning, Error }

    /// <summary>Called for every line written.</summary>
    public static event Action<Level, string>? LineWritten;

    /// <summary>Number of error lines (and caught exceptions) since start.</summary>
    public static int ErrorCount { get; private set; }

    public static void Info(string message) => Write(Level.Info, message);
    public static void Warning(string message) => Write(Level.Warning, message);
    public static void Error(string message) => Write(Level.Error, message);

    public static void Exception(Exception e) => Write(Level.Error, e.ToString());

    static void Write(Level level, string message)
    {
        if (level == Level.Error) ErrorCount++;
        LineWritten?.Invoke(level, message);
    }
}
