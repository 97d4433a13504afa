/*
 * Lends a real renderer to a script: the framework calls BeginRun once the graphics device exists,
 * and the whole script runs inside that one call, with this window as its display, before Exit is
 * asked for.
 */
using Korvessa.Engine.Graphics;
using Korvessa.Engine.Graphics.Rendering;
using Microsoft.Xna.Framework.Graphics;
using Xna = Microsoft.Xna.Framework;

namespace Korvessa.Engine.Hosting.Window;

/// <summary>A window that is opened only for its graphics device, and closes when its script ends.</summary>
internal sealed class StudioWindow : Xna.Game, IDisplay
{
    private readonly PixelSize size;
    private readonly Action<IDisplay> script;
    private Renderer? renderer;

    public StudioWindow(PixelSize size, Action<IDisplay> script)
    {
        (this.size, this.script) = (size, script);
        _ = new Xna.GraphicsDeviceManager(this)
        {
            GraphicsProfile = GraphicsProfile.HiDef,
            PreferredBackBufferWidth = 64,
            PreferredBackBufferHeight = 64,
        };
    }

    public (int Width, int Height) Size => (size.Width, size.Height);

    public string Clipboard { get; set; } = "";

    public Picture Capture() => renderer!.Capture(size);

    public void SetTextInputArea(Rect? area) { }

    protected override void BeginRun()
    {
        // The renderer is disposed when the script returns or throws, so Capture works only while
        // the script runs.
        using (renderer = new Renderer(GraphicsDevice))
            script(this);
        Exit();
    }
}
