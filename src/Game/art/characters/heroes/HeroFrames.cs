/*
 * Registers a named painting callback for each animation frame of each hero in the roster.
 * Register goes through the heroes and their animations, and Run adds one callback per pose. When
 * a callback runs, it paints the pose on a new canvas, turns it into a sprite and disposes the
 * canvas.
 */
using System.Numerics;
using Harven.Runtime.Assets;

namespace Harven.Game.Art;

/// <summary>Registers every hero's animation frames; each hero's tones are worked out once and shared by its frames.</summary>
internal static class HeroFrames
{
    public const int Width = 256;
    public const int Height = 280;
    public const float GroundY = 262f;
    /// <summary>
    /// Must stay above Pivot: static fields are set in the order they are written, and Pivot reads
    /// X from here.
    /// </summary>
    public static readonly Vector2 RestHip = new(110f, 196f);

    /// <summary>Feet on the ground line: the sprite is placed by the point under the hero.</summary>
    public static readonly Vector2 Pivot = new(RestHip.X / Width, (Height - GroundY) / Height);

    public static void Register(ArtLibrary lib)
    {
        for (var id = 0; id < HeroRoster.Count; id++)
        {
            var look = HeroRoster.Get(id);
            // Declared inside the loop so that each hero's callbacks hold their own figure. It is
            // built when the first of them needs it.
            var figure = new Lazy<HeroFigure>(() => new HeroFigure(look));
            Run(lib, figure, CharacterNames.HeroFrames(id, CharacterNames.Idle), HeroPoses.Idle);
            Run(lib, figure, CharacterNames.HeroFrames(id, CharacterNames.Walk), HeroPoses.Walk);
            for (var k = 0; k < 5; k++) Run(lib, figure, CharacterNames.HeroCast(id, k), HeroPoses.Skill(k));
            Run(lib, figure, CharacterNames.HeroFrames(id, CharacterNames.Gong), HeroPoses.Gong);
        }
    }

    private static void Run(ArtLibrary lib, Lazy<HeroFigure> figure, string prefix, HeroPose[] poses)
    {
        for (var n = 0; n < poses.Length; n++)
        {
            var pose = poses[n];
            lib.Register(CharacterNames.Frame(prefix, n), name =>
            {
                using var canvas = Paint(figure.Value, pose);
                return canvas.ToSprite(name, CharacterArt.PixelsPerUnit, pivot: Pivot);
            });
        }
    }

    /// <summary>
    /// The caller owns the returned canvas and must dispose it, as Run does.
    /// </summary>
    public static PixelCanvas Paint(HeroFigure figure, HeroPose pose)
    {
        var c = new PixelCanvas(Width, Height);
        figure.Paint(c, pose, RestHip);
        return c;
    }
}
