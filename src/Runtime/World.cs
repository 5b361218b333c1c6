using System.Numerics;
using Harven.Runtime.Animation;
using Harven.Runtime.Faults;
using Harven.Runtime.Graphics;
using Harven.Runtime.Input;
using Harven.Runtime.Objects;
using Harven.Runtime.Physics;
using Harven.Runtime.Scenes;
using Harven.Runtime.Sequences;
using Harven.Runtime.Services;
using Harven.Runtime.Threading;
using Harven.Runtime.Time;
using Harven.Runtime.UI;

namespace Harven.Runtime;

/// <summary>
/// One running game: its objects, scenes, time and services. <see cref="Step"/> runs one frame in
/// a fixed order: input, time, Start, pointer, Update, sequences, animators, contacts, removals
/// and scene switch. The host draws afterwards.
/// </summary>
public sealed partial class World
{
    private readonly List<GameObject> objects = new();
    private readonly List<Component> components = new();
    private readonly List<Component> unstarted = new();
    private readonly List<Animator> animators = new();
    private readonly List<Camera> cameras = new();
    private readonly List<GameObject> removals = new();
    private readonly List<Component> componentRemovals = new();
    private readonly PointerRouter pointer;
    private Camera? fallbackCamera;
    private long nextId;
    private int constructionDepth;
    private List<GameObject>? constructed;

    public World(SceneTable scenes, WorldServices services)
    {
        Services = services;
        services.Owner = Owner;
        Scenes = new SceneManager(this, scenes);
        Sequences = new SequenceRunner(this);
        pointer = new PointerRouter(this);
        Focus = new FocusNavigator(this, () => pointer.Canvases);
        Faults = new FaultBarrier(this);
    }

    /// <summary>Catches what a component throws during a frame, once the game has set its policy.</summary>
    public FaultBarrier Faults { get; }

    // The part of the frame running, and the component being called, for a fault's report.
    private string phase = "";

    internal Component? Running { get; set; }

    public WorldServices Services { get; }

    /// <summary>The thread that builds and steps this world; made where the world is made.</summary>
    public OwnerThread Owner { get; } = new();

    public GameClock Clock { get; } = new();

    public InputState Input { get; } = new();

    public SceneManager Scenes { get; }

    public SequenceRunner Sequences { get; }

    public ContactPass Physics { get; } = new();

    /// <summary>Work on other cores whose failure is thrown at the start of the next frame.</summary>
    public BackgroundWork Background { get; } = new();

    /// <summary>The control keys and the gamepad act on.</summary>
    public FocusNavigator Focus { get; }

    /// <summary>Set when the game asked to close; the host ends its loop.</summary>
    public bool QuitRequested { get; private set; }

    public IReadOnlyList<GameObject> Objects => objects;

    public IReadOnlyList<Camera> Cameras => cameras;

    /// <summary>The first live camera; a default one at the origin when the scene has none.</summary>
    public Camera MainCamera
    {
        get
        {
            foreach (var c in cameras)
                if (c.IsLive && c.GameObject.ActiveInHierarchy) return c;
            return fallbackCamera ??= MakeFallbackCamera();
        }
    }

    public void Quit() => QuitRequested = true;

    internal long NextObjectId() => ++nextId;

    /// <summary>Makes an empty object, optionally under a parent. It wakes when the current construction ends.</summary>
    public GameObject CreateObject(string name, Transform? parent = null)
    {
        Owner.Assert("an object was created");
        var go = new GameObject(this, name);
        if (parent != null) go.Transform.SetParent(parent, keepWorldPosition: false);
        go.InScene = true;
        objects.Add(go);
        constructed?.Add(go);
        return go;
    }

    /// <summary>Creates a copy of a template at a position and rotation, optionally under a parent; it wakes at once.</summary>
    public GameObject Instantiate(ObjectTemplate template, Vector3 position, float rotation = 0f, Transform? parent = null)
    {
        GameObject root = null!;
        Construct(() =>
        {
            root = CreateObject(template.Name, parent);
            template.Build(root);
            root.Transform.Position = position;
            root.Transform.Rotation = rotation;
        });
        return root;
    }

    /// <summary>Runs a build step; objects and components it adds wake (Awake) together when it ends.</summary>
    public void Construct(Action build)
    {
        var outer = constructed;
        var mine = outer ?? new List<GameObject>();
        constructed = mine;
        constructionDepth++;
        try
        {
            build();
        }
        finally
        {
            constructionDepth--;
            if (outer == null) constructed = null;
        }
        if (outer != null) return;
        foreach (var go in mine)
            if (go.IsLive && go.ActiveInHierarchy) WakeObject(go);
    }

    /// <summary>Removes the object and its children at the end of the frame.</summary>
    public void Destroy(GameObject target)
    {
        Owner.Assert("an object was removed");
        if (!target.IsLive || target.IsRemovalPending) return;
        MarkPending(target);
        removals.Add(target);
    }

    /// <summary>Removes one component at the end of the frame.</summary>
    public void Destroy(Component target)
    {
        Owner.Assert("a component was removed");
        if (target.IsLive) componentRemovals.Add(target);
    }

    /// <summary>Finds an active object by a path of names from a root, such as "Canvas/Win/Next".</summary>
    public GameObject? Find(string path)
    {
        var parts = path.Split('/');
        foreach (var go in objects)
        {
            if (go.Transform.Parent != null || go.Name != parts[0] || !go.IsLive || !go.ActiveSelf) continue;
            var node = go.Transform;
            for (var i = 1; i < parts.Length && node != null; i++)
            {
                node = node.Find(parts[i]);
                if (node != null && !node.GameObject.ActiveSelf) node = null;
            }
            if (node != null) return node.GameObject;
        }
        return null;
    }

    /// <summary>Runs one frame with the real time that passed since the last one.</summary>
    public void Step(float realElapsed)
    {
        Owner.Assert("the world was stepped");
        var previous = Current;
        Current = this;
        if (Faults.Policy == null)
        {
            StepFrame(realElapsed);
        }
        else
        {
            try
            {
                StepFrame(realElapsed);
            }
            catch (Exception error)
            {
                Input.ClearEdges();
                Faults.Catch(error, phase, phase switch
                {
                    Phases.Contacts => Physics.Notifying,
                    Phases.Pointer => pointer.Target,
                    Phases.Focus => Focus.Current,
                    _ => Running,
                });
            }
        }
        Running = null;
        Current = previous ?? this;
    }

    private void StepFrame(float realElapsed)
    {
        Enter(Phases.Background);
        Background.Settle();
        Clock.Advance(realElapsed);
        Input.NoteDevice();
        Enter(Phases.Start);
        StartPass();
        Enter(Phases.Pointer);
        pointer.Route(Input);
        Enter(Phases.Focus);
        Focus.Step(Input, Clock.UnscaledDeltaTime);
        Enter(Phases.Update);
        UpdatePass();
        Enter(Phases.Sequences);
        Sequences.Resume();
        Enter(Phases.Animation);
        AnimatorPass();
        Enter(Phases.Contacts);
        if (Clock.DeltaTime > 0f) Physics.Run();
        Enter(Phases.Removals);
        ProcessRemovals();
        Enter(Phases.SceneSwitch);
        Scenes.EndOfFrame();
        Focus.Settle();
        Enter(Phases.Audio);
        Services.Audio.Update();
        Input.ClearEdges();
    }

    private void Enter(string next)
    {
        phase = next;
        Running = null;
    }

    private static class Phases
    {
        public const string Background = "work on other cores";
        public const string Start = "Start";
        public const string Pointer = "pointer input";
        public const string Focus = "keys on the focused control";
        public const string Update = "Update";
        public const string Sequences = "timed sequences";
        public const string Animation = "animation events";
        public const string Contacts = "trigger contacts";
        public const string Removals = "removals";
        public const string SceneSwitch = "scene switch";
        public const string Audio = "audio";
    }

    /// <summary>The topmost UI element under a canvas point, or null.</summary>
    public UIElement? HitTestUi(Vector2 point) => pointer.HitTest(point);

    internal void OnComponentAdded(Component component)
    {
        components.Add(component);
        unstarted.Add(component);
        switch (component)
        {
            case Collider2D collider: Physics.Add(collider); break;
            case Animator animator: animators.Add(animator); break;
            case Camera camera: cameras.Add(camera); break;
            case Canvas canvas: pointer.AddCanvas(canvas); break;
        }
        var go = component.GameObject;
        if (constructionDepth == 0 && go.IsLive && go.ActiveInHierarchy) Wake(component);
    }

    internal void OnActiveChanged(GameObject go, bool nowActive)
    {
        if (nowActive)
        {
            // Enable first: components woken now get their OnEnable from Wake, not a second one here.
            EnableTree(go.Transform, true);
            if (constructionDepth == 0) WakeObject(go);
        }
        else
        {
            EnableTree(go.Transform, false);
            Sequences.StopUnder(go);
        }
    }

    // The node itself is the one just switched; below it, hidden children stay as they were.
    private static void EnableTree(Transform node, bool enable)
    {
        var components = node.GameObject.Components;
        for (var i = 0; i < components.Count; i++)
        {
            var c = components[i];
            if (!c.Awoken || !c.Enabled || !c.IsLive) continue;
            if (enable) c.OnEnable();
            else c.OnDisable();
        }
        for (var i = 0; i < node.ChildCount; i++)
            if (node.GetChild(i).GameObject.ActiveSelf) EnableTree(node.GetChild(i), enable);
    }

    private void WakeObject(GameObject go)
    {
        if (!go.ActiveSelf) return;
        var list = go.Components;
        for (var i = 0; i < list.Count; i++)
            if (!list[i].Awoken) Wake(list[i]);
        for (var i = 0; i < go.Transform.ChildCount; i++) WakeObject(go.Transform.GetChild(i).GameObject);
    }

    private static void Wake(Component c)
    {
        if (c.Awoken || !c.IsLive) return;
        c.Awoken = true;
        c.Awake();
        if (c.IsLive && c.Enabled && c.GameObject.ActiveInHierarchy) c.OnEnable();
    }

    private void StartPass()
    {
        var anyStarted = false;
        for (var i = 0; i < unstarted.Count; i++)
        {
            var c = unstarted[i];
            if (!c.IsLive || c.Started || !c.Awoken || !c.Enabled || !c.GameObject.ActiveInHierarchy) continue;
            c.Started = true;
            anyStarted = true;
            Running = c;
            c.Start();
        }
        if (anyStarted) unstarted.RemoveAll(c => c.Started || !c.IsLive);
    }

    private void UpdatePass()
    {
        var count = components.Count;
        for (var i = 0; i < count; i++)
        {
            var c = components[i];
            if (!c.Started || !c.Enabled || !c.IsLive || !c.GameObject.ActiveInHierarchy) continue;
            Running = c;
            c.Update();
        }
    }

    private void AnimatorPass()
    {
        var count = animators.Count;
        for (var i = 0; i < count; i++)
        {
            Running = animators[i];
            animators[i].Advance(Clock.DeltaTime, Clock.UnscaledDeltaTime);
        }
    }

    private void MarkPending(GameObject go)
    {
        go.IsRemovalPending = true;
        for (var i = 0; i < go.Transform.ChildCount; i++) MarkPending(go.Transform.GetChild(i).GameObject);
    }

    private void ProcessRemovals()
    {
        if (removals.Count == 0 && componentRemovals.Count == 0) return;
        for (var i = 0; i < componentRemovals.Count; i++)
        {
            var c = componentRemovals[i];
            if (!c.IsLive) continue;
            Retire(c);
            c.GameObject.RemoveComponentNow(c);
        }
        componentRemovals.Clear();
        for (var i = 0; i < removals.Count; i++) RemoveTree(removals[i]);
        removals.Clear();
        Compact();
    }

    /// <summary>Removes every object of the current scene except those that survive switches.</summary>
    internal void RemoveSceneObjects()
    {
        var roots = new List<GameObject>();
        foreach (var go in objects)
            if (go.IsLive && go.Transform.Parent == null && !go.SurvivesSceneSwitch) roots.Add(go);
        foreach (var root in roots)
        {
            MarkPending(root);
            RemoveTree(root);
        }
        // Removals asked for meanwhile (an OnDestroy removing a survivor) take effect now, not never.
        ProcessRemovals();
        Compact();
    }

    private void RemoveTree(GameObject go)
    {
        if (!go.IsLive) return;
        for (var i = go.Transform.ChildCount - 1; i >= 0; i--) RemoveTree(go.Transform.GetChild(i).GameObject);
        // By index: a foreach over the read-only list would allocate for every removed object.
        var components = go.Components;
        for (var i = 0; i < components.Count; i++) Retire(components[i]);
        go.IsLive = false;
        go.Transform.DetachFromParent();
    }

    private void Retire(Component c)
    {
        if (!c.IsLive) return;
        Sequences.StopAllOf(c);
        if (c.Awoken) c.OnDestroy();
        c.IsLive = false;
        switch (c)
        {
            case Collider2D collider: Physics.Remove(collider); break;
            case Canvas canvas: pointer.RemoveCanvas(canvas); break;
        }
    }

    private void Compact()
    {
        objects.RemoveAll(o => !o.IsLive);
        components.RemoveAll(c => !c.IsLive);
        animators.RemoveAll(a => !a.IsLive);
        cameras.RemoveAll(c => !c.IsLive);
        unstarted.RemoveAll(c => !c.IsLive);
    }

    private Camera MakeFallbackCamera()
    {
        var go = new GameObject(this, "Default Camera");
        var camera = new Camera();
        camera.Attach(go);
        return camera;
    }
}
