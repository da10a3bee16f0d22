using System.Collections.Concurrent;

namespace Sumfire.UI;

/// <summary>A family of pictures of one size, which hands out the same instance whenever it is asked for the same key.</summary>
internal sealed class Album<TKey>(Vector2 size, Action<SKCanvas, TKey> paint)
    where TKey : notnull
{
    private readonly ConcurrentDictionary<TKey, Sprite> mSprites = [];

    public Sprite this[TKey key] => mSprites.GetOrAdd(key, static (key, album) => album.NewSprite(key), this);

    private Sprite NewSprite(TKey key) => new(size, canvas => paint(canvas, key));
}
