using Korvessa.Client.App.Sprites;
using Korvessa.Engine.Graphics.Spatial;
using Korvessa.Rules.Tiles;

namespace Korvessa.Client.Table.Surface;

/// <summary>A tile on the table, with its shadow. Its position is the middle of its foot; +Z points to its owner.</summary>
public sealed class Hai3D : Node3D
{
    /// <summary>The angles about its width through which a tile is tipped towards its owner.</summary>
    public const float FaceUp = 0,
        Standing = 90,
        FaceDown = 180;

    /// <summary>The size of the shadow's picture against that of the foot within it.</summary>
    private static readonly Vector3 ShadowSpread = new(40 / 23f, 1, 48 / 31f);

    /// <summary>The sizes at which a face and a shadow are painted.</summary>
    public static readonly Vector2 FaceTextureSize = new(33, 44),
        ShadowTextureSize = new(24, 30);

    private readonly MeshNode body = new(TileMesh.Body) { TextureSize = FaceTextureSize };
    private readonly MeshNode shadow = new(Mesh.Square)
    {
        Texture = Shadow,
        TextureSize = ShadowTextureSize,
        IsLit = false,
        IsSeeThrough = true,
    };

    public Hai3D() => Add([shadow, body]);

    public static Sprite Shadow => Artwork.Load("table/contact-shadow");

    public IHai? Hai { get; private set; }

    public Color Tint => body.Tint;

    /// <summary>Whether the face bears its markings. A concealed tile is blank, so that no angle gives it away.</summary>
    public bool ShowsFace { get; private set; }

    /// <summary>The corners of the face, in the world.</summary>
    public IEnumerable<Vector3> FaceCorners
    {
        get
        {
            var matrix = body.WorldMatrix;
            var half = new Vector3(TileMesh.Width, TileMesh.Thickness, TileMesh.Height) / 2;
            Vector3[] signs = [new(-1, 1, -1), new(1, 1, -1), new(1, 1, 1), new(-1, 1, 1)];
            return signs.Select(sign => Vector3.Transform(sign * half, matrix));
        }
    }

    /// <summary>The room that a lying tile takes: across, and towards its owner.</summary>
    public static Vector2 Footprint(bool sideways) =>
        sideways ? new(TileMesh.Height, TileMesh.Width) : new(TileMesh.Width, TileMesh.Height);

    public void Show(IHai hai, Color tint) =>
        (Hai, ShowsFace, body.Texture, body.Tint) = (hai, true, SpriteManager.HaiFace.Of(hai), tint);

    public void Conceal(IHai hai) =>
        (Hai, ShowsFace, body.Texture, body.Tint) = (hai, false, SpriteManager.HaiFace.Sangen[0], Color.White);

    public void Place(Vector2 foot, float tilt = FaceUp, bool sideways = false)
    {
        var angle = float.DegreesToRadians(tilt);
        var (sin, cos) = (Math.Abs(MathF.Sin(angle)), Math.Abs(MathF.Cos(angle)));
        Position = new Vector3(foot.X, 0, foot.Y);
        Orientation = sideways ? Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI / 2) : Quaternion.Identity;
        body.Orientation = Quaternion.CreateFromAxisAngle(Vector3.UnitX, angle);
        body.Position = Vector3.UnitY * (sin * TileMesh.Height + cos * TileMesh.Thickness) / 2;
        shadow.Stretch =
            new Vector3(TileMesh.Width, 1, cos * TileMesh.Height + sin * TileMesh.Thickness) * ShadowSpread;
    }
}
