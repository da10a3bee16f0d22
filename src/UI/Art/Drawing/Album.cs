namespace Sumfire.UI;

/// <summary>A family of pictures of one size, which hands out the same instance whenever it is asked for the same key.</summary>
internal sealed class Album<TKey>(Vector2 size, Action<SKCanvas, TKey> paint)
    where TKey : notnull
{
    private readonly Dictionary<TKey, Sprite> mSprites = [];

    public Sprite this[TKey key] => mSprites.TryGetValue(key, out var sprite) ? sprite : Add(key);

    private Sprite Add(TKey key) => mSprites[key] = new Sprite(size, canvas => paint(canvas, key));
}
