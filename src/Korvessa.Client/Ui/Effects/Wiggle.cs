namespace Korvessa.Client.Ui.Effects;

/// <summary>Moves its parent out to random points and back.</summary>
/// <param name="distance">The largest offset on each axis.</param>
/// <param name="speed">Seconds for one move out and back.</param>
public sealed class Wiggle(Vector2 distance, float speed, Func<float, float>? curve = null) : Behaviour
{
    private Vector2 startPos;
    private Vector2 toPos;
    private double timeStart;

    protected override void OnStart()
    {
        startPos = Parent!.Offset;
        RandomToPos();
    }

    protected override void OnUpdate()
    {
        var t = (float)(Clock.Time - timeStart) / speed;
        var shaped = curve?.Invoke(t) ?? t;
        if (t > 1)
            RandomToPos();
        else if (t < 0.5f)
            Parent!.Offset = Vector2.Lerp(startPos, toPos, Ease.Between(0, 0.5f, shaped));
        else
            Parent!.Offset = Vector2.Lerp(toPos, startPos, Ease.Between(0.5f, 1, shaped));
    }

    private void RandomToPos()
    {
        var chance = new Vector2(Runtime.Random.NextSingle(), Runtime.Random.NextSingle()) * 2 - Vector2.One;
        (toPos, timeStart) = (startPos + chance * distance, Clock.Time);
    }
}
