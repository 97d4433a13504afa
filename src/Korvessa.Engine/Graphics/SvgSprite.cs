using System.Collections.Concurrent;
using System.Numerics;
using Korvessa.Engine.Hosting;
using SkiaSharp;
using Svg.Skia;

namespace Korvessa.Engine.Graphics;

/// <summary>A drawing from the assets folder. It is read when first needed, which may be on a loading thread.</summary>
internal sealed class SvgSprite : Sprite
{
    private static readonly ConcurrentDictionary<string, SvgSprite> Known = [];
    private static readonly Lock Parser = new();

    private readonly Lazy<SKSvg> drawing;

    private SvgSprite(string path) => drawing = new Lazy<SKSvg>(() => Read(path));

    public override Vector2 Size =>
        drawing.Value.Picture is { } picture ? new(picture.CullRect.Width, picture.CullRect.Height) : Vector2.One;

    public static SvgSprite At(string path)
    {
        if (Known.TryGetValue(path, out var known))
            return known;
        if (File.Exists(Assets.PathOf(path)))
            return Known.GetOrAdd(path, new SvgSprite(path));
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
