using System.Collections.Concurrent;
using System.Text;
using System.Text.Json.Serialization;

namespace Vantor.Platform;

/// <summary>Small values kept by key between runs. They are written by <see cref="Save"/> and when the run ends.</summary>
public static class StoredSettings
{
    private const string FileName = "settings.json";

    private static Values Current => Runtime.Shared<Files>().At(DataFolder.PathOf(FileName));

    public static bool Has(string key) =>
        Current.Ints.ContainsKey(key) || Current.Floats.ContainsKey(key) || Current.Strings.ContainsKey(key);

    public static int GetInt(string key, int fallback = 0) => Current.Ints.GetValueOrDefault(key, fallback);
    public static float GetFloat(string key, float fallback = 0) => Current.Floats.GetValueOrDefault(key, fallback);
    public static string GetString(string key, string fallback = "") => Current.Strings.GetValueOrDefault(key) ?? fallback;

    public static void Set(string key, int value) => Put(Current.Ints, key, value);
    public static void Set(string key, float value) => Put(Current.Floats, key, value);
    public static void Set(string key, string value) => Put(Current.Strings, key, value);

    public static void Delete(string key)
    {
        var values = Current;
        values.Ints.Remove(key);
        values.Floats.Remove(key);
        values.Strings.Remove(key);
    }

    /// <summary>Writes the values now. A failure is logged.</summary>
    public static void Save() => Runtime.Shared<Files>().Save();

    private static void Put<T>(Dictionary<string, T> values, string key, T value)
    {
        Delete(key);
        values[key] = value;
    }

    private sealed class Values
    {
        public Dictionary<string, int> Ints { get; set => field = value ?? []; } = [];
        // Plain JSON has no NaN or infinity, and one of them would otherwise stop the whole file from being written.
        [JsonNumberHandling(JsonNumberHandling.AllowNamedFloatingPointLiterals)]
        public Dictionary<string, float> Floats { get; set => field = value ?? []; } = [];
        public Dictionary<string, string> Strings { get; set => field = value ?? []; } = [];
    }

    /// <summary>The values of each data folder that this run has used.</summary>
    private sealed class Files : IDisposable
    {
        private readonly Dictionary<string, Values> _byPath = [];

        private readonly ConcurrentQueue<string> _failures = new();

        public Values At(string path) => _byPath.TryGetValue(path, out var values) ? values : _byPath[path] = Load(path);

        /// <summary>Hands the files over to be written: autosaves come in the middle of play, and a frame should not wait for the disk.</summary>
        public void Save()
        {
            ReportFailures();
            foreach (var (path, values) in _byPath)
                DataFolder.WriteBytesBehind(path, Encoding.UTF8.GetBytes(JsonRecords.ToJson(values, pretty: true)), NoteFailure);
        }

        /// <summary>The run ends with its settings on the disk, and any failure to put them there in its log.</summary>
        public void Dispose()
        {
            Save();
            DataFolder.FinishWrites();
            ReportFailures();
        }

        private void NoteFailure(string? failure)
        {
            if (failure is not null)
                _failures.Enqueue(failure);
        }

        private void ReportFailures()
        {
            while (_failures.TryDequeue(out var failure))
                Log.Error($"Could not save the stored settings: {failure}");
        }

        private static Values Load(string path)
        {
            try
            {
                return (DataFolder.Exists(path) ? JsonRecords.Load<Values>(path) : null) ?? new();
            }
            catch (Exception failure) when (failure is InvalidDataException or IOException or UnauthorizedAccessException)
            {
                Log.Error($"Could not load the stored settings: {failure.Message}");
                return new();
            }
        }
    }
}
