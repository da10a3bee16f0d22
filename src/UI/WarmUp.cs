/*
 * Runs three independent jobs on the thread pool and returns a task that completes when all are
 * done. One touches the icons, one the bold font, and the third loads the configuration, saves a
 * run and then compiles the program's methods ahead of use.
 */
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Sumfire.UI;

/// <summary>Does on other threads, while the window opens, the slow first-time work that would otherwise stall a frame.</summary>
public static class WarmUp
{
    public static Task Start() => Task.WhenAll(
        Task.Run(() => Icons.Has("")),
        Task.Run(() => Assets.BoldFont),
        Task.Run(() =>
        {
            _ = CfgManager.Instance;
            new RunStore(new StorageSvc(new Preferences())).Save(new CardOptionManager());
            Compile(typeof(Node).Assembly, typeof(GameManager).Assembly, typeof(GameApp).Assembly);
        }));

    private static void Compile(params Assembly[] assemblies)
    {
        const BindingFlags declared =
            BindingFlags.DeclaredOnly | BindingFlags.Instance | BindingFlags.Static
            | BindingFlags.Public | BindingFlags.NonPublic;
        // Delegates are left out because the runtime supplies their methods, which have no body to
        // compile. DeclaredOnly keeps inherited methods from being listed again for each subclass.
        var methods = assemblies
            .SelectMany(assembly => assembly.GetTypes())
            .Where(type => !type.IsSubclassOf(typeof(Delegate)))
            .SelectMany(type => type.GetMembers(declared).OfType<MethodBase>());
        // Abstract methods have no body, and open generic ones cannot be compiled without their
        // type arguments.
        foreach (var method in methods.Where(method => method is { IsAbstract: false, ContainsGenericParameters: false }))
        {
            RuntimeHelpers.PrepareMethod(method.MethodHandle);
        }
    }
}
