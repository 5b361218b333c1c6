using System.Numerics;
using Harven.Game.Art;
using Harven.Game.BattleScreen;
using Harven.Runtime;
using Harven.Runtime.Graphics;
using Harven.Runtime.Objects;

namespace Harven.Game.Scenes.Battle;

/// <summary>
/// Turns the arena's background into an endless strip: the arena's picture becomes the first of
/// three panels side by side that drift left, and one picture drawn at random covers all three.
/// </summary>
internal static class BattleScenery
{
    /// <summary>World units each panel moves left every frame: a panel crosses the view in 16 s.</summary>
    public const float ScrollSpeed = -0.01f;

    public const float PanelWidth = 2f * BattleLayout.ViewHalfWidth;

    /// <summary>A panel whose centre reaches this x is wholly out of sight on the left.</summary>
    public const float EndX = -PanelWidth;

    // Three panel widths beyond the end, less one step: a panel put back there may overlap its
    // neighbour by part of a step, but never leaves a gap between them.
    public const float StartX = EndX + 3f * PanelWidth + ScrollSpeed;

    public static void Build(World world, ArtLibrary art)
    {
        var arena = world.Find("Arena") ?? throw new InvalidOperationException("the battle's scenery needs the arena built first");
        var first = arena.Transform.Find("Background")!.GameObject;
        var look = first.GetComponent<SpriteRenderer>()!;
        var second = Panel(world, arena, "Background_2", look, 1);
        var third = Panel(world, arena, "Background_3", look, 2);
        var pictures = new Runtime.Assets.Sprite[BattleArena.Backgrounds];
        for (var i = 0; i < pictures.Length; i++) pictures[i] = art.Get("bg/battle_" + i);
        arena.AddComponent(new BackgroundController
        {
            listSpriteBG = pictures,
            bg = [look, second.GetComponent<SpriteRenderer>()!, third.GetComponent<SpriteRenderer>()!],
        });
        arena.AddComponent(new ScrollBackground
        {
            scrollSpeed = ScrollSpeed,
            Background_1 = first, Background_2 = second, Background_3 = third,
            FirstPossition = Point(world, arena, "FirstPossition", StartX),
            LastPossition = Point(world, arena, "LastPossition", EndX),
        });
    }

    private static GameObject Panel(World world, GameObject arena, string name, SpriteRenderer look, int place)
    {
        var panel = world.CreateObject(name, arena.Transform);
        panel.Transform.Position = new Vector3(place * PanelWidth, look.Transform.Position.Y, 0f);
        panel.AddComponent(new SpriteRenderer { Sprite = look.Sprite, Size = look.Size, SortingOrder = look.SortingOrder });
        return panel;
    }

    private static Transform Point(World world, GameObject arena, string name, float x)
    {
        var point = world.CreateObject(name, arena.Transform);
        point.Transform.Position = new Vector3(x, 0f, 0f);
        return point.Transform;
    }
}
