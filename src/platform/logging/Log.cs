using System.Runtime.CompilerServices;

namespace Vantor.Platform;

public enum LogLevel
{
    Info,
    Warning,
    Error,
}

/// <summary>Writes to the run's <see cref="Logbook"/>.</summary>
public static class Log
{
    public static bool ShowsInfo => Runtime.Current.Log.Level == LogLevel.Info;

    public static void Info(string message) => Runtime.Current.Log.Write(LogLevel.Info, message);

    /// <summary>While information is not logged, the holes of the message are not even evaluated.</summary>
    public static void Info(ref InfoMessage message)
    {
        if (ShowsInfo)
            Info(message.Build());
    }

    /// <summary>Logs only when a component's own debugging switch is on.</summary>
    public static void InfoIf(bool wanted, string message)
    {
        if (wanted)
            Info(message);
    }

    /// <inheritdoc cref="InfoIf(bool, string)"/>
    public static void InfoIf(bool wanted, [InterpolatedStringHandlerArgument(nameof(wanted))] ref InfoMessage message)
    {
        if (wanted)
            Info(ref message);
    }

    public static void Warning(string message) => Runtime.Current.Log.Write(LogLevel.Warning, message);

    public static void Error(string message) => Runtime.Current.Log.Write(LogLevel.Error, message);

    /// <summary>Logs a failure with its stack, unless it is a file's.</summary>
    public static void Error(Exception failure) => Error(Describe(failure));

    /// <summary>
    /// A file that cannot be read or written is a fact about the player's machine, not a fault of the code, and its stack would
    /// only bury what the message says.
    /// </summary>
    public static string Describe(Exception failure) =>
        failure is IOException or UnauthorizedAccessException or InvalidDataException
            ? $"{failure.GetType().Name}: {failure.Message}"
            : failure.ToString();
}
