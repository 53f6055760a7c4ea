/*
 * Makes a frame throw out of the launcher's loop and checks that the run still ends, the setting
 * is written to settings.json and the error logged.
 */
using Vantor.Desktop;

namespace Vantor.Tests;

public sealed class LauncherTests : Stage
{
    [Fact]
    public void AFailureThatEscapesTheGameStillEndsTheRunWithItsSaves()
    {
        StoredSettings.Set("天数", 4);

        var stopped = Launcher.RunToTheEnd(Runtime, () => throw new InvalidOperationException("a frame gave up"));

        Assert.True(stopped);
        Assert.Contains("\"天数\": 4", File.ReadAllText(Path.Combine(DataFolder, "settings.json")));
        Assert.Contains(Log.Errors, error => error.Contains("a frame gave up"));
    }
}
