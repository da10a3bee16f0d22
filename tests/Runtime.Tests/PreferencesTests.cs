/*
 * Replays short scripts of steps against a store that starts with one key, then checks what a read
 * gives and how often the delayed factory ran. `Orders` supplies each script with the text its
 * read must return.
 */
namespace Sumfire.Runtime.Tests;

/// <summary>The store in memory: texts that are set for later.</summary>
public sealed class PreferencesTests
{
    public static TheoryData<string, string> Orders => new()
    {
        { "later, read", "later" },
        { "later, set, read", "set" },
        { "set, later, read", "later" },
        { "later, empty, read", "" },
        { "empty, later, read", "later" },
        { "later, later, read", "later" },
    };

    [Theory]
    [MemberData(nameof(Orders))]
    public void A_text_set_for_later_is_made_once_on_the_next_read_and_the_last_change_to_its_key_wins(string steps, string read)
    {
        var store = new Preferences([new("gold", "old")]);
        var made = 0;
        var revision = store.Revision;
        foreach (var step in steps.Split(", "))
        {
            switch (step)
            {
                case "later":
                    // Any call of a factory after the first gives "made again", so a second making
                    // would show up in the read or in the snapshot.
                    store.SetLater("gold", () => ++made == 1 ? "later" : "made again");
                    break;
                case "set":
                    store.SetString("gold", "set");
                    break;
                case "empty":
                    store.DeleteAll();
                    break;
                default:
                    // Setting a text for later must not run its factory; the first read does.
                    Assert.Equal(0, made);
                    Assert.Equal(read, store.GetString("gold"));
                    break;
            }
        }

        Assert.True(store.Revision > revision);
        // A delayed text that was overwritten or deleted before the read is not made at all.
        Assert.Equal(read == "later" ? 1 : 0, made);
        Assert.Equal(read, store.Snapshot().GetValueOrDefault("gold", ""));
    }
}
