namespace Vantor.Desktop;

/// <summary>Checks that the machine can run the game, and runs it with or without a window.</summary>
internal static class Launcher
{
    private const float FrameWithoutWindow = 1 / 60f;

    public static int Launch(LaunchOptions options)
    {
        var folder = WritableFolder(options.Runtime.DataFolder);
        if (!Fonts.HasChinese)
            throw new LaunchException("No Chinese font was found. Install Noto Sans CJK SC (Debian: fonts-noto-cjk).");

        using var logFile = new LogFile(Path.Combine(folder, "vantor.log"));
        var runtime = new Runtime(options.Runtime with { DataFolder = folder });
        runtime.Log.Written += logFile.Write;
        runtime.Log.Written += static entry => Console.Error.WriteLine($"{entry.Level}: {entry.Message}");

        var stopped = RunToTheEnd(runtime, () =>
        {
            if (options.Screenshot is { } file)
                Photograph(runtime, options, file);
            else
                WindowLoop.Run(runtime, options.Scene, options.QuitAfter);
        });
        WindowLoop.Ended();

        return stopped || (options.QuitAfter is not null && runtime.Log.Errors.Count > 0) ? 1 : 0;
    }

    /// <summary>
    /// Runs the game and then ends the run, whose quit-time saves then happen however the game stopped. Whether a failure
    /// stopped it.
    /// </summary>
    internal static bool RunToTheEnd(Runtime runtime, Action run)
    {
        using (runtime)
        {
            try
            {
                run();
                return false;
            }
            catch (Exception failure) when (failure is not LaunchException)
            {
                // Caught here and not left to the runtime, which would end the process without the quit-time saves.
                runtime.Log.Write(LogLevel.Error, $"The game stopped on a failure: {Log.Describe(failure)}");
                return true;
            }
        }
    }

    private static void Photograph(Runtime runtime, LaunchOptions options, string file)
    {
        runtime.Open(options.Scene);
        do
            runtime.Step(FrameWithoutWindow);
        while (Time.RealNow < options.QuitAfter && !runtime.WantsToQuit);

        Reporting($"Cannot write {file}", () => Screenshot.Save(file));
    }

    private static string WritableFolder(string folder)
    {
        Reporting($"Cannot write to the data folder {folder}", () =>
        {
            folder = Directory.CreateDirectory(folder).FullName;
            File.Create(Path.Combine(folder, ".probe"), 1, FileOptions.DeleteOnClose).Dispose();
        });
        return folder;
    }

    private static void Reporting(string problem, Action attempt)
    {
        try
        {
            attempt();
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new LaunchException($"{problem}: {failure.Message}");
        }
    }
}
