using Korvessa.Client.App.Sounds;

namespace Korvessa.Client.Table.Results;

/// <summary>
/// A dialog's entrance: motions laid out along real time, played from the start whenever the dialog comes up. What is
/// still to come holds its first pose and its room, so nothing shifts as the rest arrives.
/// </summary>
internal sealed class Timeline : Behaviour
{
    private const float SlideSeconds = 0.22f;

    private readonly List<Motion> motions = [];
    private float cursor;
    private float elapsed;

    /// <summary>Moves on the time at which the motions added next begin.</summary>
    public Timeline Pause(float seconds)
    {
        cursor += seconds;
        return this;
    }

    public Timeline Play(float seconds, Action<float> pose)
    {
        motions.Add(new Motion(cursor, seconds, pose));
        return this;
    }

    /// <summary>Does something once in each playing, even in one that is skipped.</summary>
    public Timeline Do(Action action) =>
        Play(
            0,
            t =>
            {
                if (t >= 1)
                    action();
            }
        );

    /// <summary>Plays a sound, unless it is skipped.</summary>
    public Timeline Cue(Sound.Name sound) =>
        Do(() =>
        {
            if (float.IsFinite(elapsed))
                SoundManager.PlaySe(sound);
        });

    public Timeline SlideIn(Node node, Vector2 from) =>
        Play(SlideSeconds, t => (node.Alpha, node.Offset) = (Ease.Out(t), from * (1 - Ease.Out(t))));

    /// <summary>The node falls onto the page from above it, like a seal. It strikes when the time is up.</summary>
    public Timeline Stamp(Node node, float seconds, float fromScale) =>
        Play(seconds, t => (node.Alpha, node.Scale) = (t, new Vector2(float.Lerp(fromScale, 1, t * t))));

    public Timeline Count(Label label, int from, int to, float seconds) =>
        Play(
            seconds,
            t =>
            {
                label.ChangesEveryFrame = t is > 0 and < 1;
                label.Text = Points.Grouped((int)(from + (to - from) * (double)t));
            }
        );

    /// <summary>Jumps to the end.</summary>
    public void Skip() => Seek(float.PositiveInfinity);

    protected override void OnEnabled()
    {
        elapsed = 0;
        foreach (var motion in motions)
            motion.Rewind();
    }

    protected override void OnUpdate() => Seek(elapsed + Clock.RealDelta);

    private void Seek(float time)
    {
        elapsed = time;
        foreach (var motion in motions)
            motion.Seek(time);
    }

    private sealed class Motion(float start, float seconds, Action<float> pose)
    {
        private bool isOver;

        public void Rewind()
        {
            isOver = false;
            pose(0);
        }

        public void Seek(float time)
        {
            if (isOver || time < start)
                return;
            isOver = time >= start + seconds;
            pose(isOver ? 1 : (time - start) / seconds);
        }
    }
}
