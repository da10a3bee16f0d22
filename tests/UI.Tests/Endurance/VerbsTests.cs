/*
 * Runs the lab's verbs with faulty arguments and checks that each is refused with the CannotRun
 * code and a single usage line that names the trouble. The complaints go to a writer passed in, so
 * the text can be read back.
 */
namespace Sumfire.UI.Tests;

/// <summary>The lab's command line.</summary>
public sealed class VerbsTests
{
    [Theory]
    [InlineData("dance", "balance|")]
    [InlineData("soak 3", "3 is not an option")]
    [InlineData("soak --events 3", "--events is not an option")]
    [InlineData("soak --runs", "--runs needs a value")]
    [InlineData("monkey --seed --events 3", "--seed needs a value")]
    [InlineData("monkey --events many", "--events cannot be many")]
    [InlineData("balance --threads 0", "--threads cannot be 0")]
    [InlineData("balance --stages --runs", "--runs needs a value")]
    [InlineData("balance --bag 9999", "there is no bag 9999")]
    [InlineData("gallery pictures --only Nothing", "BattleTour")]
    public void A_bad_command_line_is_answered_by_one_line_of_usage(string line, string hint)
    {
        using var complaints = new StringWriter();

        // The line is split at single spaces, as in "soak 3", which becomes the verb and one
        // argument.
        Assert.Equal(Verbs.CannotRun, Verbs.Run(line.Split(' '), complaints));

        // The empty piece after the last line break is dropped; a second line of text would fail.
        var usage = Assert.Single(complaints.ToString().Split(Environment.NewLine, StringSplitOptions.RemoveEmptyEntries));
        Assert.StartsWith("usage: Lab ", usage);
        Assert.Contains(hint, usage);
    }
}
