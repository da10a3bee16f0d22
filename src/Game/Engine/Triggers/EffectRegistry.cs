namespace Sumfire.Game.Engine;

/// <summary>Finds every concrete class of an effect family and makes one by the kind it reports.</summary>
public sealed class EffectRegistry<TKind, TEffect>(Func<TEffect, TKind> kindOf)
    where TKind : notnull
    where TEffect : class
{
    private readonly Lazy<Dictionary<TKind, Type>> mTypeDic = new(() => typeof(TEffect).Assembly.GetTypes()
        .Where(type => !type.IsAbstract && type.IsSubclassOf(typeof(TEffect)))
        .ToDictionary(type => kindOf(Construct(type))));

    /// <summary>A new effect of the kind; none, and a logged error, when no class serves it.</summary>
    public TEffect? Create(TKind kind)
    {
        if (mTypeDic.Value.TryGetValue(kind, out var type))
        {
            return Construct(type);
        }

        Log.Error($"Error creating product: Type {kind} not found in the dictionary.");
        return null;
    }

    private static TEffect Construct(Type type) =>
        Activator.CreateInstance(type) as TEffect ?? throw new InvalidOperationException($"{type} is not an effect.");
}
