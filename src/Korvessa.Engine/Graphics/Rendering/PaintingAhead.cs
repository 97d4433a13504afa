namespace Korvessa.Engine.Graphics.Rendering;

/// <summary>
/// Pictures painted ahead on the thread pool, until the drawing thread takes them to put them on the device. One that
/// the drawing thread needs before a pool thread has taken it up is painted there and then, rather than waited for
/// while a busy machine gives the pool no processor.
/// </summary>
internal sealed class PaintingAhead
{
    /// <summary>How many pictures may wait to be taken, before those finished are let go.</summary>
    private const int MostWaiting = 1024;

    private readonly Dictionary<Raster, Painting> waiting = [];

    /// <summary>Starts painting a raster, unless it is under way; the task ends when its picture is ready.</summary>
    public Task Start(Raster raster)
    {
        if (waiting.TryGetValue(raster, out var painting))
            return painting.Done;

        // A picture painted for a node that changed before it was shown is never taken.
        if (waiting.Count >= MostWaiting)
        {
            foreach (var (done, _) in waiting.Where(entry => entry.Value.Done.IsCompleted).ToList())
                waiting.Remove(done);
        }

        return (waiting[raster] = Painting.Start(raster)).Done;
    }

    /// <summary>The raster's picture, from its painting ahead if there is one, and whether this thread painted it.</summary>
    public (Picture Picture, bool IsHere) Take(Raster raster)
    {
        if (waiting.Remove(raster, out var painting))
        {
            var isHere = painting.Finish();
            if (painting.Done.IsCompletedSuccessfully)
                return (painting.Done.Result, isHere);
        }

        return (raster.Paint(), true);
    }

    private sealed class Painting
    {
        private readonly Raster raster;
        private readonly TaskCompletionSource<Picture> done = new(TaskCreationOptions.RunContinuationsAsynchronously);
        private int isTaken;

        private Painting(Raster raster) => this.raster = raster;

        /// <summary>Ends with the picture, or with what failed in painting it.</summary>
        public Task<Picture> Done => done.Task;

        public static Painting Start(Raster raster)
        {
            var painting = new Painting(raster);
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
                done.SetResult(raster.Paint());
            }
            catch (Exception error)
            {
                done.SetException(error);
            }

            return true;
        }
    }
}
