namespace Korvessa.Engine.Graphics.Rendering;

/// <summary>
/// Pictures being painted on other threads before a frame first draws them. A frame takes at once what it started; what
/// a screen asks to have ready waits until it is drawn, but only at the density that the window had when it was asked
/// for: asked for again at another density, once the window has changed size, a sprite's picture replaces the one that
/// no frame would draw, which would otherwise be held for as long as the game runs. A picture that the drawing thread
/// takes before a pool thread has taken it up is painted there and then, rather than waited for while a busy machine
/// gives the pool no processor.
/// </summary>
internal sealed class PaintingAhead(Func<Raster, Picture> paint)
{
    /// <summary>How many pictures may wait to be taken, before those finished are let go.</summary>
    private const int MostWaiting = 1024;

    private readonly Dictionary<Raster, Painting> painting = [];

    /// <summary>Starts painting a raster that the frame being drawn needs; the task ends when its picture is ready.</summary>
    public Task Start(Raster raster)
    {
        if (painting.TryGetValue(raster, out var ahead))
            return ahead.Done;

        // A picture painted for a node that changed before it was shown is never taken.
        if (painting.Count >= MostWaiting)
        {
            foreach (var (done, _) in painting.Where(entry => entry.Value.Done.IsCompleted).ToList())
                painting.Remove(done);
        }

        return (painting[raster] = Painting.Start(raster, paint)).Done;
    }

    /// <summary>Starts painting a raster that a screen will draw later, unless the device holds its texture already.</summary>
    public Task StartForLater(Raster raster, bool isOnDevice)
    {
        foreach (var stale in painting.Keys.Where(other => IsStale(other, raster)).ToList())
            painting.Remove(stale);
        return isOnDevice ? Task.CompletedTask : Start(raster);
    }

    /// <summary>The raster's picture, waited for if need be; null when none was started, or its painting failed.</summary>
    public Picture? Take(Raster raster) => Take(raster, out _);

    /// <param name="isHere">Whether the calling thread painted the picture, as no other thread had begun it.</param>
    public Picture? Take(Raster raster, out bool isHere)
    {
        isHere = false;
        if (!painting.Remove(raster, out var ahead))
            return null;
        isHere = ahead.Finish();
        return ahead.Done.IsCompletedSuccessfully ? ahead.Done.Result : null;
    }

    private static bool IsStale(Raster other, Raster wanted) =>
        ReferenceEquals(other.Sprite, wanted.Sprite) && other.Density != wanted.Density;

    private sealed class Painting
    {
        private readonly Raster raster;
        private readonly Func<Raster, Picture> paint;
        private readonly TaskCompletionSource<Picture> done = new(TaskCreationOptions.RunContinuationsAsynchronously);
        private int isTaken;

        private Painting(Raster raster, Func<Raster, Picture> paint) => (this.raster, this.paint) = (raster, paint);

        /// <summary>Ends with the picture, or with what failed in painting it.</summary>
        public Task<Picture> Done => done.Task;

        public static Painting Start(Raster raster, Func<Raster, Picture> paint)
        {
            var painting = new Painting(raster, paint);
            ThreadPool.UnsafeQueueUserWorkItem(static painting => painting.TryPaint(), painting, preferLocal: false);
            return painting;
        }

        /// <summary>Paints the picture here unless another thread has begun it, waits for it, and says which it was.</summary>
        public bool Finish()
        {
            var isHere = TryPaint();
            Task.WhenAny(Done).Wait();
            return isHere;
        }

        private bool TryPaint()
        {
            if (Interlocked.Exchange(ref isTaken, 1) != 0)
                return false;
            try
            {
                done.SetResult(paint(raster));
            }
            catch (Exception error)
            {
                done.SetException(error);
            }

            return true;
        }
    }
}
