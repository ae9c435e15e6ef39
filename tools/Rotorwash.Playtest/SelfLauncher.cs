using System.Diagnostics;

namespace Rotorwash.Playtest;

public static class SelfLauncher
{
    /// <summary>Runs this tool again in a new process, on the same console, and returns its exit code.</summary>
    public static int Run(IEnumerable<string> arguments)
    {
        using Process process = Process.Start("dotnet", [typeof(SelfLauncher).Assembly.Location, .. arguments]);
        process.WaitForExit();
        return process.ExitCode;
    }
}
