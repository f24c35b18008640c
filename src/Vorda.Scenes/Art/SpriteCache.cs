using System.Collections.Concurrent;
using SkiaSharp;

namespace Vorda.Scenes;

/// <summary>One sprite for each picture of a family, so that the objects that show it share its pixels.</summary>
internal sealed class SpriteCache<TKey>(Func<TKey, string> name, Action<SKCanvas, TKey, SKRect> draw, float bleed = 0)
    where TKey : notnull
{
    private readonly ConcurrentDictionary<TKey, Sprite> sprites = new();

    public Sprite this[TKey key] => sprites.GetOrAdd(key, Create);

    private Sprite Create(TKey key) => new((canvas, box) => draw(canvas, key, box)) { Name = name(key), Bleed = bleed };
}
