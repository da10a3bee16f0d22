using System.Reflection;
using System.Runtime.CompilerServices;
using System.Security;

namespace Sumfire.Desktop;

/// <summary>Does on other threads, while the game starts, the slow first-time work that would otherwise stall a frame.</summary>
public static class WarmUp
{
    private const BindingFlags Declared =
        BindingFlags.DeclaredOnly | BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;

    /// <summary>
    /// Readies first what the first screen needs, and above all the design data and the serializer, for the game's own start
    /// waits for them. The rest is for later screens, and begins once <paramref name="firstScreen"/> is done, not to compete
    /// with it.
    /// </summary>
    public static Task Start(Task? firstScreen = null) => Task.WhenAll(
        Task.Run(() => CfgManager.Instance),
        Task.Run(() => DesktopPlatform.ServiceSettings),
        Task.Run(() => Icons.Has("")),
        Task.Run(() => Assets.BoldFont),
        Task.Run(async () =>
        {
            await (firstScreen ?? Task.CompletedTask);
            StartThrowawayRun();
            Compile(typeof(Node).Assembly, typeof(GameManager).Assembly, typeof(GameApp).Assembly);
            CompileShared(typeof(Node).Assembly, typeof(GameManager).Assembly, typeof(GameApp).Assembly);
            CompileOverStructs(typeof(Node).Assembly, typeof(GameManager).Assembly, typeof(GameApp).Assembly);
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
        var methods = assemblies
            .SelectMany(assembly => assembly.GetTypes())
            .Where(type => !type.IsSubclassOf(typeof(Delegate)))
            .SelectMany(type => type.GetMembers(Declared).OfType<MethodBase>());
        foreach (var method in methods.Where(method => method is { IsAbstract: false, ContainsGenericParameters: false }))
        {
            RuntimeHelpers.PrepareMethod(method.MethodHandle);
        }
    }

    /// <summary>
    /// Readies the code that generic classes and methods share among all their instantiations over classes, which
    /// preparing a method by itself passes by. What they do with structs is compiled for each struct, at its first use.
    /// </summary>
    private static void CompileShared(params Assembly[] assemblies)
    {
        foreach (var type in assemblies.SelectMany(assembly => assembly.GetTypes()).Where(type => !type.IsSubclassOf(typeof(Delegate))))
        {
            var typeArguments = type.IsGenericTypeDefinition ? SharedArguments(type.GetGenericArguments()) : [];
            foreach (var method in type.GetMembers(Declared).OfType<MethodBase>().Where(method => !method.IsAbstract))
            {
                var methodArguments = method.IsGenericMethodDefinition ? SharedArguments(method.GetGenericArguments()) : [];
                if (typeArguments is not null && methodArguments is not null && typeArguments.Length + methodArguments.Length > 0)
                {
                    TryPrepare(method, [.. typeArguments, .. methodArguments]);
                }
            }
        }
    }

    /// <summary>
    /// Readies the generic classes that our fields and locals close over structs, such as dictionaries and sets keyed by
    /// our enums: their code is compiled for each struct, so sharing over classes does not cover it.
    /// </summary>
    private static void CompileOverStructs(params Assembly[] assemblies)
    {
        var closed = new HashSet<Type>();
        foreach (var type in assemblies.SelectMany(assembly => assembly.GetTypes()).Where(type => !type.IsSubclassOf(typeof(Delegate))))
        {
            foreach (var field in type.GetFields(Declared))
            {
                CollectOverStructs(field.FieldType, closed);
            }

            foreach (var method in type.GetMembers(Declared).OfType<MethodBase>())
            {
                var body = method.GetMethodBody();
                foreach (var local in body?.LocalVariables ?? [])
                {
                    CollectOverStructs(local.LocalType, closed);
                }

                foreach (var called in body is null || type.IsGenericType ? [] : Called(method.Module, body.GetILAsByteArray() ?? []))
                {
                    CollectOverStructs(called.DeclaringType!, closed);
                    if (called is MethodInfo { IsGenericMethod: true, DeclaringType.IsGenericType: false } generic
                        && generic.GetGenericArguments().Any(argument => argument.IsValueType))
                    {
                        TryPrepare(generic.GetGenericMethodDefinition(), generic.GetGenericArguments());
                    }
                }
            }
        }

        foreach (var type in closed)
        {
            var definition = type.GetGenericTypeDefinition();
            var arguments = type.GetGenericArguments();
            foreach (var method in definition.GetMembers(Declared).OfType<MethodBase>())
            {
                if (method is { IsAbstract: false, IsGenericMethodDefinition: false })
                {
                    TryPrepare(method, arguments);
                }
            }
        }
    }

    /// <summary>
    /// The methods that a body calls, makes or takes the address of. The bytes are read without decoding each
    /// instruction, so now and then a number is taken for a call; readying an extra method does no harm.
    /// </summary>
    private static IEnumerable<MethodBase> Called(Module module, byte[] il)
    {
        for (var idx = 0; idx + 5 <= il.Length; idx++)
        {
            if (il[idx] is not (0x28 or 0x6F or 0x73 or 0x06) || il[idx + 4] is not (0x0A or 0x2B))
            {
                continue;
            }

            MethodBase? called;
            try
            {
                called = module.ResolveMethod(BitConverter.ToInt32(il, idx + 1));
            }
            catch (Exception error) when (error is ArgumentException or BadImageFormatException or TypeLoadException or MissingMemberException or FileNotFoundException)
            {
                continue;
            }

            if (called is { DeclaringType: not null, ContainsGenericParameters: false })
            {
                yield return called;
            }
        }
    }

    /// <summary>Adds the closed generic types within a type that have a struct among their arguments.</summary>
    private static void CollectOverStructs(Type type, HashSet<Type> closed)
    {
        if (type.HasElementType)
        {
            CollectOverStructs(type.GetElementType()!, closed);
            return;
        }

        if (!type.IsConstructedGenericType || type.ContainsGenericParameters)
        {
            return;
        }

        var arguments = type.GetGenericArguments();
        if (arguments.Any(argument => argument.IsValueType) ? closed.Add(type) : !closed.Contains(type))
        {
            foreach (var argument in arguments)
            {
                CollectOverStructs(argument, closed);
            }
        }
    }

    /// <summary>
    /// Classes to stand for the parameters; none when a parameter must be a struct, is bound by more than a class, or must
    /// be made and its bound cannot.
    /// </summary>
    private static Type[]? SharedArguments(Type[] parameters)
    {
        var arguments = new Type[parameters.Length];
        foreach (var (idx, parameter) in parameters.Index())
        {
            var constraints = parameter.GetGenericParameterConstraints();
            if (parameter.GenericParameterAttributes.HasFlag(GenericParameterAttributes.NotNullableValueTypeConstraint)
                || constraints.Any(constraint => constraint.IsInterface || constraint.ContainsGenericParameters))
            {
                return null;
            }

            arguments[idx] = constraints.FirstOrDefault(constraint => constraint.IsClass) ?? typeof(object);
            if (parameter.GenericParameterAttributes.HasFlag(GenericParameterAttributes.DefaultConstructorConstraint)
                && (arguments[idx].IsAbstract || arguments[idx].GetConstructor(Type.EmptyTypes) is null))
            {
                return null;
            }
        }

        return arguments;
    }

    /// <summary>A stand-in may break a rule that the bounds do not spell out; such code is compiled at its first run, as before.</summary>
    private static void TryPrepare(MethodBase method, Type[] arguments)
    {
        try
        {
            RuntimeHelpers.PrepareMethod(method.MethodHandle, [.. arguments.Select(argument => argument.TypeHandle)]);
        }
        catch (Exception error) when (error is ArgumentException or TypeLoadException or VerificationException or NotSupportedException)
        {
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
