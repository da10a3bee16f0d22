using System.Reflection;
using System.Reflection.Emit;
using System.Runtime.CompilerServices;
using System.Security;

namespace Sumfire.Desktop;

/// <summary>Does on other threads, while the game starts, the slow first-time work that would otherwise stall a frame.</summary>
public static class WarmUp
{
    private const BindingFlags Declared =
        BindingFlags.DeclaredOnly | BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;

    /// <summary>The instructions by their code: those of one byte, and those of two, whose first byte is 0xFE.</summary>
    private static readonly (OpCode[] OneByte, OpCode[] TwoBytes) Instructions = ListInstructions();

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
            var types = OwnTypes();
            Compile(types);
            CompileShared(types);
            CompileOverStructs(types);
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

    /// <summary>The classes and structs of the game's own code.</summary>
    private static List<Type> OwnTypes() =>
    [
        .. new[] { typeof(Node).Assembly, typeof(GameManager).Assembly, typeof(GameApp).Assembly }
            .SelectMany(assembly => assembly.GetTypes())
            .Where(type => !type.IsSubclassOf(typeof(Delegate))),
    ];

    private static void Compile(List<Type> types)
    {
        var methods = types.SelectMany(type => type.GetMembers(Declared).OfType<MethodBase>());
        foreach (var method in methods.Where(method => method is { IsAbstract: false, ContainsGenericParameters: false }))
        {
            RuntimeHelpers.PrepareMethod(method.MethodHandle);
        }
    }

    /// <summary>
    /// Readies the code that generic classes and methods share among all their instantiations over classes, which
    /// preparing a method by itself passes by. What they do with structs is compiled for each struct, at its first use.
    /// </summary>
    private static void CompileShared(List<Type> types)
    {
        foreach (var type in types)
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
    private static void CompileOverStructs(List<Type> types)
    {
        var closed = new HashSet<Type>();
        foreach (var type in types)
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

                var il = body is null || type.IsGenericType ? [] : body.GetILAsByteArray() ?? [];
                foreach (var called in Called(method.Module, il))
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
    /// The methods of other modules, or instances of generic ones, that a body calls, makes or takes the address of.
    /// </summary>
    private static IEnumerable<MethodBase> Called(Module module, byte[] il)
    {
        const int MemberReference = 0x0A, MethodInstance = 0x2B;
        for (var idx = 0; idx < il.Length;)
        {
            var instruction = il[idx] == 0xFE && idx + 1 < il.Length
                ? Instructions.TwoBytes[il[++idx]]
                : Instructions.OneByte[il[idx]];
            var operand = ++idx;
            idx += OperandSize(instruction.OperandType, il, operand);
            if (instruction.OperandType != OperandType.InlineMethod || idx > il.Length
                || il[operand + 3] is not (MemberReference or MethodInstance))
            {
                continue;
            }

            MethodBase? called;
            try
            {
                called = module.ResolveMethod(BitConverter.ToInt32(il, operand));
            }
            catch (Exception error) when (error is ArgumentException or BadImageFormatException or TypeLoadException
                                              or MissingMemberException or FileNotFoundException)
            {
                continue;
            }

            if (called is { DeclaringType: not null, ContainsGenericParameters: false })
            {
                yield return called;
            }
        }
    }

    private static int OperandSize(OperandType type, byte[] il, int at) => type switch
    {
        OperandType.InlineNone => 0,
        OperandType.ShortInlineBrTarget or OperandType.ShortInlineI or OperandType.ShortInlineVar => 1,
        OperandType.InlineVar => 2,
        OperandType.InlineI8 or OperandType.InlineR => 8,
        OperandType.InlineSwitch when at + 4 <= il.Length => 4 + 4 * BitConverter.ToInt32(il, at),
        _ => 4,
    };

    private static (OpCode[] OneByte, OpCode[] TwoBytes) ListInstructions()
    {
        var (oneByte, twoBytes) = (new OpCode[0x100], new OpCode[0x100]);
        foreach (var field in typeof(OpCodes).GetFields(BindingFlags.Public | BindingFlags.Static))
        {
            var instruction = (OpCode)field.GetValue(null)!;
            (instruction.Size == 1 ? oneByte : twoBytes)[instruction.Value & 0xFF] = instruction;
        }

        return (oneByte, twoBytes);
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

    /// <summary>
    /// A stand-in may break a rule that the bounds do not spell out, and a struct may be one that lives only on the stack;
    /// such code is compiled at its first run, as before.
    /// </summary>
    private static void TryPrepare(MethodBase method, Type[] arguments)
    {
        try
        {
            RuntimeHelpers.PrepareMethod(method.MethodHandle, [.. arguments.Select(argument => argument.TypeHandle)]);
        }
        catch (Exception error) when (error is ArgumentException or TypeLoadException or VerificationException
                                              or NotSupportedException)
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
