using System.Reflection;
using Xunit.Sdk;

[assembly: Sumfire.Game.Tests.CleanSlate]

namespace Sumfire.Game.Tests;

/// <summary>Fails any test that logs an error, and takes a test's own records out of the design data afterwards.</summary>
[AttributeUsage(AttributeTargets.Assembly)]
public sealed class CleanSlateAttribute : BeforeAfterTestAttribute
{
    private static readonly ErrorTrap Trap = new();

    /// <summary>For a test that expects errors: those logged so far, which then no longer fail it.</summary>
    public static string[] TakeErrors()
    {
        string[] errors = [.. Trap.Errors];
        Trap.Clear();
        return errors;
    }

    public override void Before(MethodInfo methodUnderTest) => Trap.Clear();

    public override void After(MethodInfo methodUnderTest)
    {
        CfgManager.Instance = CfgManager.With();
        var errors = TakeErrors();
        Assert.True(errors.Length == 0, $"Logged and not claimed with {nameof(TakeErrors)}:\n{string.Join('\n', errors)}");
    }
}
