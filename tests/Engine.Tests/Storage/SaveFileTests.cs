/*
 * Checks that preferences survive from run to run, that damaged saves are set aside, and when
 * changes are committed. Play stands for one run of the game: it opens the SQLite file in the
 * test's own folder, starts a runtime on it, and closes both. Tests of commit timing and a full
 * disk use MemorySaveFile instead, whose Values show what has been committed so far.
 */
using Quorrel.Engine.Storage;

namespace Quorrel.Engine.Tests.Storage;

public sealed class SaveFileTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("grimhold-").FullName;

    private string SavePath => Path.Combine(_folder, "save.db");

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Fact]
    public void Values_keep_their_kind_and_their_exact_key_across_runs()
    {
        Play(() =>
        {
            // The quote and dashes would break a statement built by joining strings, and "Key" and
            // "key" must stay two entries.
            Preferences.SetString("a/b'; --", "12");
            Preferences.SetInt("Key", 7);
            Preferences.SetFloat("key", 2);
            Preferences.SetInt("gone", 1);
            Preferences.SetText("text", "a longer first text");
            // Flush stores the first values, so the delete and the shorter text after it must
            // change entries already in the file. They are not flushed by hand; ending the run has
            // to commit them.
            Preferences.Flush();
            Preferences.Delete("gone");
            Preferences.SetText("text", "{\"é\":1}");
            Assert.Equal("{\"é\":1}", Preferences.GetString("text"));
            Preferences.SetText("text", "{\"é\":2}");
        });

        Play(() => Assert.Equal(
            ("12", 7, 2f, false, "{\"é\":2}"),
            (Preferences.GetString("a/b'; --"), Preferences.GetInt("Key"), Preferences.GetFloat("key"), Preferences.Has("gone"),
                Preferences.GetString("text"))));
    }

    [Theory]
    [InlineData("garbage")]
    [InlineData("emptied")]
    [InlineData("cut short")]
    [InlineData("scribbled on")]
    public void A_damaged_save_is_kept_aside_and_the_backup_takes_its_place(string damage)
    {
        // Two runs are needed: the second leaves 5 in the save while the backup still holds 4 from
        // the run before, so reading 4 later proves that the backup was used.
        Play(() => Preferences.SetInt("level", 4));
        Play(() => Preferences.SetInt("level", 5));
        var sound = File.ReadAllBytes(SavePath);
        // The slices need a save of at least 5000 bytes, or they throw. Both "cut short" and
        // "scribbled on" keep the beginning intact, so a look at the start of the file would not
        // reveal the damage.
        byte[] damaged = damage switch
        {
            "garbage" => [.. "This is no database, though it is long enough to be taken for one."u8],
            "emptied" => [],
            "cut short" => sound[..5000],
            _ => [.. sound[..4096], .. Enumerable.Repeat((byte)0xEE, sound.Length - 4096)],
        };
        File.WriteAllBytes(SavePath, damaged);

        Play(() =>
        {
            Assert.Equal(4, Preferences.GetInt("level"));
            Assert.Contains("save.damaged-1.db", Assert.Single(Runtime.Current.Preferences.Notices));
        });

        Assert.Equal(damaged, File.ReadAllBytes(Path.Combine(_folder, "save.damaged-1.db")));
    }

    [Fact]
    public void With_the_backup_damaged_too_a_new_game_begins_and_both_are_kept()
    {
        File.WriteAllText(SavePath, "the save");
        File.WriteAllText(Path.Combine(_folder, "save.backup.db"), "the backup");

        Play(() => Assert.Contains("new game", Assert.Single(Runtime.Current.Preferences.Notices)));

        // GetFiles promises no order, so the paths are sorted; the save is expected under the name
        // that sorts before the backup's.
        Assert.Equal(["the save", "the backup"], Directory.GetFiles(_folder, "save.damaged-*.db").Order().Select(File.ReadAllText));
    }

    [Fact]
    public void A_second_copy_of_the_game_is_refused_until_the_first_has_ended()
    {
        // Play holds the folder's save open, so opening it again must throw.
        Play(() => Assert.Contains("already running", Assert.Throws<SaveFileException>(() => new SqliteSaveFile(_folder)).Message));

        // Opening without an exception is the check here: the ended run has let go of the file.
        new SqliteSaveFile(_folder).Dispose();
    }

    [Fact]
    public void Changes_are_committed_within_half_a_second_and_at_once_when_focus_is_lost()
    {
        var file = new MemorySaveFile();
        using var runtime = new Runtime(new RuntimeOptions { Save = file });
        // Stopped game time must not hold up the commits, which go by real time.
        GameTime.Scale = 0;

        for (var frame = 1; frame <= 100; frame++)
        {
            Preferences.SetInt("frame", frame);
            runtime.Step(1f / 60);
            // At 60 steps a second, half a second is 30 frames, so the stored number may lag by 30
            // at most. Before the first commit the key is missing and counts as 0, which passes up
            // to frame 30.
            Assert.InRange(frame - (long)file.Values.GetValueOrDefault("frame", 0L), 0, 30);
        }

        Preferences.SetInt("frame", -1);
        // No step follows the change, so the report of lost focus itself has to commit it.
        runtime.Host.Report(hasFocus: false, isMinimized: false);
        Assert.Equal(-1L, file.Values["frame"]);
    }

    [Fact]
    public void A_full_disk_is_reported_once_and_nothing_is_lost_when_room_returns()
    {
        var file = new MemorySaveFile { IsFull = true };
        using var runtime = new Runtime(new RuntimeOptions { Save = file });

        Preferences.SetInt("coins", 3);
        // A step of one second is longer than the commit interval, so both steps run into the full
        // disk, but one notice is expected. The value stays pending and is written once there is
        // room.
        runtime.Step(1);
        runtime.Step(1);
        file.IsFull = false;
        runtime.Step(1);

        Assert.Single(runtime.Preferences.Notices);
        Assert.Equal(3L, file.Values["coins"]);
    }

    private void Play(Action play)
    {
        // Disposal goes in reverse order: the runtime ends first, while the file is still open to
        // take its last changes.
        using var file = new SqliteSaveFile(_folder);
        using var runtime = new Runtime(new RuntimeOptions { Save = file });
        play();
    }
}
