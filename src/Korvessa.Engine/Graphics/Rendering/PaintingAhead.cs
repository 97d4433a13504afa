namespace Korvessa.Engine.Graphics.Rendering;

/// <summary>
/// Pictures being painted on other threads before a frame first draws them. A frame takes at once what it started; what
/// a screen asks to have ready waits until it is drawn, but only at the density that the window had when it was asked
/// for: asked for again at another density, once the window has changed size, a sprite's picture replaces the one that
/// no frame would draw, which would otherwise be held for as long as the game runs.
/// </summary>
internal sealed class PaintingAhead(Func<Raster, Picture> paint)
{
    private readonly Dictionary<Raster, Task<Picture>> painting = [];

    /// <summary>Starts painting a raster that the frame being drawn needs.</summary>
    public void Start(Raster raster)
    {
        if (!painting.ContainsKey(raster))
            painting[raster] = Task.Run(() => paint(raster));
    }

    /// <summary>Starts painting a raster that a screen will draw later, unless the device holds its texture already.</summary>
    public void StartForLater(Raster raster, bool isOnDevice)
    {
        foreach (var stale in painting.Keys.Where(other => IsStale(other, raster)).ToList())
            painting.Remove(stale);
        if (!isOnDevice)
            Start(raster);
    }

    /// <summary>The raster's picture, waited for if need be; null when none was started, or its painting failed.</summary>
    public Picture? Take(Raster raster) =>
        painting.Remove(raster, out var ahead) && !ahead.IsFaulted ? ahead.GetAwaiter().GetResult() : null;

    private static bool IsStale(Raster other, Raster wanted) =>
        ReferenceEquals(other.Sprite, wanted.Sprite) && other.Density != wanted.Density;
}
