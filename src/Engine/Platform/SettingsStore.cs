/*
 * Keeps integer settings in a dictionary that mirrors one JSON file. The constructor loads the
 * file once; after that, lookups are answered from memory and a change rewrites the whole
 * dictionary through DurableFile. File faults while loading or saving end as log warnings, so a
 * value that could not be written still holds for the running process.
 */
using System.Text.Json;
using Runetap.Engine.Logging;

namespace Runetap.Engine.Platform;

/// <summary>
/// The player's small settings (language, sound, music): integer values by key in a JSON file, written at once
/// on every change through a temporary file and an atomic replace. A damaged file gives defaults and one warning;
/// it is moved aside (not overwritten) when the first new value is written.
/// </summary>
public sealed class SettingsStore
{
    public const string FileName = "settings.json";
    private readonly Dictionary<string, int> _values = new(StringComparer.Ordinal);
    private readonly string _path;
    private readonly Log? _log;
    private readonly TimeProvider _time;
    private bool _damaged;

    public SettingsStore(string path, Log? log = null, TimeProvider? time = null)
    {
        _path = path;
        _log = log;
        _time = time ?? TimeProvider.System;
        Load();
    }

    public string FilePath => _path;

    public bool HasKey(string key) => _values.ContainsKey(key);

    public bool TryGetInt(string key, out int value) => _values.TryGetValue(key, out value);

    public int GetInt(string key, int defaultValue = 0) => _values.TryGetValue(key, out var v) ? v : defaultValue;

    public void SetInt(string key, int value)
    {
        // The damaged check matters when moving the bad file aside failed: the value is already in
        // memory, yet setting it again must retry the save.
        if (_values.TryGetValue(key, out var old) && old == value && !_damaged) return;
        _values[key] = value;
        Save();
    }

    public void DeleteKey(string key)
    {
        // Removing an absent key writes nothing, so after a damaged load, when the dictionary is
        // empty, the bad file stays untouched.
        if (_values.Remove(key)) Save();
    }

    private void Load()
    {
        if (!File.Exists(_path)) return;
        try
        {
            var values = JsonSerializer.Deserialize(File.ReadAllText(_path), SettingsJsonContext.Default.DictionaryStringInt32);
            // A file holding just the JSON word null parses without error, so this throw sends it
            // down the damaged path below.
            if (values is null) throw new JsonException("the file holds null");
            foreach (var (k, v) in values) _values[k] = v;
        }
        catch (Exception e) when (e is JsonException or IOException or UnauthorizedAccessException)
        {
            _damaged = true;
            _values.Clear();
            _log?.Warning($"settings: {_path} cannot be read ({e.Message}); using defaults");
        }
    }

    private void Save()
    {
        try
        {
            var folder = Path.GetDirectoryName(Path.GetFullPath(_path))!;
            Directory.CreateDirectory(folder);
            if (_damaged && File.Exists(_path))
            {
                var aside = _path + ".damaged-" + _time.GetUtcNow().ToString("yyyyMMdd-HHmmss", System.Globalization.CultureInfo.InvariantCulture);
                File.Move(_path, aside, overwrite: true);
                _log?.Warning($"settings: the damaged file was kept as {aside}");
            }
            // Reached only once the move has succeeded or there was nothing to move; if the move
            // throws, the flag stays set and the next save tries again.
            _damaged = false;
            if (!DurableFile.TryReplace(_path, stream => JsonSerializer.Serialize(stream, _values, SettingsJsonContext.Default.DictionaryStringInt32), out var reason))
                _log?.Warning($"settings: cannot write {_path}: {reason}");
        }
        catch (Exception e) when (DurableFile.IsFileFault(e))
        {
            _log?.Warning($"settings: cannot write {_path}: {e.Message.TrimEnd('.')}");
        }
    }
}
