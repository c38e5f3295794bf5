using System.Diagnostics;

namespace Brushville.Game.Tests.Window;

/// <summary>Runs the built desktop program (copied beside the tests) as a separate process.</summary>
public static class DesktopProcess
{
    static readonly TimeSpan Timeout = TimeSpan.FromSeconds(90);

    public static string ProgramPath => Path.Combine(AppContext.BaseDirectory, "Brushville.dll");

    public static (int exitCode, string stdout, string stderr) Run(params string[] args) => RunIn(null, args);

    /// <summary>Runs the program started in <paramref name="workingDirectory"/> (null: the tests' own).</summary>
    public static (int exitCode, string stdout, string stderr) RunIn(string? workingDirectory, params string[] args)
    {
        using var process = StartIn(workingDirectory, args);
        var stdout = process.StandardOutput.ReadToEndAsync();
        var stderr = process.StandardError.ReadToEndAsync();
        if (!process.WaitForExit(Timeout))
        {
            process.Kill(entireProcessTree: true);
            throw new TimeoutException($"the desktop program did not end within {Timeout.TotalSeconds} s");
        }
        return (process.ExitCode, stdout.Result, stderr.Result);
    }

    /// <summary>
    /// Starts the program and returns at once, its standard output and error redirected; the caller reads them
    /// (so that the program never blocks on a full pipe), ends it and disposes it.
    /// </summary>
    public static Process Start(params string[] args) => StartIn(null, args);

    /// <summary>Starts the program in <paramref name="workingDirectory"/> (null: the tests' own), as <see cref="Start"/>.</summary>
    public static Process StartIn(string? workingDirectory, params string[] args)
    {
        var start = new ProcessStartInfo(Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
            WorkingDirectory = workingDirectory ?? "",
        };
        start.ArgumentList.Add(ProgramPath);
        foreach (var a in args) start.ArgumentList.Add(a);
        return Process.Start(start) ?? throw new InvalidOperationException("the desktop program did not start");
    }
}
