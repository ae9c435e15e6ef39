/*
 * Turns the command line into runs of the game under a script, and into an exit code that is 0
 * only when nothing went wrong. Each command's action either passes a preparing step and a script
 * to `Run`, or starts this program again once per world, speed, stop or case through `Relaunch` or
 * `SelfLauncher`. `Run` picks the data folder, lets the preparing step write a save there, and
 * only then starts the `Driver` and hands it to the script. Results that an action reports
 * afterwards live in variables outside its script, so they outlast a run that broke off.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using System.IO;

namespace Rotorwash.Playtest;

internal static class Program
{
    /// <summary>
    /// Bounds the distinct messages taken from the front of the list; the last message is added on
    /// top. After 25 different errors and a stall, 11 lines appear: the first 10 and the stall.
    /// </summary>
    private const int ShownErrors = 10;

    /// <summary>
    /// Read only by runs that may continue from an earlier state, `play` and `monkey`. The other
    /// commands ask `Run` for a fresh folder, which overrides this option.
    /// </summary>
    private static readonly Option<string?> DataDir =
        new("--data-dir") { Description = "By default a new, empty folder.", Recursive = true };
    /// <summary>
    /// One value seeds the game, the monkey and the simulated person alike, so repeating it repeats
    /// all of their dice.
    /// </summary>
    private static readonly Option<int> Seed = new("--seed") { DefaultValueFactory = _ => 1, Recursive = true };
    private static readonly Option<bool> Window = new("--window") { Description = "Draw in the real window.", Recursive = true };

    private static readonly Option<VeltoKitLanguage> Language = new("--language")
    {
        HelpName = "NAME",
        DefaultValueFactory = _ => VeltoKitLanguage.ChineseSimplified,
        Recursive = true,
    };

    /// <summary>
    /// The arity of two, matched by the default, is what lets `Run` read `size[0]` and `size[1]`
    /// without a check. Both numbers follow a single `--size`.
    /// </summary>
    private static readonly Option<int[]> Size = new("--size")
    {
        HelpName = "WIDTH HEIGHT",
        Arity = new ArgumentArity(2, 2),
        AllowMultipleArgumentsPerToken = true,
        DefaultValueFactory = _ => [Display.DefaultWidth, Display.DefaultHeight],
        Recursive = true,
    };

    private static int Main(string[] args) =>
        new RootCommand("Plays Rotorwash from outside, by pointer and key.")
        {
            DataDir, Seed, Window, Language, Size, PlayCommand(), RoomsCommand(), MonkeyCommand(), TourCommand(), BenchCommand(),
        }.Parse(args).Invoke();

    private static Command PlayCommand()
    {
        var levels = new Option<int>("--levels") { Description = "How many to win; 0 only reaches the menu.", Required = true };
        var lose = new Option<bool>("--lose") { Description = "Hold fire, and count losses instead." };
        var human = new Option<bool>("--human") { Description = "Shoot with a person's limits, and list every attempt." };
        var reaction = new Option<float>("--reaction")
        {
            HelpName = "SECONDS",
            Description = "The person's time from seeing to tapping.",
            DefaultValueFactory = _ => Reflexes.DefaultReactionSeconds,
        };
        var taps = new Option<float>("--taps")
        {
            HelpName = "N",
            Description = "The most taps the person makes in a second.",
            DefaultValueFactory = _ => Reflexes.DefaultTaps,
        };
        // A rate of 0 would make the pause between two decisions, 1 / taps seconds, infinite; the
        // default of 3 gives about 0.33 s.
        reaction.Validators.Add(IsPositive);
        taps.Validators.Add(IsPositive);
        var command = new Command("play", "Plays levels from the folder's state.") { levels, lose, human, reaction, taps };
        command.SetAction(parsed =>
        {
            // Assigned inside the script but read after `Run`, so a stall still leaves the score
            // so far to print. It stays null if the game did not start, hence the zeros below.
            Autopilot? pilot = null;
            int errors = Run(parsed, options => options, driver =>
            {
                Reflexes? person = parsed.GetValue(human)
                    ? new Reflexes(parsed.GetValue(Seed), parsed.GetValue(reaction), parsed.GetValue(taps))
                    : null;
                pilot = new Autopilot(driver) { Reflexes = person };
                // `--levels` therefore counts wins or losses, depending on `--lose`.
                Action<int> play = parsed.GetValue(lose) ? pilot.Lose : pilot.Win;
                play(parsed.GetValue(levels));
            });
            if (pilot?.Reflexes is not null)
            {
                pilot.Attempts.ToList().ForEach(Console.WriteLine);
            }

            Console.WriteLine($"won {pilot?.Won ?? 0}, lost {pilot?.Lost ?? 0}, errors {errors}");
            return Math.Sign(errors);
        });
        return command;
    }

    private static Command MonkeyCommand()
    {
        var minutes = new Option<float>("--minutes") { Description = "How long, by the game's clock.", Required = true };
        var command = new Command("monkey", "Presses, drags, backs out and switches windows at random.") { minutes };
        command.SetAction(parsed =>
        {
            // A stall leaves the script by an exception and skips its two lines of output; the
            // line after `Run` is printed all the same.
            int errors = Run(parsed, options => options, driver =>
            {
                var monkey = new Monkey(driver, parsed.GetValue(Seed));
                monkey.Play(parsed.GetValue(minutes));
                Console.WriteLine($"met {string.Join(", ", monkey.ScreensSeen)}");
                Console.WriteLine($"{(GameLoop.QuitRequested ? "quit" : "stopped")} at level {Var.CurrentLevel}");
            });
            Console.WriteLine($"minutes {GameTime.RealNow / 60:F1}, errors {errors}");
            return Math.Sign(errors);
        });
        return command;
    }

    private static Command RoomsCommand()
    {
        var world = new Option<string?>("--world") { Description = "By default one for each mode." };
        // Nullable, so that leaving the option out can be told from any number given; the action
        // branches on that.
        var speed = new Option<int?>("--speed") { Description = $"By default {string.Join(", ", RoomCourse.Speeds)}." };
        var watch = new Option<bool>("--watch")
        {
            Description = "Let every enemy fire first, behind shields; fail on an attack by one whom the window cuts or a screen covers.",
        };
        var command = new Command("rooms", "Plays every chunk with the first gun, and fails on any loss.") { world, speed, watch };
        // Splits one step at a time: without a world it relaunches for each world, and each of
        // those, lacking a speed, relaunches for each speed. With neither option, 3 worlds at 3
        // speeds make 9 games. The tokens already given are passed on, so `--speed 40` alone makes
        // 3. The first two arms return how many children failed, not 0 or 1. The guarded arm must
        // stay before the last one, which would otherwise take its cases.
        command.SetAction(parsed => (parsed.GetValue(world), parsed.GetValue(speed)) switch
        {
            (null, _) => RoomCourse.Worlds.Count(each => Relaunch(parsed, "--world", each) != 0),
            (_, null) => RoomCourse.Speeds.Count(each => Relaunch(parsed, "--speed", $"{each}") != 0),
            (string id, int value) when parsed.GetValue(watch) => WatchRooms(parsed, Lookout.Course(id, value)),
            (string id, int value) => PlayRooms(parsed, new RoomCourse(id, value)),
        });
        return command;
    }

    private static int WatchRooms(ParseResult parsed, RoomCourse course)
    {
        Lookout? lookout = null;
        int errors = Run(parsed, Prepare, driver =>
        {
            var pilot = new Autopilot(driver);
            (lookout = new Lookout(driver)).Guide(pilot);
            pilot.Win(course.Levels.Length);
        }, freshFolder: true);
        lookout?.Faults.ToList().ForEach(Console.WriteLine);
        int faults = lookout?.Faults.Count ?? 0;
        Console.WriteLine($"{course}: {lookout?.Attacks ?? 0} attacks watched, {faults} not in plain sight, errors {errors}");
        // Either kind of failure is enough: 2 faults and no errors still give 1.
        return Math.Sign(faults + errors);

        // `Run` calls this before it creates the `Driver`, so the save is in the folder when the
        // game starts.
        DriverOptions Prepare(DriverOptions options)
        {
            Lookout.Save(course).WriteTo(options.DataFolder);
            return options;
        }
    }

    private static int PlayRooms(ParseResult parsed, RoomCourse course)
    {
        Autopilot? pilot = null;
        // The pilot is stored before `Win` begins, so the attempts made before a stall are still
        // counted.
        int errors = Run(parsed, Prepare, driver => (pilot = new Autopilot(driver)).Win(course.Levels.Length), freshFolder: true);
        List<Attempt> losses = [.. pilot?.Attempts.Where(attempt => attempt.Outcome != Outcome.Won) ?? []];
        // Equal losses are printed once, but the count below includes every one.
        losses.Distinct().ToList().ForEach(Console.WriteLine);
        Console.WriteLine($"{course}: lost {losses.Count}, errors {errors}");
        return Math.Sign(losses.Count + errors);

        DriverOptions Prepare(DriverOptions options)
        {
            course.Save().WriteTo(options.DataFolder);
            return options;
        }
    }

    private static void IsPositive(OptionResult result)
    {
        // Written as "not above 0" rather than "0 or less" so that NaN, which fails every
        // comparison, is refused too.
        if (result.GetValueOrDefault<float>() is not > 0f)
        {
            result.AddError($"{result.Option.Name} must be above 0.");
        }
    }

    /// <summary>The game's services are static, so each run is a process of its own.</summary>
    private static int Relaunch(ParseResult parsed, params string[] more) =>
        SelfLauncher.Run([.. parsed.Tokens.Select(token => token.Value), .. more]);

    private static Command TourCommand()
    {
        var folder = new Option<string>("--out") { HelpName = "DIR", Required = true };
        var name = new Option<string?>("--stop")
        {
            Description =
            $"Only one of: {string.Join(", ", Tour.Stops.Select(stop => stop.Name))}."
        };
        // A misspelt name has to be refused here: in the action it would match no stop, just like
        // a missing one, and start the whole tour.
        name.AcceptOnlyFromAmong([.. Tour.Stops.Select(stop => stop.Name)]);
        var command =
            new Command("tour", "Saves a picture of every screen, world and mode, each reached from a save of its own.") { folder, name };
        command.SetAction(parsed =>
        {
            if (Tour.Stops.FirstOrDefault(stop => stop.Name == parsed.GetValue(name)) is not { } stop)
            {
                // Each child receives the same tokens plus its own `--stop`, so it finds a stop
                // and takes the branch below. The result is the number of stops that failed.
                return Tour.Stops.Count(stop => Relaunch(parsed, "--stop", stop.Name) != 0);
            }

            return Math.Sign(Run(parsed, stop.Prepare, driver =>
                stop.Visit(new Tourist(driver, parsed.GetRequiredValue(folder), stop.Name)), freshFolder: true));
        });
        return command;
    }

    private static Command BenchCommand()
    {
        var name = new Option<string?>("--case") { Description = "Only this one." };
        name.AcceptOnlyFromAmong([.. Bench.Cases.Select(each => each.Name)]);
        var thinning = new Option<int>("--draw-every") { Description = "Draw only one frame in so many.", DefaultValueFactory = _ => 1 };
        var command = new Command("bench", "Measures frames, allocations, draws, loads and memory in the window.") { name, thinning };
        command.SetAction(parsed =>
        {
            if (Bench.Cases.FirstOrDefault(each => each.Name == parsed.GetValue(name)) is not { } chosen)
            {
                // Printed once by the parent, before the children measure their cases; a run with
                // `--case` skips it.
                BenchTable.Heading();
                return Bench.Cases.Count(each =>
                    SelfLauncher.Run([.. parsed.Tokens.Select(token => token.Value), "--case", each.Name]) != 0);
            }

            return Math.Sign(Run(parsed, chosen.Prepare, freshFolder: true, script: driver =>
            {
                // Zero or a negative number counts as 1, which draws every frame.
                driver.FramesPerPicture = Math.Max(1, parsed.GetValue(thinning));
                chosen.Measure(driver, new BenchTable(chosen.Name));
            }));
        });
        return command;
    }

    /// <summary>Runs the game once, reports whatever went wrong, and returns the number of errors.</summary>
    private static int Run(ParseResult parsed, Func<DriverOptions, DriverOptions> prepare, Action<Driver> script, bool freshFolder = false)
    {
        // Null means that the folder is a temporary one made here, which also decides whether it
        // is deleted at the end.
        string? given = freshFolder ? null : parsed.GetValue(DataDir);
        int[] size = parsed.GetRequiredValue(Size);
        DriverOptions options = prepare(new DriverOptions
        {
            DataFolder = given ?? Directory.CreateTempSubdirectory("rotorwash-").FullName,
            Seed = parsed.GetValue(Seed),
            Window = parsed.GetValue(Window),
            Language = parsed.GetValue(Language),
            Size = (size[0], size[1]),
        });

        // Declared outside the `using` because its errors and last steps are read after disposal.
        // It is still null there only if the constructor threw.
        Driver? driver = null;
        List<string> problems = [];
        try
        {
            using (driver = new Driver(options))
            {
                script(driver);
            }
        }
        catch (Exception exception) when (exception is StallException or StartupException)
        {
            problems.Add(exception.Message);
        }

        // The driver's errors go in front, so that the message of a stall stays last, where the
        // report below looks for it.
        problems.InsertRange(0, driver?.Errors ?? []);
        if (problems.Count > 0)
        {
            // The last message is appended because it tells what ended the run, and the second
            // `Distinct` drops it again if it was already among the first.
            problems.Distinct().Take(ShownErrors).Append(problems[^1]).Distinct().ToList().ForEach(Console.WriteLine);
            if (driver is null)
            {
                // Refused the folder, the game wrote nothing there, and whatever log is there is another run's.
                Console.WriteLine($"Seed {options.Seed}; the game did not start, so it wrote no log.");
            }
            else
            {
                Console.WriteLine($"Seed {options.Seed}; the log is in {options.DataFolder}. The last steps:");
                driver.LastSteps.ToList().ForEach(Console.WriteLine);
            }
        }
        else if (given is null)
        {
            // Only a clean run gives up its folder, and only one made here; after a problem it
            // stays for its log. Lost rooms are not problems in this sense, so they do not keep
            // it.
            Directory.Delete(options.DataFolder, recursive: true);
        }

        // Counts repeated messages and those not shown, so it can exceed the number of lines
        // printed.
        return problems.Count;
    }
}
