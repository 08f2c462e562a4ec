using System.Diagnostics;

namespace Quillmoor.Tests.Desktop;

/// <summary>A process that a test started, and that ends with the test at the latest.</summary>
internal sealed class Child : IDisposable
{
    /// <summary>Only a failure waits this long, so it can afford to suit the slowest machine.</summary>
    public static readonly TimeSpan Patience = TimeSpan.FromMinutes(4);

    private readonly Process process;
    private readonly Task<string> errors;

    public Child(string[] command, params (string Name, string? Value)[] environment)
    {
        var start = new ProcessStartInfo(command[0], command[1..]) { RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (var (name, value) in environment)
            start.Environment[name] = value;
        process = Process.Start(start)!;
        errors = process.StandardError.ReadToEndAsync();
    }

    public string ReadLine() => process.StandardOutput.ReadLine() ?? throw new InvalidOperationException(errors.Result);

    public void Send(string signal)
    {
        using var kill = new Child(["sh", "-c", $"kill -s {signal} {process.Id}"]);
        kill.Finish();
    }

    /// <summary>Waits for something that it should bring about while it runs.</summary>
    public void Until(string what, Func<bool> condition)
    {
        for (var watch = Stopwatch.StartNew(); !condition(); Thread.Sleep(100))
        {
            if (process.HasExited)
                Assert.Fail($"It ended with {process.ExitCode} before {what}: {errors.Result}");
            Assert.True(watch.Elapsed < Patience, $"Gave up waiting until {what}.");
        }
    }

    public (int ExitCode, string Output, string Errors) Finish()
    {
        Assert.True(process.WaitForExit(Patience), $"{process.StartInfo.FileName} did not end.");
        return (process.ExitCode, process.StandardOutput.ReadToEnd(), errors.Result);
    }

    public void Dispose()
    {
        process.Kill();
        process.WaitForExit();
        process.Dispose();
    }
}
