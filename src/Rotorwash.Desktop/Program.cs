/*
 * Parses the command line, runs one game session in a window and turns the outcome into an exit
 * code. Main hands the parsed options to Play, which builds the session while the window opens,
 * runs the window until it ends, and returns 0, or 1 with the failure on standard error.
 */
using System.CommandLine;
using System.Runtime.InteropServices;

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
        var language = new Option<VeltoKitLanguage>("--language")
        {
            Description = "The language's English name, such as English, German or ChineseSimplified.",
            HelpName = "NAME",
            DefaultValueFactory = _ => VeltoKitLanguage.ChineseSimplified,
        };

        var command = new RootCommand("Rotorwash: shoot the armed, spare the hostages.") { dataDir, language };
        command.SetAction(parsed => Play(new SessionOptions
        {
            DataFolder = parsed.GetRequiredValue(dataDir),
            Language = parsed.GetRequiredValue(language),
        }));
        return command.Parse(args).Invoke();
    }

    private static int Play(SessionOptions options)
    {
        Precompiler.Start();
        // Declared outside the try so that the finally can reach it even if opening the window
        // fails after the session was built. On the way out the signal handlers go first, then the
        // window, and the session last.
        GameSession? session = null;
        try
        {
            // The session needs no window, so it is built while the window opens.
            using var window = GameWindow.Open(
                meanwhile: () => session = new GameSession(options with { Language = Readable(options.Language) }));

            // Being asked to end, by Ctrl+C or by the system, is an orderly exit that saves.
            using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, Quit);
            using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, Quit);
            window.Run();
            return GameLoop.Failure is { } failure ? Report(failure) : 0;
        }
        catch (StartupException exception)
        {
            return Report(exception.Message);
        }
        finally
        {
            session?.Dispose();
        }
    }

    private static int Report(string failure)
    {
        Console.Error.WriteLine(failure);
        return 1;
    }

    private static void Quit(PosixSignalContext signal)
    {
        // Cancelling the signal's default action keeps the process alive, so that the loop can end
        // and Play can dispose of the session.
        signal.Cancel = true;
        GameLoop.RequestQuit();
    }

    /// <summary>
    /// Gives the language to start in: a Chinese one falls back to English if no system font can
    /// show it. Other languages return before the fonts are opened.
    /// </summary>
    private static VeltoKitLanguage Readable(VeltoKitLanguage language)
    {
        if (language is not (VeltoKitLanguage.Chinese or VeltoKitLanguage.ChineseSimplified or VeltoKitLanguage.ChineseTraditional))
        {
            return language;
        }

        using var fonts = new SystemFonts();
        if (fonts.HasChinese)
        {
            return language;
        }

        Console.Error.WriteLine("This system has no Chinese font, so the game starts in English. On Debian, install fonts-noto-cjk.");
        return VeltoKitLanguage.English;
    }
}
