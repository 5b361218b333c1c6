using System.Numerics;
using System.Runtime.CompilerServices;
using Harven.Runtime.Assets;

namespace Harven.Game.Art;

/// <summary>
/// A picture being painted: premultiplied float RGBA, row 0 at the top, coordinates in pixels with
/// (0, 0) at the top-left corner of the first pixel. Shapes are anti-aliased and drawn through the
/// current transform, so a painter can move, turn, scale or mirror whole groups of shapes.
/// </summary>
public sealed partial class PixelCanvas : IDisposable
{
    private readonly Stack<Matrix3x2> saved = new();
    private Matrix3x2 transform = Matrix3x2.Identity;
    private Matrix3x2 inverse = Matrix3x2.Identity;
    private float transformScale = 1f;
    private float skipScale = 0.9f;

    public PixelCanvas(int width, int height)
    {
        if (width <= 0 || height <= 0) throw new ArgumentException($"canvas needs a positive size, not {width}x{height}");
        Width = width;
        Height = height;
        Pixels = new Vector4[width * height];
    }

    public int Width { get; }

    public int Height { get; }

    /// <summary>Premultiplied RGBA, one per pixel, row by row.</summary>
    internal Vector4[] Pixels { get; private set; }

    /// <summary>Lets go of the pixel memory at once (big pictures are megabytes); the canvas must not be used afterwards.</summary>
    public void Dispose() => Pixels = [];

    public Vector2 Center => new(Width / 2f, Height / 2f);

    /// <summary>Maps shape coordinates to canvas pixels.</summary>
    public Matrix3x2 Transform
    {
        get => transform;
        set
        {
            if (!Matrix3x2.Invert(value, out var inv)) throw new ArgumentException("canvas transform cannot be inverted");
            transform = value;
            inverse = inv;
            transformScale = MathF.Sqrt(MathF.Abs(value.GetDeterminant()));
            skipScale = SmallestScale(value);
        }
    }

    /// <summary>Remembers the current transform until <see cref="Restore"/>.</summary>
    public void Save() => saved.Push(transform);

    public void Restore() => Transform = saved.Count > 0 ? saved.Pop() : Matrix3x2.Identity;

    /// <summary>Applies <paramref name="local"/> before the current transform.</summary>
    public void Apply(Matrix3x2 local) => Transform = local * transform;

    public void Translate(float x, float y) => Apply(Matrix3x2.CreateTranslation(x, y));

    public void Scale(float sx, float sy) => Apply(Matrix3x2.CreateScale(sx, sy));

    /// <summary>Turns by <paramref name="degrees"/> clockwise on screen about a point.</summary>
    public void Rotate(float degrees, float cx = 0, float cy = 0) =>
        Apply(Matrix3x2.CreateRotation(degrees * MathF.PI / 180f, new Vector2(cx, cy)));

    /// <summary>Mirrors left-right about the vertical line x = <paramref name="axisX"/>.</summary>
    public void MirrorX(float axisX) => Apply(Matrix3x2.CreateScale(-1f, 1f, new Vector2(axisX, 0)));

    public PixelCanvas Clone()
    {
        var c = new PixelCanvas(Width, Height);
        Array.Copy(Pixels, c.Pixels, Width * Height);
        return c;
    }

    public void Clear() => Array.Clear(Pixels, 0, Width * Height);

    public Color32 GetPixel(int x, int y)
    {
        return ColorMath.ToColor32(Pixels[y * Width + x]);
    }

    /// <summary>Alpha 0..1 at a pixel.</summary>
    public float AlphaAt(int x, int y) => Pixels[y * Width + x].W;

    /// <summary>Straight-alpha bytes for the runtime.</summary>
    public Texture ToTexture(string name, bool pointFilter = false)
    {
        var bytes = new byte[Width * Height * 4];
        ForRows(0, Height, y => RowToBytes(y, bytes));
        return new Texture(name, Width, Height, bytes) { PointFilter = pointFilter };
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void RowToBytes(int y, byte[] bytes)
    {
        var px = Pixels;
        for (int p = y * Width, end = p + Width; p < end; p++)
        {
            var c = px[p];
            if (c.W <= 1f / 510f) continue;
            var k = 255f / c.W;
            var i = p * 4;
            bytes[i] = ToByte(c.X * k);
            bytes[i + 1] = ToByte(c.Y * k);
            bytes[i + 2] = ToByte(c.Z * k);
            bytes[i + 3] = ToByte(c.W * 255f);
        }
    }

    private static byte ToByte(float v) => v >= 254.5f ? (byte)255 : v <= 0f ? (byte)0 : (byte)(v + 0.5f);

    /// <summary>The whole canvas as one sprite; a non-zero border makes it a nine-slice.</summary>
    public Sprite ToSprite(string name, float pixelsPerUnit = 100f, Border border = default, Vector2? pivot = null,
        bool pointFilter = false) =>
        new(name, ToTexture(name, pointFilter), pixelsPerUnit) { Border = border, Pivot = pivot ?? new Vector2(0.5f, 0.5f) };
}
