using System.Reflection;
using System.Runtime.CompilerServices;

namespace Sumfire.Desktop;

/// <summary>Does on other threads, while the window opens, the slow first-time work that would otherwise stall a frame.</summary>
public static class WarmUp
{
    public static Task Start() => Task.WhenAll(
        Task.Run(() => Icons.Has("")),
        Task.Run(() => Assets.BoldFont),
        Task.Run(() =>
        {
            StartThrowawayRun();
            Compile(typeof(Node).Assembly, typeof(GameManager).Assembly, typeof(GameApp).Assembly);
        }));

    /// <summary>Readies the design data, the rules and the serializer, in a game that shows and keeps nothing.</summary>
    private static void StartThrowawayRun()
    {
        var settings = new ServiceSettings();
        var game = new GameManager(
            new Clock(),
            new Sources(TimeProvider.System, new Random()),
            new Preferences(),
            new NoScreens(),
            new MiniGameAd(settings),
            new StoreLogin(new OfflineAccountSdk(), settings));
        game.Start();
        game.StartChallenge(game.ChallengeMgr.CurChallenge);
        SaveThrowawayRun(game);
    }

    /// <summary>
    /// Reflection writes its getters for the serializer the second time that each is called, and a run is first saved
    /// while panels open.
    /// </summary>
    private static void SaveThrowawayRun(GameManager game)
    {
        game.SaveGame();
        game.SaveGame();
    }

    private static void Compile(params Assembly[] assemblies)
    {
        const BindingFlags declared =
            BindingFlags.DeclaredOnly | BindingFlags.Instance | BindingFlags.Static
            | BindingFlags.Public | BindingFlags.NonPublic;
        var methods = assemblies
            .SelectMany(assembly => assembly.GetTypes())
            .Where(type => !type.IsSubclassOf(typeof(Delegate)))
            .SelectMany(type => type.GetMembers(declared).OfType<MethodBase>());
        foreach (var method in methods.Where(method => method is { IsAbstract: false, ContainsGenericParameters: false }))
        {
            RuntimeHelpers.PrepareMethod(method.MethodHandle);
        }
    }

    private sealed class NoScreens : IScreens
    {
        public void Open(EPanel panel, object? param = null) { }

        public void Close(EPanel panel) { }

        public void ColseAllPanel() { }

        public void InitVolume(float soundVolume, float bgmVolume) { }

        public Vector2? GetCardPos(string cardGuid) => null;

        public Vector2? GetEquipPos(string equipGuid) => null;

        public Vector2? GetProtocolPos(int protocolId) => null;

        public Vector2? GetGameMechanismPos() => null;
    }
}
