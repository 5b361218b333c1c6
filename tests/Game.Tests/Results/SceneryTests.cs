/*
 * Tests the arena's scrolling background and the choice of its picture. Bare scenes hold just the
 * component under test, for exact positions and a one-picture list; full battles show the scroll
 * running through pause and victory, covering the view, and using one picture on its three panels.
 * ScrollBackground moves by a fixed step per frame, so the expected positions are counted in
 * frames, not seconds.
 */
using System.Numerics;
using Harven.Game.BattleScreen;
using Harven.Runtime;
using Harven.Runtime.Assets;
using Harven.Runtime.Graphics;
using Harven.Runtime.Hosting;
using Harven.Runtime.Objects;
using Harven.Runtime.Scenes;
using Harven.Runtime.Services;

namespace Harven.Game.Tests.Results;

public sealed class SceneryTests
{
    private const float ViewHalfWidth = 4.8f;
    /// <summary>
    /// Widest gap between neighbouring panels that still passes as rounding, in world units.
    /// </summary>
    private const float Seam = 0.0005f;

    [Fact]
    public void APanelThatReachesTheEndPointIsPutBackAtTheStartPointInThatFrame()
    {
        ScrollBackground scroll = null!;
        // Panel One travels from 20 to -20 at 0.05 a frame, which takes 40 / 0.05 = 800 frames.
        // The other two start at 100 and only reach about 60 by then, so they never get to the end
        // point.
        var game = Bare(world =>
        {
            var root = world.CreateObject("Scroll");
            scroll = root.AddComponent(new ScrollBackground
            {
                scrollSpeed = -0.05f,
                Background_1 = At(world, "One", 20f), Background_2 = At(world, "Two", 100f), Background_3 = At(world, "Three", 100f),
                FirstPossition = At(world, "First", 40f).Transform,
                LastPossition = At(world, "Last", -20f).Transform,
            });
        });
        var panel = scroll.Background_1.Transform;

        // The panel moves left from 20, so it can pass 30 only by being put back; a frame more or
        // less allows for rounding.
        var frames = game.StepUntil(() => panel.Position.X > 30f);

        Assert.InRange(frames, 799, 801);
        // Exactly the start point: neither the overshoot past the end nor another step is added to
        // it.
        Assert.Equal(new Vector3(40f, 0f, 0f), panel.Position);
    }

    [Fact]
    public void TheBackgroundScrollsAFixedStepEveryFrameWhilePausedAndBehindThePanels()
    {
        var game = new ResultsGame().Battle();
        var panel = game.World.Find("Arena/Background_2")!.Transform;
        var speed = game.World.Find("Arena")!.GetComponent<ScrollBackground>()!.scrollSpeed;
        game.Press("Canvas/HUD/Pause");
        var x = panel.Position.X;

        game.Step(60);
        // Time is stopped, so a step scaled by game time would leave the panel where it was.
        Assert.Equal(x + 60 * speed, panel.Position.X, 3);

        game.Press("Canvas/Pause/Panel/Resume");
        game.WinByKilling();
        x = panel.Position.X;
        game.Step(60);
        Assert.Equal(0f, game.World.Clock.TimeScale);
        Assert.Equal(x + 60 * speed, panel.Position.X, 3);
        // A speed of 0 would satisfy both position checks, so this rules it out.
        Assert.True(speed < 0f);
    }

    [Fact]
    public void TheThreePanelsCoverTheViewWithoutAGapForMinutesOnEnd()
    {
        var game = new ResultsGame().Battle();
        var arena = game.World.Find("Arena")!.GetComponent<ScrollBackground>()!;
        GameObject[] panels = [arena.Background_1, arena.Background_2, arena.Background_3];
        var width = panels[0].GetComponent<SpriteRenderer>()!.DrawSize.X;
        // Stops the battle but not the scroll, so it cannot end during the long run below.
        game.World.Clock.TimeScale = 0f;

        // 10,800 frames, three minutes at 60 a second, let rounding errors pile up over many
        // steps.
        for (var frame = 0; frame < 60 * 60 * 3; frame++)
        {
            game.Step();
            // Sorted anew each frame, because a panel put back at the start changes from leftmost
            // to rightmost. The outer two must reach the edges of the view, and neighbours may lie
            // at most one width apart.
            var xs = panels.Select(p => p.Transform.Position.X).Order().ToArray();
            Assert.True(xs[0] - width / 2f <= -ViewHalfWidth && xs[2] + width / 2f >= ViewHalfWidth, $"frame {frame}: the view is not covered");
            // Rounding in the steps may leave far less than a pixel between neighbours; a step would show.
            Assert.True(xs[1] - xs[0] <= width + Seam && xs[2] - xs[1] <= width + Seam, $"frame {frame}: a gap opened between the panels");
        }
    }

    [Fact]
    public void EveryPanelShowsTheSamePictureDrawnAtRandomFromSeveral()
    {
        var pictures = new HashSet<Sprite>();
        // One battle shows just one draw, so variety is judged over twelve seeds, of which at
        // least two must differ.
        for (var seed = 1; seed <= 12; seed++)
        {
            var game = new ResultsGame(seed).Battle();
            var controller = game.World.Find("Arena")!.GetComponent<BackgroundController>()!;
            Assert.Equal(3, controller.bg.Length);
            Assert.All(controller.bg, display => Assert.Same(controller.bg[0].Sprite, display.Sprite));
            Assert.Contains(controller.bg[0].Sprite!, controller.listSpriteBG);
            pictures.Add(controller.bg[0].Sprite!);
        }

        Assert.True(pictures.Count > 1);
    }

    [Fact]
    public void AListOfOnePictureAlwaysGivesThatPicture()
    {
        var only = new Sprite("only", new Texture("only", 1, 1, new byte[4]), 100f);
        BackgroundController controller = null!;
        Bare(world =>
        {
            var displays = new[] { Display(world), Display(world) };
            // The displays start without a picture; the step after the scene opens lets the
            // controller fill them.
            controller = world.CreateObject("Background").AddComponent(new BackgroundController { listSpriteBG = [only], bg = displays });
        }).Step();

        Assert.All(controller.bg, display => Assert.Same(only, display.Sprite));
    }

    /// <summary>
    /// Opens a scene without the game's data and without stepping it. The builder has run when this
    /// returns, so callers can read the objects it stored.
    /// </summary>
    private static HeadlessHost Bare(SceneBuilder build)
    {
        var game = new HeadlessHost(new SceneTable().Add(0, "Bare", build), new WorldServices());
        game.Open(0);
        return game;
    }

    /// <summary>
    /// Y and Z stay 0, as the position check after the jump expects.
    /// </summary>
    private static GameObject At(World world, string name, float x)
    {
        var go = world.CreateObject(name);
        go.Transform.Position = new Vector3(x, 0f, 0f);
        return go;
    }

    private static SpriteRenderer Display(World world) => world.CreateObject("Display").AddComponent(new SpriteRenderer());
}
