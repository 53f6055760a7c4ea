using System.Diagnostics;
using System.Text;
using System.Text.RegularExpressions;

namespace Vantor.Tests;

/// <summary>
/// Every file that the game reads, in a folder played for a day, damaged in every way a disk, a crash or a curious player can
/// damage it. The game must play on, keep a copy of what it could not read before it writes over it, say which file it was,
/// and log no stack.
/// </summary>
public sealed partial class DamagedDataFolderTests
{
    private const string Storeroom = "storeroom";

    // What a day leaves behind, and the files that only some runs write: they are damaged where they would be.
    private static readonly string[] Files =
    [
        "Ulkar选择存档.dat", "Ulkar选择存档备份.json", "主管档案.dat", "员工数据.dat", "zeptVantor剧情存档.json", "分辨率存档.dat",
        "settings.json", "hairColors.dat", "storeroom/帧率限制.json", "storeroom/是否开启帧率调试.json", "storeroom/视角灵敏度.json",
        "storeroom/手机矩形模式控制.json", "storeroom/player_position.json", "storeroom/settings.json",
    ];

    private static readonly Lazy<string> PlayedDay = new(PlayADay);

    public enum Damage
    {
        CutShort,
        BitsFlipped,
        HugeNumber,
        NotFinite,
        WrongType,
        Empty,
        Whitespace,
        Folder,
        Pipe,
        LinkToADevice,
        HugeFile,
    }

    public static TheoryData<string, Damage> Cases
    {
        get
        {
            var cases = new TheoryData<string, Damage>();
            foreach (var file in Files)
            {
                foreach (var damage in Enum.GetValues<Damage>())
                {
                    if (!(OperatingSystem.IsWindows() && damage is Damage.Pipe or Damage.LinkToADevice))
                        cases.Add(file, damage);
                }
            }

            return cases;
        }
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void TheGamePlaysOnAndKeepsWhatItCouldNotRead(string file, Damage damage)
    {
        var name = Path.GetFileName(file);
        var playedDay = PlayedDay.Value;
        byte[]? damaged = null;
        using var game = Playthrough.Start(prepare: () =>
        {
            CopyFolder(playedDay, Runtime.Current.Options.DataFolder);
            damaged = Apply(damage, Path.Combine(Runtime.Current.Options.DataFolder, file), new Random(Seed(file, damage)));
        });
        var log = game.Log;
        var path = Path.Combine(game.DataFolder, file);

        game.Frames(30);
        game.Runtime.Open(GameScene.Name);
        game.Seconds(2);
        game.Runtime.Open(Storeroom);
        game.Seconds(1);
        game.Restart();

        var lines = log.Errors.Concat(log.Warnings).Distinct().ToList();
        var said = string.Join(" | ", lines);
        Assert.DoesNotContain(lines, line => line.Contains("   at ") || line.Contains("Exception"));

        var copies = Directory.GetFiles(Path.GetDirectoryName(path)!, name + ".*.unreadable");
        var applied = damaged is not null || damage is Damage.Folder or Damage.Pipe or Damage.LinkToADevice or Damage.HugeFile;
        var mustFail = applied && ReadBy(file) && (damage is not (Damage.BitsFlipped or Damage.HugeNumber or Damage.NotFinite)
            || (damage is Damage.NotFinite && file.EndsWith(".json") && !file.EndsWith("settings.json")));
        // The stored settings keep floats that are not finite on purpose, so one there is no damage.
        if (mustFail)
            Assert.True(lines.Any(line => line.Contains(name)), $"Nothing in the log names {file}: {said}");

        // Whatever the game made of the damage, it may write over the file only once a copy is kept.
        var failed = mustFail || copies.Length > 0 || lines.Any(line => line.Contains(name));
        if (failed && damaged is not null && File.Exists(path) && !File.ReadAllBytes(path).AsSpan().SequenceEqual(damaged))
            Assert.True(copies.Any(copy => File.ReadAllBytes(copy).AsSpan().SequenceEqual(damaged)), $"{file} was written over without a copy: {said}");
        if (damage == Damage.HugeFile && File.Exists(path) && new FileInfo(path).Length != 64 << 20)
            Assert.Contains(copies, copy => new FileInfo(copy).Length == 64 << 20);
    }

    /// <summary>Damages the file in place; gives what it then holds, or null where it is no file or none could be made.</summary>
    private static byte[]? Apply(Damage damage, string path, Random random)
    {
        var bytes = File.Exists(path) ? File.ReadAllBytes(path) : null;
        var isJson = path.EndsWith(".json");
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        switch (damage)
        {
            case Damage.Folder:
                File.Delete(path);
                Directory.CreateDirectory(path);
                return null;
            case Damage.Pipe:
                File.Delete(path);
                Process.Start("mkfifo", path).WaitForExit();
                return null;
            case Damage.LinkToADevice:
                File.Delete(path);
                File.CreateSymbolicLink(path, "/dev/zero");
                return null;
            case Damage.HugeFile:
                using (var file = File.Open(path, FileMode.OpenOrCreate))
                    file.SetLength(64 << 20);
                return null;
            case Damage.Empty:
                bytes = [];
                break;
            case Damage.Whitespace:
                bytes = " \n\t \r\n"u8.ToArray();
                break;
            case Damage.CutShort when bytes is { Length: > 1 }:
                bytes = bytes[..random.Next(1, bytes.Length)];
                break;
            case Damage.BitsFlipped when bytes is { Length: > 0 }:
                for (var flips = random.Next(1, 9); flips > 0; flips--)
                    bytes[random.Next(bytes.Length)] ^= (byte)(1 << random.Next(8));
                break;
            case Damage.HugeNumber or Damage.NotFinite or Damage.WrongType when bytes is not null && isJson:
                var text = Encoding.UTF8.GetString(bytes);
                var values = (damage == Damage.WrongType ? JsonValue() : JsonNumber()).Matches(text);
                if (values.Count == 0)
                    return null;
                var value = values[random.Next(values.Count)];
                var replacement = damage switch { Damage.HugeNumber => "1e18", Damage.NotFinite => "1e400", _ => "{}" };
                bytes = Encoding.UTF8.GetBytes(text[..value.Index] + replacement + text[(value.Index + value.Length)..]);
                break;
            case Damage.HugeNumber or Damage.NotFinite when bytes is { Length: > 4 }:
                var at = random.Next(bytes.Length - 4);
                BitConverter.TryWriteBytes(bytes.AsSpan(at), damage == Damage.HugeNumber ? 0x7FFF_FFC0 : float.NaN);
                break;
            case Damage.WrongType when bytes is not null:
                // Another well-formed record, of another class.
                var other = Path.Combine(Path.GetDirectoryName(path)!, path.EndsWith("主管档案.dat") ? "分辨率存档.dat" : "主管档案.dat");
                if (!File.Exists(other))
                    return null;
                bytes = File.ReadAllBytes(other);
                break;
            default:
                return null;
        }

        File.WriteAllBytes(path, bytes);
        return bytes;
    }

    /// <summary>Plays day 1 to its end, and looks into the storeroom; the folder then holds what a player's would.</summary>
    private static string PlayADay()
    {
        var folder = Directory.CreateTempSubdirectory("vantor-day-").FullName;
        using var game = Playthrough.Start(seed: 3);
        game.SignOn();
        game.Click("新游戏");
        game.WaitUntilShown("合上日志", withinSeconds: 40);
        game.PassMorning();
        game.StartDay(staff: 2);
        game.AwaitFacility();
        game.FillQuota(game.HeldCreatures[0]);
        game.EndDay();
        game.Relaunch(Storeroom);
        game.Seconds(1);
        game.Restart();
        CopyFolder(game.DataFolder, folder);
        return folder;
    }

    private static void CopyFolder(string from, string to)
    {
        foreach (var file in Directory.GetFiles(from, "*", SearchOption.AllDirectories))
        {
            var target = Path.Combine(to, Path.GetRelativePath(from, file));
            Directory.CreateDirectory(Path.GetDirectoryName(target)!);
            File.Copy(file, target, overwrite: true);
        }
    }

    /// <summary>Whether a day and a look into the storeroom read the file at all.</summary>
    private static bool ReadBy(string file) => file is not ("hairColors.dat" or "storeroom/settings.json");

    /// <summary>A stable seed for each case, so that a failure can be run again as it was.</summary>
    private static int Seed(string file, Damage damage) => file.Aggregate(19 + (int)damage, (seed, letter) => seed * 31 + letter);

    [GeneratedRegex(@"(?<=[:\[,]\s*)-?\d+(\.\d+)?([eE][+-]?\d+)?(?=\s*[,\]}])")]
    private static partial Regex JsonNumber();

    [GeneratedRegex(@"(?<=:\s*)(-?\d+(\.\d+)?([eE][+-]?\d+)?|""[^""]*""|true|false)")]
    private static partial Regex JsonValue();
}
