using Harven.Game.Art;
using Harven.Runtime.Assets;

namespace Harven.Game.Tests.Art.Characters;

/// <summary>One library holding only the character art, shared by a test class so each sprite is painted once.</summary>
public sealed class CharacterLibrary
{
    public ArtLibrary Art { get; } = Build();

    private static ArtLibrary Build()
    {
        var art = new ArtLibrary();
        CharacterArt.RegisterAll(art);
        return art;
    }

    /// <summary>A cheap fingerprint of a sprite's pixels, to tell pictures apart.</summary>
    public static ulong Hash(Sprite sprite)
    {
        var h = 14695981039346656037ul;
        foreach (var b in sprite.Texture.Pixels) h = (h ^ b) * 1099511628211ul;
        return h;
    }

    /// <summary>Rows from the first to the last holding a pixel at least half opaque.</summary>
    public static int SolidHeight(Sprite sprite)
    {
        var t = sprite.Texture;
        int top = -1, bottom = -1;
        for (var y = 0; y < t.Height; y++)
        {
            for (var x = 0; x < t.Width; x++)
            {
                if (t.Pixels[(y * t.Width + x) * 4 + 3] < 128) continue;
                if (top < 0) top = y;
                bottom = y;
                break;
            }
        }
        return top < 0 ? 0 : bottom - top + 1;
    }

    public static int SolidPixels(Sprite sprite)
    {
        var n = 0;
        var p = sprite.Texture.Pixels;
        for (var i = 3; i < p.Length; i += 4) if (p[i] >= 128) n++;
        return n;
    }

    /// <summary>The shipped content folder: next to the test binaries, else the repository's.</summary>
    public static string ContentFolder()
    {
        var dir = new DirectoryInfo(AppContext.BaseDirectory);
        if (File.Exists(Path.Combine(dir.FullName, "content", "heroes.json"))) return Path.Combine(dir.FullName, "content");
        while (dir != null && !File.Exists(Path.Combine(dir.FullName, "content", "heroes.json"))) dir = dir.Parent;
        return dir == null ? throw new DirectoryNotFoundException("no content folder above the test binaries") : Path.Combine(dir.FullName, "content");
    }
}
