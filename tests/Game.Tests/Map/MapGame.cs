using System.Numerics;
using Harven.Game.Art;
using Harven.Game.Menus;
using Harven.Game.Scenes.Map;
using Harven.Game.Shell;
using Harven.Game.Shell.Audio;
using Harven.Game.Tests.Fixtures;
using Harven.Runtime.Assets;
using Harven.Runtime.Graphics;
using Harven.Runtime.Objects;
using Harven.Runtime.Scenes;
using Harven.Runtime.UI;

namespace Harven.Game.Tests.Map;

/// <summary>
/// The level map on a fresh profile (changed first by the test, when it asks), with bare stand-ins
/// for the screens it leads to, stepped to its first frame.
/// </summary>
internal sealed class MapGame
{
    /// <summary>Half the view's width: the camera's x can come no nearer than this to either end.</summary>
    public const float HalfView = 4.8f;

    private const float UnitsPerCanvasUnit = 2f * HalfView / Harven.Runtime.Graphics.Camera.CanvasWidth;

    // The map's pictures are the slow part; every test shares one painted set.
    public static readonly Lazy<LevelMapArt> Pictures = new(() =>
    {
        var art = new LevelMapArt();
        art.BuildAll();
        return art;
    });

    private Vector2 finger;

    public MapGame(Action? profile = null, int? openedFrom = null)
    {
        Shell = new ShellGame(Scenes());
        Shell.World.Services.With(Pictures.Value);
        profile?.Invoke();
        if (openedFrom is { } from)
        {
            Shell.Open(from);
            Shell.Step();
            GameManager.OpenLevel(from);
            Shell.StepUntilScene(SceneIndex.LevelMap);
        }
        else
        {
            Shell.Open(SceneIndex.LevelMap);
        }
        Shell.Step();
    }

    public ShellGame Shell { get; }

    public ManagerLevel Map => ManagerLevel.instance!;

    public Vector3 Camera => Shell.World.MainCamera.Transform.Position;

    public float LeftEnd => Map.HeadLimit.Position.X;

    public float RightEnd => Map.LastLimit.Position.X;

    public static SceneTable Scenes() => new SceneTable()
        .Add(SceneIndex.Home, "Home", StubScreens.Bare)
        .Add(SceneIndex.Shop, "Shop", StubScreens.Bare)
        .Add(SceneIndex.HeroRoster, "Heroes", StubScreens.Bare)
        .Add(SceneIndex.LevelMap, "Map", MapScene.Build)
        .Add(SceneIndex.Battle, "Battle", StubScreens.Bare);

    public Transform Node(int level) => Map.Transform.GetChild(level);

    public Vector3 NodeAt(int level) => Node(level).Position;

    public Sprite? Look(int level) => Node(level).GameObject.GetComponent<SpriteRenderer>()!.Sprite;

    public Color32 Tint(int level) => Node(level).GameObject.GetComponent<SpriteRenderer>()!.Color;

    public bool ShowsNumber(int level) => Node(level).GetChild(0).GameObject.ActiveInHierarchy;

    public string Number(int level) => Node(level).GetChild(0).GetChild(0).GameObject.GetComponent<WorldText>()!.Text;

    public bool Loading => Shell.Shows("LoadCanvas/Load");

    public int Plays(AudioSound sound) => AudioManager.instance!.Sound[(int)sound].PlayCount;

    public string Text(string path) => Shell.Get<Label>(path).Text;

    /// <summary>
    /// A finger goes down at a world point and slides sideways, one step a frame, to each offset from
    /// where it went down (in world units as the view stood then). It stays down until <see cref="Lift"/>.
    /// </summary>
    public void Swipe(Vector3 from, params float[] offsets)
    {
        finger = Shell.Game.WorldToScreen(from);
        Shell.Game.PointerDownAt(finger);
        foreach (var dx in offsets) Shell.Game.DragTo(Along(dx));
    }

    /// <summary>
    /// Presses at a world point and lifts the finger at the nearest canvas point along x that is, at
    /// the camera's own scale, at least <paramref name="worldUnits"/> away.
    /// </summary>
    public void SlideOnScreen(Vector3 from, float worldUnits)
    {
        var down = Shell.Game.WorldToScreen(from);
        var scale = Shell.World.MainCamera.WorldPerCanvasUnit;
        var to = down + new Vector2(worldUnits / scale, 0f);
        while (Vector2.Distance(to, down) * scale < MathF.Abs(worldUnits))
            to.X = worldUnits > 0f ? MathF.BitIncrement(to.X) : MathF.BitDecrement(to.X);
        Shell.Game.PointerDownAt(down);
        Shell.Game.DragTo(to);
        Shell.Game.ReleaseAt(to);
    }

    /// <summary>Lifts the finger at an offset from where it went down.</summary>
    public void Lift(float offset = 0f) => Shell.Game.ReleaseAt(Along(offset));

    /// <summary>A tap: down and up on the same spot, one frame apart.</summary>
    public void Tap(Vector3 world)
    {
        Swipe(world);
        Lift();
    }

    // The view turns canvas points into world units in floats, so a slide worked out by division may
    // come up a hair short: step to the nearest canvas point the view measures as at least dx away.
    private Vector2 Along(float dx)
    {
        var to = finger + new Vector2(dx / UnitsPerCanvasUnit, 0f);
        var camera = Shell.World.MainCamera;
        var from = camera.ScreenToWorld(finger).X;
        while (MathF.Abs(camera.ScreenToWorld(to).X - from) < MathF.Abs(dx))
            to.X = dx > 0f ? MathF.BitIncrement(to.X) : MathF.BitDecrement(to.X);
        return to;
    }
}
