using System.Numerics;
using Harven.Game.Enemy;
using Harven.Game.Hero;
using Harven.Game.Hero.Templates;
using Harven.Game.Simulation;
using Harven.Game.Tests.Simulation;
using Harven.Runtime.Assets;
using Harven.Runtime.Graphics;
using Harven.Runtime.Hosting;
using Harven.Runtime.Objects;
using Harven.Runtime.UI;

namespace Harven.Game.Tests.Battle;

/// <summary>
/// The fight stays in view: the balance pilot plays every level, and on every frame no boss body
/// and no hero body overlaps the rectangle of anything the HUD draws (buttons, bars, portrait,
/// ribbon, balances, the skill buttons' glyphs), and no number of a hit on the hero lies on the
/// portrait, the bars or the top row.
/// </summary>
public sealed class FightClearOfHudTests
{
    private const string Hud = "Canvas/HUD";
    private const byte SolidAlpha = 128;

    [Theory]
    [InlineData(0, 0)]
    [InlineData(20, 10)]
    public void NoFighterBodyOverlapsTheHudOnAnyFrameOfAnyLevel(int hero, int beans)
    {
        var faults = new List<string>();
        var runner = SimulationData.Runner();
        var level = 0;
        var frame = 0;
        List<(string Name, Vector2 Min, Vector2 Max)>? controls = null;
        runner.EveryFrame = game =>
        {
            frame++;
            controls ??= HudRectangles(game);
            if (faults.Count < 5) Check(game, controls, $"level {level} frame {frame}", faults);
        };
        for (level = 1; level <= 60; level++)
        {
            frame = 0;
            controls = null;
            runner.Play(level, new SimulationSetup(hero, beans));
        }

        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    private static void Check(HeadlessHost game, List<(string Name, Vector2 Min, Vector2 Max)> controls, string when, List<string> faults)
    {
        if (PlayerController.instance?.HarvenLive is { IsLive: true } fighter) CheckBody(game, fighter, "hero", controls, when, faults);
        CheckNumbers(game, controls, when, faults);
        var bosses = BossController.instance?.Transform;
        if (bosses == null) return;
        for (var i = 0; i < bosses.ChildCount; i++)
        {
            var boss = bosses.GetChild(i).GameObject;
            if (boss.IsLive && boss.GetComponent<Boss>() != null) CheckBody(game, boss, "boss " + boss.Name, controls, when, faults);
        }
    }

    private static void CheckBody(HeadlessHost game, GameObject fighter, string who, List<(string Name, Vector2 Min, Vector2 Max)> controls,
        string when, List<string> faults)
    {
        var body = fighter.Transform.Find("Body")?.GameObject.GetComponent<SpriteRenderer>();
        if (body?.Sprite is not { } sprite || !body.GameObject.ActiveInHierarchy) return;
        var size = body.DrawSize;
        var (w, h) = (MathF.Abs(size.X), MathF.Abs(size.Y));
        var flip = body.FlipX ^ (size.X < 0f);
        var pivotX = flip ? 1f - sprite.Pivot.X : sprite.Pivot.X;
        var at = body.Transform.Position;
        var (left, bottom) = (at.X - pivotX * w, at.Y - sprite.Pivot.Y * h);
        // The painted body, not the frame's transparent margin.
        var (u0, v0, u1, v1) = Opaque(sprite);
        if (flip) (u0, u1) = (1f - u1, 1f - u0);
        var a = game.WorldToScreen(new Vector3(left + u0 * w, bottom + (1f - v1) * h, 0f));
        var b = game.WorldToScreen(new Vector3(left + u1 * w, bottom + (1f - v0) * h, 0f));
        var (min, max) = (Vector2.Min(a, b), Vector2.Max(a, b));
        foreach (var (name, cMin, cMax) in controls)
        {
            if (max.X <= cMin.X || min.X >= cMax.X || max.Y <= cMin.Y || min.Y >= cMax.Y) continue;
            faults.Add($"{when}: the {who} body {min}..{max} (standing at {fighter.Transform.Position}) overlaps {name} {cMin}..{cMax}");
            return;
        }
    }

    // The hero's numbers' text, as wide as its digits and as tall as its height, against the HUD's top band.
    private static void CheckNumbers(HeadlessHost game, List<(string Name, Vector2 Min, Vector2 Max)> controls, string when, List<string> faults)
    {
        foreach (var go in game.World.Objects)
        {
            if (!go.IsLive || go.IsRemovalPending || go.GetComponent<FloatingNumber>() == null) continue;
            if (!go.Name.StartsWith(EffectNames.HeroDamageText, StringComparison.Ordinal)) continue;
            var text = go.Transform.GetChild(0).GameObject.GetComponent<WorldText>()!;
            var at = text.Transform.Position;
            var half = new Vector2(text.Text.Length * FloatingNumber.DigitWidth * text.Height, text.Height) * 0.5f;
            var a = game.WorldToScreen(new Vector3(at.X - half.X, at.Y + half.Y, 0f));
            var b = game.WorldToScreen(new Vector3(at.X + half.X, at.Y - half.Y, 0f));
            foreach (var (name, cMin, cMax) in controls)
            {
                // The top band only: the buttons at the bottom have bosses walking just above them.
                if (cMin.Y > TopBand) continue;
                if (b.X <= cMin.X || a.X >= cMax.X || b.Y <= cMin.Y || a.Y >= cMax.Y) continue;
                faults.Add($"{when}: the number {text.Text} at {at} ({a}..{b}) lies on {name} {cMin}..{cMax}");
                return;
            }
        }
    }

    private const float TopBand = 160f;

    private static readonly Dictionary<Sprite, (float, float, float, float)> OpaqueBoxes = new();

    /// <summary>The box of the frame's solid pixels, as shares of its width and height from the top left.</summary>
    private static (float U0, float V0, float U1, float V1) Opaque(Sprite sprite)
    {
        if (OpaqueBoxes.TryGetValue(sprite, out var box)) return box;
        var region = sprite.Region;
        var pixels = sprite.Texture.Pixels;
        var (x0, y0, x1, y1) = (region.Width, region.Height, -1, -1);
        for (var y = 0; y < region.Height; y++)
            for (var x = 0; x < region.Width; x++)
            {
                if (pixels[((region.Y + y) * sprite.Texture.Width + region.X + x) * 4 + 3] < SolidAlpha) continue;
                (x0, y0, x1, y1) = (Math.Min(x0, x), Math.Min(y0, y), Math.Max(x1, x), Math.Max(y1, y));
            }
        box = x1 < 0 ? (0f, 0f, 0f, 0f) : ((float)x0 / region.Width, (float)y0 / region.Height, (x1 + 1f) / region.Width, (y1 + 1f) / region.Height);
        OpaqueBoxes[sprite] = box;
        return box;
    }

    // Everything the HUD draws, as canvas rectangles; the HUD does not move during a battle.
    private static List<(string Name, Vector2 Min, Vector2 Max)> HudRectangles(HeadlessHost game)
    {
        var rectangles = new List<(string, Vector2, Vector2)>();
        var hud = game.World.Find(Hud) ?? throw new InvalidOperationException("the battle has no " + Hud);
        Collect(hud.Transform, rectangles);
        Assert.True(rectangles.Count >= 10, $"only {rectangles.Count} HUD pictures were found");
        return rectangles;
    }

    private static void Collect(Transform node, List<(string, Vector2, Vector2)> into)
    {
        if (node.GameObject.GetComponent<Image>() is { } image && node.GameObject.ActiveInHierarchy && image.Color.A > 0 && image.Sprite != null)
        {
            var (min, size) = image.Rect;
            into.Add((node.GameObject.Name, min, min + size));
        }
        for (var i = 0; i < node.ChildCount; i++) Collect(node.GetChild(i), into);
    }
}
