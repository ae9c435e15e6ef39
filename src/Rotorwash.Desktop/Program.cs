using System.CommandLine;

namespace Rotorwash.Desktop;

internal static class Program
{
    private static int Main(string[] args)
    {
        var dataDir = new Option<string>("--data-dir")
        {
            Description = "Where progress, settings and the log are kept.",
            HelpName = "DIR",
            DefaultValueFactory = _ => DiskDataFolder.DefaultLocation,
        };

        var command = new RootCommand("Rotorwash: shoot the armed, spare the hostages.") { dataDir };
        command.SetAction(parsed => Play(new SessionOptions { DataFolder = parsed.GetRequiredValue(dataDir) }));
        return command.Parse(args).Invoke();
    }

    private static int Play(SessionOptions options)
    {
        try
        {
            using var session = new GameSession(options);
            using var window = GameWindow.Open();
            window.Run();
            return 0;
        }
        catch (StartupException exception)
        {
            Console.Error.WriteLine(exception.Message);
            return 1;
        }
    }
}
