/*
 * Draws the renderer's features together on one page, so that a change in any of them shows in a
 * single picture. Page stacks styled text, wrapped markup, captioned cards, image effects and a
 * small 3D world from top to bottom. Card and Table build the parts that need more than an
 * initializer.
 */
using System.Numerics;
using Korvessa.Engine.Graphics;
using Korvessa.Engine.Graphics.Spatial;
using Korvessa.Engine.Scenes;
using Korvessa.Engine.Text;
using Korvessa.Engine.Ui;

namespace Korvessa.Lab.Shots.Screens;

/// <summary>Everything that the renderer can draw, on one page.</summary>
internal sealed class EngineShots : IShotSet
{
    private static readonly Color Gold = Color.Hex(0xE2B857);
    /// <summary>
    /// Loaded once for the class and shared by the image row and the tilted square of the world.
    /// </summary>
    private static readonly Sprite Icon = Sprite.Load("art/brand/icon.svg");

    /// <summary>
    /// The page is built inside the script, so each run gets nodes of its own.
    /// </summary>
    public IEnumerable<Shot> Shots => [new("engine", game => game.Show(Page()))];

    private static Column Page()
    {
        var page = new Column(12)
        {
            new Label(
                "Mangan 満貫",
                new TextStyle(44, Color.White, FontFace.SerifBold)
                {
                    ColorBelow = Gold,
                    OutlineWidth = 1.5f,
                    OutlineColor = Color.Black,
                    Shadow = new(Gold, 10),
                }
            ),
            new Label(
                "Text wraps at spaces, <size=24>changes size</size> and keeps to its box. 日本語の文章は、句読点を行頭に置かずに折り返します。骨直角"
            )
            {
                IsMarkup = true,
            },
            new Row(8)
            {
                Card("Cards share a row"),
                Card("A longer caption wraps, and then shrinks, until it fits"),
                Card("直"),
            },
            new Row(8)
            {
                new Image(Icon) { Width = 80 },
                new Image(Icon) { Width = 80, Tint = Gold },
                new Image(Icon) { Width = 80, FillAmount = 0.6f },
                new Image(Icon)
                {
                    Width = 80,
                    Rotation = 20,
                    Alpha = 0.5f,
                },
            },
            Table(),
        };
        page.Padding = 16;
        return page;
    }

    /// <summary>
    /// Cards share the row's width through Grow and have a fixed height, so a long caption cannot
    /// make its card bigger and has to fit inside it.
    /// </summary>
    private static Label Card(string caption) =>
        new Label(caption)
        {
            Grow = 1,
            Height = 64,
            Padding = 8,
            Align = Align.Center,
            Background = new Box(Color.Hex(0x2C3F54), 12)
            {
                FillBelow = Color.Hex(0x172433),
                Stroke = Gold,
                Shadow = new(Color.Black, 8, Y: 3),
            },
        };

    /// <summary>
    /// Grows to take the height that the rows above leave on the page.
    /// </summary>
    private static World Table()
    {
        var world = new World { Grow = 1, Background = new Box(Color.Hex(0x1F7A68), 12) };
        // A plain tinted square at the default position, five units wide, which serves as the
        // ground for the next one.
        world.Add(new MeshNode(Mesh.Square) { Stretch = new Vector3(5), Tint = Gold });
        // Lifted one unit along Y and turned by angles in radians: a yaw of 0.4 is about 23
        // degrees and a pitch of 0.3 about 17. The tilt makes perspective and texture mapping
        // visible.
        world.Add(
            new MeshNode(Mesh.Square)
            {
                Position = Vector3.UnitY,
                Stretch = new Vector3(3),
                Orientation = Quaternion.CreateFromYawPitchRoll(0.4f, 0.3f, 0),
                Texture = Icon,
                TextureSize = new Vector2(200),
            }
        );
        return world;
    }
}
