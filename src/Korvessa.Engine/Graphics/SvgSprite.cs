using System.Collections.Concurrent;
using System.Numerics;
using Korvessa.Engine.Hosting;
using SkiaSharp;
using Svg.Skia;

namespace Korvessa.Engine.Graphics;

/// <summary>
/// A drawing from the assets folder. It is read ahead on a thread of its own from the moment it is asked for, so that a
/// screen being built finds its drawings ready when it is first drawn; one that is needed sooner is read then.
/// </summary>
internal sealed class SvgSprite : Sprite
{
    private static readonly ConcurrentDictionary<string, SvgSprite> Known = [];
    private static readonly Lock Parser = new();
    private static readonly BlockingCollection<SvgSprite> ToReadAhead = StartReadingAhead();

    private readonly Lazy<SKSvg> drawing;

    private SvgSprite(string path) => drawing = new Lazy<SKSvg>(() => Read(path));

    public override Vector2 Size =>
        drawing.Value.Picture is { } picture ? new(picture.CullRect.Width, picture.CullRect.Height) : Vector2.One;

    public static SvgSprite At(string path)
    {
        if (Known.TryGetValue(path, out var known))
            return known;
        if (File.Exists(Assets.PathOf(path)))
        {
            var made = new SvgSprite(path);
            var sprite = Known.GetOrAdd(path, made);
            if (sprite == made)
                ToReadAhead.Add(sprite);
            return sprite;
        }

        Log.MissingAsset($"The sprite {path} is missing.");
        return new SvgSprite(path);
    }

    internal override void Paint(SKCanvas canvas, Rect rect)
    {
        if (drawing.Value.Picture is not { } picture)
            return;
        canvas.Save();
        canvas.Translate(rect.X, rect.Y);
        canvas.Scale(rect.Width / Size.X, rect.Height / Size.Y);
        canvas.DrawPicture(picture);
        canvas.Restore();
    }

    /// <summary>The drawings are read one at a time, as the parser shares state between them.</summary>
    private static BlockingCollection<SvgSprite> StartReadingAhead()
    {
        var queue = new BlockingCollection<SvgSprite>();
        var reader = new Thread(() =>
        {
            foreach (var sprite in queue.GetConsumingEnumerable())
            {
                try
                {
                    _ = sprite.drawing.Value;
                }
                catch (Exception)
                {
                    // The drawing fails again where it is used, and is reported there.
                }
            }
        })
        {
            IsBackground = true,
            Name = "Drawings read ahead",
        };
        reader.Start();
        return queue;
    }

    private static SKSvg Read(string path)
    {
        var svg = new SKSvg();
        var file = Assets.PathOf(path);
        if (File.Exists(file))
        {
            lock (Parser)
                svg.Load(file);
        }

        return svg;
    }
}
