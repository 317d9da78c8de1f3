using System.Runtime.InteropServices;

namespace Quorrel.Engine.Storage;

/// <summary>Keyed texts and numbers, kept in memory and committed to the save file between frames.</summary>
public sealed class PreferenceStore
{
    /// <summary>Seconds that a change waits for company. Even with a slow frame on top, it is stored within half a second.</summary>
    private const double CommitDelay = 0.25;

    /// <summary>Seconds between backups, counted while the game runs, paused or not. A damaged save loses no more than this.</summary>
    private const double BackupInterval = 120;

    private readonly ISaveFile _file;
    private readonly Dictionary<string, object> _values;
    private readonly Dictionary<string, object?> _changes = [];
    private double _waited;
    private double _sinceBackup;
    private bool _isFailing;

    public PreferenceStore(ISaveFile file)
    {
        _file = file;
        _values = new(file.Load());
        if (file.Notice is { } notice)
        {
            Notices.Enqueue(notice);
        }
    }

    /// <summary>Trouble with the save that the player has not been shown yet.</summary>
    public Queue<string> Notices { get; } = [];

    public object? Get(string key) => _values.GetValueOrDefault(key) is Draft draft ? draft.ToString() : _values.GetValueOrDefault(key);

    /// <summary>Sets a text without making a string of it: one that is written again and again is kept in a buffer of its own.</summary>
    public void SetText(string key, ReadOnlySpan<char> text)
    {
        switch (_values.GetValueOrDefault(key))
        {
            case Draft draft when draft.Holds(text):
            case string same when text.SequenceEqual(same):
                return;
            case Draft draft:
                draft.Take(text);
                _changes[key] = draft;
                return;
            default:
                var fresh = new Draft();
                fresh.Take(text);
                _changes[key] = _values[key] = fresh;
                return;
        }
    }

    public void Delete(string key)
    {
        if (_values.Remove(key))
        {
            _changes[key] = null;
        }
    }

    /// <summary>Gives a value, of whatever kind, another key.</summary>
    public void Move(string key, string newKey)
    {
        if (Get(key) is { } value)
        {
            Set(newKey, value);
            Delete(key);
        }
    }

    public void DeleteAll() => _values.Keys.ToList().ForEach(Delete);

    /// <summary>Commits now. A failure is reported once, and the changes are kept for the next attempt.</summary>
    /// <returns>Whether the file is up to date.</returns>
    public bool Flush()
    {
        _waited = 0;
        if (_changes.Count == 0)
        {
            return true;
        }

        // The file takes strings: one for each text that was set since the last commit, however often it was set.
        foreach (var (key, value) in _changes)
        {
            if (value is Draft draft)
            {
                CollectionsMarshal.GetValueRefOrNullRef(_changes, key) = draft.ToString();
            }
        }

        try
        {
            _file.Commit(_changes);
            _changes.Clear();
            _isFailing = false;
        }
        catch (SaveFileException exception)
        {
            if (!_isFailing)
            {
                Log.Error($"The save could not be written: {exception.Message}");
                Notices.Enqueue("Your progress cannot be saved right now. Check that the disk has free space; the game keeps trying.");
            }

            _isFailing = true;
        }

        return !_isFailing;
    }

    internal void Set(string key, object value)
    {
        if (!value.Equals(Get(key)))
        {
            _changes[key] = _values[key] = value;
        }
    }

    internal void EndFrame(double realSeconds)
    {
        if (_changes.Count > 0 && (_waited += realSeconds) >= CommitDelay)
        {
            Flush();
        }

        if ((_sinceBackup += realSeconds) >= BackupInterval && !_isFailing)
        {
            Backup();
        }
    }

    /// <summary>A text as it was last set, made a string when it is read or committed.</summary>
    private sealed class Draft
    {
        private char[] _chars = [];
        private int _length;
        private string? _text;

        public bool Holds(ReadOnlySpan<char> text) => text.SequenceEqual(_chars.AsSpan(0, _length));

        public void Take(ReadOnlySpan<char> text)
        {
            if (_chars.Length < text.Length)
            {
                _chars = new char[Math.Max(text.Length, _chars.Length * 2)];
            }

            text.CopyTo(_chars);
            (_length, _text) = (text.Length, null);
        }

        public override string ToString() => _text ??= new string(_chars, 0, _length);
    }

    private void Backup()
    {
        _sinceBackup = 0;
        try
        {
            _file.Backup();
        }
        catch (SaveFileException exception)
        {
            Log.Warning($"The save could not be backed up: {exception.Message}");
        }
    }
}
