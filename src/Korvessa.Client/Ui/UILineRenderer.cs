namespace Korvessa.Client.Ui;

/// <summary>A thick line through points of the node's own space. Neighbouring segments share an edge, so it has no gaps.</summary>
public sealed class UILineRenderer : Node
{
    public List<Vector2> Points { get; set; } = [];

    public Color Color { get; set; } = Color.White;

    /// <summary>How far each side lies from the middle of the line.</summary>
    public float HalfWidth { get; set; } = 10;

    /// <summary>The unit normal at a point, from its neighbours; zero where they give no direction.</summary>
    public static Vector2 CalcNormal(Vector2? prev, Vector2 current, Vector2? next)
    {
        var back = (prev ?? current) - (next ?? current);
        return back == Vector2.Zero ? back : Vector2.Normalize(new Vector2(-back.Y, back.X));
    }

    protected override void Draw(Canvas canvas)
    {
        for (var i = 0; i + 1 < Points.Count; i++)
        {
            var (a, b, sideA, sideB) = (Points[i], Points[i + 1], Side(i), Side(i + 1));
            canvas.Fill(a - sideA, b - sideB, b + sideB, a + sideA, Color);
        }
    }

    private Vector2 Side(int index) =>
        HalfWidth
        * CalcNormal(
            index > 0 ? Points[index - 1] : null,
            Points[index],
            index + 1 < Points.Count ? Points[index + 1] : null
        );
}
