using Harven.Desktop.Hosting;
using Harven.Runtime.UI;
using Raylib_cs;

namespace Harven.Desktop.Rendering;

/// <summary>
/// The picture on the screen while the game data, art and sound are still being made: the boot
/// screen's night-purple sky and glow, its title, subtitle and loading caption in their places,
/// drawn from shapes and the font alone so it is up the moment the window opens.
/// </summary>
internal sealed class LoadingFrame
{
    private static readonly Color SkyTop = new(0x1a, 0x0f, 0x4a, 255);
    private static readonly Color SkyMiddle = new(0x3b, 0x1a, 0x7a, 255);
    private static readonly Color SkyBottom = new(0x12, 0x08, 0x2e, 255);
    private static readonly Color Glow = new(0x8a, 0x5c, 0xff, 130);
    private static readonly Color Gold = new(255, 214, 90, 255);
    private static readonly Color Pale = new(200, 220, 255, 255);
    private static readonly Color Outline = new(26, 18, 48, 230);

    private readonly TextDrawer text;

    public LoadingFrame(TextDrawer text) => this.text = text;

    /// <summary>Draws into the bound 1280 x 720 canvas, blending over.</summary>
    public void Draw()
    {
        DrawSky();
        Caption("HARVEN ARENA", 430f, 1000f, 110f, 92f, Gold, 7f);
        Caption("Heroes of the endless arena", 500f, 800f, 40f, 30f, Pale, 3f);
        Caption("LOADING", 620f, 480f, 56f, 40f, Color.White, 3f);
    }

    /// <summary>
    /// The sky alone, straight into the window the moment it opens, before the font is ready: the
    /// window never shows a blank or black frame. Needs no renderer.
    /// </summary>
    public static void DrawSkyFrame(Letterbox letterbox)
    {
        Raylib.BeginDrawing();
        Raylib.ClearBackground(Color.Black);
        Rlgl.PushMatrix();
        Rlgl.Translatef(letterbox.OffsetX, letterbox.OffsetY, 0f);
        Rlgl.Scalef(letterbox.Width / 1280f, letterbox.Height / 720f, 1f);
        DrawSky();
        Rlgl.PopMatrix();
        Raylib.EndDrawing();
    }

    private static void DrawSky()
    {
        Raylib.DrawRectangleGradientV(0, 0, 1280, 360, SkyTop, SkyMiddle);
        Raylib.DrawRectangleGradientV(0, 360, 1280, 360, SkyMiddle, SkyBottom);
        Raylib.DrawCircleGradient(640, 302, 420f, Glow, new Color(0x8a, 0x5c, 0xff, 0));
    }

    // The same boxes the boot scene gives its labels, centred on (640, y).
    private void Caption(string line, float y, float width, float height, float size, Color color, float outline) =>
        text.Draw(line, new Rectangle(640f - width / 2f, y - height / 2f, width, height), size, TextAlign.Center, color, outline, Outline);
}
