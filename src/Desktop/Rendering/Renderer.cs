using System.Numerics;
using Harven.Desktop.Hosting;
using Harven.Runtime;
using Harven.Runtime.Assets;
using Harven.Runtime.Graphics;
using Raylib_cs;

namespace Harven.Desktop.Rendering;

/// <summary>
/// Draws a world: the whole frame goes into a 1280 x 720 canvas texture (world through the main
/// camera, then the UI canvases), which is then shown scaled and centred in the window with black bars.
/// Needs an open window.
/// </summary>
public sealed class Renderer : IDisposable
{
    // Of each 16.7 ms frame, what uploading pictures ahead of their first draw may take.
    private const double AheadBudgetSeconds = 0.002;

    private readonly RenderTexture2D canvas;
    private readonly TextureCache textures = new();
    private readonly FontSet fonts;
    private readonly BlendState blend = new();
    private readonly WorldPass worldPass;
    private readonly UiPass uiPass;
    private readonly LoadingFrame loadingFrame;
    private readonly DimmedShader dimmed;
    private readonly CanvasBatch batch = new();
    private readonly DriverWarmUp warmUp;
    private readonly ScreenPrint print = new();
    private bool between;
    private int uploadsBeforeCanvas = -1;

    /// <summary>Loads the font and makes the canvas texture.</summary>
    public Renderer(string fontPath, TextWriter warnings)
        : this(FontSet.Load(fontPath, warnings))
    {
    }

    /// <summary>Draws with fonts already loaded (and owns them from now on); makes the canvas texture.</summary>
    internal Renderer(FontSet fonts)
    {
        this.fonts = fonts;
        fonts.MoveInto(textures);
        var text = new TextDrawer(fonts, blend.Counter);
        loadingFrame = new LoadingFrame(text);
        worldPass = new WorldPass(textures, text, blend, batch);
        dimmed = new DimmedShader();
        blend.Dimmed = dimmed;
        uiPass = new UiPass(new ImageDrawer(textures, blend), text, blend, new UiCover(sprite => textures.Get(sprite.Texture)), dimmed, batch);
        warmUp = new DriverWarmUp(dimmed, textures.White);
        canvas = Raylib.LoadRenderTexture((int)Camera.CanvasWidth, (int)Camera.CanvasHeight);
        Raylib.SetTextureFilter(canvas.Texture, TextureFilter.Bilinear);
        // Mirrored sprites and pies wind the other way; in 2D nothing needs culling.
        Rlgl.DisableBackfaceCulling();
    }

    /// <summary>The last frame drawn, at canvas size.</summary>
    public RenderTexture2D Canvas => canvas;

    /// <summary>Textures uploaded so far.</summary>
    public int TextureCount => textures.Count;

    /// <summary>Pictures uploaded so far, those uploaded again after being freed included.</summary>
    public int UploadCount => textures.Uploads;

    /// <summary>True while the sprite's picture is on the GPU.</summary>
    internal bool Holds(Sprite sprite) => textures.Holds(sprite.Texture);

    /// <summary>GPU textures holding them: shared atlas pages and pictures too large to share one.</summary>
    public int GpuTextureCount => textures.GpuTextureCount;

    /// <summary>Draw calls the last canvas took, as the GL batch splits them.</summary>
    public int LastDrawCalls => blend.Counter.LastCalls;

    /// <summary>Texture changes the last canvas took.</summary>
    public int LastTextureChanges => blend.Counter.LastTextureChanges;

    /// <summary>
    /// False draws every pixel of every element, as before the opaque insides and the see-through
    /// cells were culled: the same picture, for tests and benchmarks to compare with.
    /// </summary>
    internal bool Culls
    {
        get => uiPass.Culls;
        set => uiPass.Culls = worldPass.Trims = value;
    }

    /// <summary>Opaque insides the last canvas drew first.</summary>
    internal int LastOccluders => uiPass.Occluders;

    /// <summary>True when the last frame uploaded the last of the pictures offered ahead: their pixels are garbage now.</summary>
    public bool CaughtUp { get; private set; }

    /// <summary>From the next frame on, draws the world's objects between their last two steps; null draws them where they stand.</summary>
    public void Between(StepTrail? trail, float fraction)
    {
        between = trail != null;
        worldPass.Between(trail, fraction);
    }

    /// <summary>Draws the world into the canvas, then the canvas into the window, and presents it (which also polls input).</summary>
    /// <remarks>
    /// When the world would draw the very picture the canvas holds (and no frame is drawn between
    /// two steps), the canvas is shown again as it is: a still screen costs what a bare loop
    /// presenting a texture costs. A canvas whose drawing uploaded pictures, or that pictures were
    /// uploaded after, is drawn again: what it showed of them may not be what a settled frame shows.
    /// </remarks>
    public void DrawFrame(World world, Letterbox letterbox)
    {
        if (between || textures.Count != uploadsBeforeCanvas || !print.Unchanged(world)) DrawCanvas(world);
        Present(letterbox);
        CaughtUp = textures.UploadAhead(AheadBudgetSeconds);
    }

    /// <summary>
    /// For a screen just built and not shown yet: frees the pictures it does not draw, then uploads
    /// those it draws that are missing. It is drawn into the canvas for that, unseen; the window
    /// keeps what it shows.
    /// </summary>
    public void FreeOffScreen(World next)
    {
        fonts.ForgetOutlines();
        textures.StartMarking();
        DrawCanvas(next);
        if (textures.FreeUnmarked()) DrawCanvas(next);
    }

    /// <summary>True when the world would draw the very picture the last frame showed: the screen stands still.</summary>
    public bool ShowsSame(World world) => print.Unchanged(world);

    /// <summary>
    /// While the window only waits: has the GL driver compile one more of the ways the canvas is
    /// drawn (see <see cref="DriverWarmUp"/>); nothing once all are.
    /// </summary>
    public void WarmUp() => warmUp.Step();

    /// <summary>Uploads the sprite's picture in a coming frame, before it is first drawn; safe from any thread.</summary>
    public void OfferAhead(Sprite sprite) => textures.Offer(sprite.Texture);

    /// <summary>
    /// Shows the frame that stands while the game loads: the title and a loading caption on the
    /// boot's own colours, so the boot follows it without a jump. Needs no game data.
    /// </summary>
    public void DrawLoadingFrame(Letterbox letterbox)
    {
        print.Forget();
        Raylib.BeginTextureMode(canvas);
        blend.Begin();
        loadingFrame.Draw();
        blend.End();
        blend.Counter.EndFrame();
        Raylib.EndTextureMode();
        Present(letterbox);
        textures.UploadAhead(AheadBudgetSeconds);
    }

    /// <summary>Draws the world into the canvas texture only.</summary>
    public void DrawCanvas(World world)
    {
        print.Drawn(world);
        uploadsBeforeCanvas = textures.Count;
        var camera = world.MainCamera;
        var covered = uiPass.Prepare(world);
        Raylib.BeginTextureMode(canvas);
        batch.Enter();
        var background = camera.Background;
        Raylib.ClearBackground(uiPass.Cleared(new Color(background.R, background.G, background.B, (byte)255)));
        blend.Begin();
        uiPass.BeginOccluded();
        uiPass.BeginDimmed();
        if (!covered) worldPass.Draw(world, camera);
        uiPass.Draw();
        uiPass.EndOccluded();
        blend.End();
        blend.Counter.EndFrame();
        batch.Leave();
        Raylib.EndTextureMode();
    }

    public void Dispose()
    {
        textures.Dispose();
        fonts.Dispose();
        dimmed.Dispose();
        batch.Dispose();
        warmUp.Dispose();
        Raylib.UnloadRenderTexture(canvas);
    }

    private void Present(Letterbox letterbox)
    {
        Raylib.BeginDrawing();
        // Only the bars need clearing; the opaque canvas is copied over the rest without blending.
        if (letterbox.Width < Raylib.GetScreenWidth() || letterbox.Height < Raylib.GetScreenHeight()) Raylib.ClearBackground(Color.Black);
        Rlgl.DisableColorBlend();
        // Render textures are stored bottom-up: a negative source height turns the picture the right way.
        Raylib.DrawTexturePro(canvas.Texture, new Rectangle(0, 0, Camera.CanvasWidth, -Camera.CanvasHeight),
            new Rectangle(letterbox.OffsetX, letterbox.OffsetY, letterbox.Width, letterbox.Height), Vector2.Zero, 0f, Color.White);
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableColorBlend();
        Raylib.EndDrawing();
    }
}
