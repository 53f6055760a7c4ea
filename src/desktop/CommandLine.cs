/*
 * Turns the arguments into LaunchOptions and passes them to the launch callback, whose result
 * becomes the exit code. Options with a custom parser check their own text, while Read fills in
 * defaults and makes the checks that need the scene list or two options at once. Run refuses on a
 * parse error before its action starts. Refusals travel as LaunchException, which Run prints as
 * one line on standard error.
 */
using System.CommandLine;
using System.CommandLine.Parsing;

namespace Vantor.Desktop;

/// <summary>What the command line asks for.</summary>
internal sealed record LaunchOptions(RuntimeOptions Runtime, string Scene, float? QuitAfter, string? Screenshot);

/// <summary>A reason why the game cannot start, in one line for the player.</summary>
internal sealed class LaunchException(string message) : Exception(message);

internal static class CommandLine
{
    /// <summary>
    /// Returned for a LaunchException from launch too, such as a missing display. It differs from
    /// 1, which a run that fails after starting returns.
    /// </summary>
    private const int BadUsage = 2;

    /// <summary>
    /// DoNotVerify yields the path even where the folder does not exist yet. Keep this field above
    /// DataDir, whose description reads it: static fields are initialized in the order they are
    /// written.
    /// </summary>
    private static readonly string DefaultDataFolder = Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Vantor");

    private static readonly Option<string> SceneName = new("--scene")
    {
        HelpName = "NAME",
        Description = "Start in this scene instead of the title; --list-scenes names them",
    };

    private static readonly Option<bool> ListScenes = new("--list-scenes") { Description = "Print the scenes' names, one a line, and quit" };

    private static readonly Option<string> DataDir = new("--data-dir")
    {
        HelpName = "DIR",
        Description = $"Keep saves, settings and the log in this folder (default {DefaultDataFolder})",
    };

    /// <summary>
    /// Nullable, so that an absent option (null, replaced by a random seed in Read) differs from a
    /// given seed of 0.
    /// </summary>
    private static readonly Option<int?> Seed = new("--seed")
    {
        HelpName = "N",
        Description = "Seed the random numbers; the same seed and input give the same run",
        CustomParser = result => ReadToken(result, ReadSeed, "--seed takes a whole number."),
    };

    private static readonly Option<Cell?> Size = new("--size")
    {
        HelpName = "WxH",
        Description = "Size of the window (default 1280x720), until a resolution chosen on the title screen takes its place in every scene",
        CustomParser = result => ReadToken(result, ReadSize, "--size takes a width and a height from 160 to 8192, such as 1280x720."),
    };

    private static readonly Option<LogLevel?> Level = new("--log-level")
    {
        HelpName = "LEVEL",
        Description = "Log from this level up: info, warning (default) or error",
        CustomParser = result => ReadToken(result, ReadLevel, "--log-level takes info, warning or error."),
    };

    private static readonly Option<float?> QuitAfter = new("--quit-after")
    {
        HelpName = "SECONDS",
        Description = "Quit by itself after so many seconds; the exit code is then 1 if an error was logged",
        CustomParser = result => ReadToken(result, ReadSeconds, "--quit-after takes a number of seconds, 0 or more."),
    };

    private static readonly Option<string> Screenshot = new("--screenshot")
    {
        HelpName = "FILE",
        Description = "With --quit-after: run without a window and write the last frame as a PNG",
    };

    public static int Run(string[] args, Func<LaunchOptions, int> launch)
    {
        RootCommand command = new("Vantor: supervise a station of contained creatures.")
        {
            SceneName, ListScenes, DataDir, Seed, Size, Level, QuitAfter, Screenshot,
        };
        // Listing wins over launching and skips Read, so an unknown --scene beside --list-scenes
        // still prints the names.
        command.SetAction(parsed => parsed.GetValue(ListScenes) ? PrintScenes() : launch(Read(parsed)));

        try
        {
            // Only the first parse error is shown, flattened to one line. The library's own
            // exception handler is off, or it would swallow a LaunchException from Read or launch
            // before the catch below sees it. The null timeout keeps the library from handling
            // Ctrl+C and termination signals itself.
            var parsed = command.Parse(args);
            return parsed.Errors is [var error, ..]
                ? throw new LaunchException($"{error.Message.ReplaceLineEndings(" ")} See --help.")
                : parsed.Invoke(new() { EnableDefaultExceptionHandler = false, ProcessTerminationTimeout = null });
        }
        catch (LaunchException failure)
        {
            Console.Error.WriteLine($"vantor: {failure.Message}");
            return BadUsage;
        }
    }

    private static LaunchOptions Read(ParseResult parsed)
    {
        var scene = parsed.GetValue(SceneName) ?? SceneList.All[0].Name;
        var (quitAfter, screenshot) = (parsed.GetValue(QuitAfter), parsed.GetValue(Screenshot));
        // The inner All is the list, the outer one the test that no scene bears this name. Case
        // counts.
        if (SceneList.All.All(known => known.Name != scene))
            throw new LaunchException($"There is no scene \"{scene}\". See --list-scenes.");
        // Without a time, the windowless loop would compare the clock with null, which is false,
        // and stop after a single step.
        if (screenshot is not null && quitAfter is null)
            throw new LaunchException("--screenshot needs --quit-after.");

        var runtime = new RuntimeOptions(parsed.GetValue(DataDir) ?? DefaultDataFolder)
        {
            Scenes = SceneList.All,
            Seed = parsed.GetValue(Seed) ?? Random.Shared.Next(),
            ScreenSize = parsed.GetValue(Size) ?? new(1280, 720),
            LogLevel = parsed.GetValue(Level) ?? LogLevel.Warning,
        };
        return new(runtime, scene, quitAfter, screenshot);
    }

    /// <summary>Reads an option's value, or refuses it in one line that says what the option takes.</summary>
    private static T? ReadToken<T>(ArgumentResult result, Func<string, T?> read, string refusal) where T : struct
    {
        // Tests for null and not for the default value, so a seed or time of 0 passes.
        if (read(result.Tokens[0].Value) is { } value)
            return value;

        // The error lands in the parse result, where Run finds it before the action starts, so
        // this null is not mistaken for an option left out.
        result.AddError(refusal);
        return null;
    }

    /// <summary>
    /// Negative seeds pass; a number beyond the range of int, such as 3000000000, is refused.
    /// </summary>
    private static int? ReadSeed(string text) => int.TryParse(text, out var seed) ? seed : null;

    /// <summary>
    /// TryParse also accepts NaN and infinity, which the finite test turns away.
    /// </summary>
    private static float? ReadSeconds(string text) =>
        float.TryParse(text, out var seconds) && float.IsFinite(seconds) && seconds >= 0 ? seconds : null;

    /// <summary>By name only: a number would pass for a level that does not exist, and silence even the errors.</summary>
    private static LogLevel? ReadLevel(string text) =>
        Enum.GetValues<LogLevel>().Cast<LogLevel?>().FirstOrDefault(level => string.Equals($"{level}", text, StringComparison.OrdinalIgnoreCase));

    /// <summary>
    /// Needs exactly two pieces around a small x: "1280x720" gives 1280 by 720, while "1280" or
    /// "1280x720x2" gives null.
    /// </summary>
    private static Cell? ReadSize(string text)
    {
        return text.Split('x') is [var w, var h] && Side(w) is { } width && Side(h) is { } height ? new(width, height) : null;

        // Both limits are included. The lower one equals the minimum size that GameWindow sets on
        // its window.
        static int? Side(string text) => int.TryParse(text, out var pixels) && pixels is >= 160 and <= 8192 ? pixels : null;
    }

    private static int PrintScenes()
    {
        foreach (var scene in SceneList.All)
            Console.WriteLine(scene.Name);
        return 0;
    }
}
