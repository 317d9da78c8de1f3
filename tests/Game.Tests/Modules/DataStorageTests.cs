/*
 * Checks how records are kept in memory, announced to listeners, written as JSON and recovered
 * when unreadable. The earlier tests use a DataStorageService on a bare Runtime and compare its
 * shared records with the text in Preferences. The tests of unreadable records start a whole game
 * from a prepared save instead and look at where the bad value went.
 */
using Infrastructure.DataModule;
using ParametersModule;
using Quorrel.Engine.Storage;
using Quorrel.Modules.CoreModule;
using Quorrel.Modules.SaveModule;
using Quorrel.Modules.StorageModule;

namespace Grimhold.Tests.Modules;

public sealed class DataStorageTests : IDisposable
{
    /// <summary>
    /// Field initializers run in the order they are written, so the runtime exists before the
    /// storage is built.
    /// </summary>
    private readonly Runtime _runtime = new();
    private readonly DataStorageService _storage = new(new SaveService(new JsonDataSaver()), new SaverService());

    public void Dispose() => _runtime.Dispose();

    [Fact]
    public void A_record_is_shared_by_its_readers_and_written_only_when_saved()
    {
        var record = _storage.GetData<Resource>("wood");
        record.Value = 2.5;
        // With NotSave the record stays in memory only: readers get the same object, but
        // Preferences has no key yet.
        _storage.SetData("wood", record, SaveMode.NotSave);
        Assert.Same(record, _storage.GetData<Resource>("wood"));
        Assert.False(Preferences.Has("wood"));

        _storage.SetData("wood", record);
        Assert.Equal("""{"Value":2.5,"Id":""}""", Preferences.GetString("wood"));

        // Setting null deletes the saved key instead of writing an empty record.
        _storage.SetData<Resource>("wood", null);
        Assert.False(Preferences.Has("wood"));
    }

    [Fact]
    public void Listeners_hear_their_own_type_and_key_and_may_leave_during_an_announcement()
    {
        List<string> heard = [];
        _storage.AddUpdateDataListener<Resource>("first", "wood", _ =>
        {
            heard.Add("first");
            // Removes the other listener in the middle of an announcement; that listener still
            // hears the current one but none after it.
            _storage.RemoveAllUpdateDataListenersOnObject("second");
        });
        _storage.AddUpdateDataListener<Resource>("second", "wood", _ => heard.Add("second"));

        // The first call has another key and the second another type, so neither is heard. The
        // third reaches both listeners and the fourth only the first.
        _storage.SetData("stone", new Resource());
        _storage.SetData("wood", new BooleanData());
        _storage.SetData("wood", new Resource());
        _storage.SetData("wood", new Resource());

        Assert.Equal(["first", "second", "first"], heard);
    }

    /// <summary>
    /// The order of keys is kept, a repeated key takes its last value, and a key without a value is
    /// dropped.
    /// </summary>
    [Theory]
    [InlineData("""{"m_keys":["b","a"],"m_values":[1,2]}""", """{"m_keys":["b","a"],"m_values":[1,2]}""")]
    [InlineData("""{"m_keys":["a","a"],"m_values":[1,2]}""", """{"m_keys":["a"],"m_values":[2]}""")]
    [InlineData("""{"m_keys":["a"],"m_values":[]}""", """{"m_keys":[],"m_values":[]}""")]
    public void A_dictionary_is_saved_as_two_arrays(string read, string written) =>
        Assert.Equal(written, RecordJson.Write(RecordJson.Read<SerializableDictionary<string, int>>(read)));

    [Fact]
    public void A_parameter_writes_its_default_once_and_keeps_what_it_is_set_to()
    {
        var tickets = new NoAdsTicketsParameter(_storage);
        Assert.Equal("""{"inited":true,"value":3}""", Preferences.GetString("Params/no_ads_tickets"));

        // Zero is also what an unset number would be, so this shows that the saved "inited" flag,
        // not the value, decides whether the default applies.
        tickets.SetValue(0);

        // A new storage service has no records in memory, so the 0 has to come from Preferences.
        Assert.Equal(
            0, new NoAdsTicketsParameter(new DataStorageService(new SaveService(new JsonDataSaver()), new SaverService())).GetValue());
    }

    /// <summary>
    /// The cases range from text that is no JSON, through values of the wrong type, to well-formed
    /// records with impossible contents such as -3 wood or level 99.
    /// </summary>
    [Theory]
    [InlineData("TimeData", "{not json")]
    [InlineData("TimeData", """{"_dateTimes":{"m_keys":["CurrentTime"],"m_values":["noon"]}}""")]
    [InlineData("Params/enable_music", """{"inited":true,"value":[]}""")]
    [InlineData("promotions/no_ads_small", """{"State":"ASLEEP"}""")]
    [InlineData("player/backpack", """{"Slots":[{"warehouseItemDataData":{"Value":"NaN","Id":"resources/wood"},"_capacity":45}]}""")]
    [InlineData("storages/wood", """{"Slots":[{"warehouseItemDataData":{"Value":-3,"Id":"resources/wood"},"_capacity":40}]}""")]
    [InlineData("DungeonData", """{"CurrentLevel":2147483647}""")]
    [InlineData("turret_1", """{"Level":99}""")]
    [InlineData("DayCycle/Day", """{"StartTime":{"Value":""},"LeftTime":1e30}""")]
    public void An_unreadable_record_is_kept_aside_and_the_game_starts_without_it(string key, string text) =>
        AssertKeptAside(key, text);

    [Fact]
    public void A_record_stored_as_another_kind_of_value_is_kept_aside_too()
    {
        // The save can also hold numbers and bytes, and a record must survive being stored as one
        // of those.
        AssertKeptAside("TrackerUnlockedResources", 7L);
        AssertKeptAside("TrackerUnlockedResources", new byte[] { 0xEE, 0 });
    }

    private static void AssertKeptAside(string key, object value)
    {
        // Puts the bad value into the save before the first start, then restarts, so the copy set
        // aside has to outlast a second start.
        using var game = TestGame.Start(new MemorySaveFile { Values = { [key] = value } }).Restart();

        // The value is kept unchanged and in its own type under the "Unreadable/" prefix, and
        // exactly one logged line may report the key.
        Assert.Equal(value, game.Save.Values[$"Unreadable/{key}"]);
        Assert.Single(game.Logged, line => line.Message.Contains($"\"{key}\" is unreadable"));
    }
}
