using System.CommandLine;
using System.CommandLine.Parsing;

namespace Vantor.Desktop;

/// <summary>What the command line asks for.</summary>
internal sealed record LaunchOptions(RuntimeOptions Runtime, string Scene, float? QuitAfter, string? Screenshot);

/// <summary>A reason why the game cannot start, in one line for the player.</summary>
internal sealed class LaunchException(string message) : Exception(message);

internal static class CommandLine
{
    private const int BadUsage = 2;

    private static readonly Option<string> SceneName = new("--scene") { HelpName = "NAME", Description = "Start in this scene" };
    private static readonly Option<bool> ListScenes = new("--list-scenes") { Description = "Print the scenes' names, one a line" };
    private static readonly Option<string> DataDir = new("--data-dir") { HelpName = "DIR", Description = "Keep saves in this folder" };
    private static readonly Option<int?> Seed = new("--seed") { HelpName = "N", Description = "Seed the random numbers" };

    private static readonly Option<Cell?> Size = new("--size")
    {
        HelpName = "WxH",
        Description = "Size of the window (default 1280x720)",
        CustomParser = ParseSize,
    };

    private static readonly Option<LogLevel?> Level = new("--log-level")
    {
        HelpName = "LEVEL",
        Description = "info, warning (default) or error",
    };

    private static readonly Option<float?> QuitAfter = new("--quit-after")
    {
        HelpName = "SECONDS",
        Description = "Quit by itself; the exit code is 1 if an error was logged",
    };

    private static readonly Option<string> Screenshot = new("--screenshot")
    {
        HelpName = "FILE",
        Description = "With --quit-after: run without a window and write a PNG",
    };

    public static int Run(string[] args, Func<LaunchOptions, int> launch)
    {
        RootCommand command = new("Vantor: supervise a station of contained creatures.")
        {
            SceneName, ListScenes, DataDir, Seed, Size, Level, QuitAfter, Screenshot,
        };
        command.SetAction(parsed => parsed.GetValue(ListScenes) ? PrintScenes() : launch(Read(parsed)));

        try
        {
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
        if (SceneList.All.All(known => known.Name != scene))
            throw new LaunchException($"There is no scene \"{scene}\". See --list-scenes.");
        if (quitAfter is { } seconds && (seconds < 0 || !float.IsFinite(seconds)))
            throw new LaunchException("--quit-after takes a number of seconds, 0 or more.");
        if (screenshot is not null && quitAfter is null)
            throw new LaunchException("--screenshot needs --quit-after.");

        var userData =
            Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify);
        var runtime = new RuntimeOptions(parsed.GetValue(DataDir) ?? Path.Combine(userData, "Vantor"))
        {
            Scenes = SceneList.All,
            Seed = parsed.GetValue(Seed) ?? Random.Shared.Next(),
            ScreenSize = parsed.GetValue(Size) ?? new(1280, 720),
            LogLevel = parsed.GetValue(Level) ?? LogLevel.Warning,
        };
        return new(runtime, scene, quitAfter, screenshot);
    }

    private static Cell? ParseSize(ArgumentResult result)
    {
        if (result.Tokens[0].Value.Split('x') is [var w, var h] && Side(w) is { } width && Side(h) is { } height)
            return new(width, height);

        result.AddError("--size takes a width and a height from 160 to 8192, such as 1280x720.");
        return null;

        static int? Side(string text) => int.TryParse(text, out var pixels) && pixels is >= 160 and <= 8192 ? pixels : null;
    }

    private static int PrintScenes()
    {
        foreach (var scene in SceneList.All)
            Console.WriteLine(scene.Name);
        return 0;
    }
}
