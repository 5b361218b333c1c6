using System.Numerics;
using Harven.Game.Scenes.Ui;
using Harven.Runtime.Assets;
using Harven.Runtime.Input;
using Harven.Runtime.Objects;
using Harven.Runtime.UI;

namespace Harven.Game.Controls;

/// <summary>
/// The ring round the focused control, on a canvas above every other ("FocusCanvas/Ring"): gold,
/// breathing softly, with the press key's glyph on its corner, or
/// beside it where the corner would cover another control or a label. It hides while the mouse is in use.
/// </summary>
public sealed class FocusRing : Component
{
    public const int SortOrder = 2000;

    private const float Padding = 10f;
    private const float Breath = 5f;
    private const float BreathSpeed = 5f;

    private GameObject ring = null!;
    private Image outline = null!;
    private Image glow = null!;
    private Transform prompt = null!;
    private DevicePrompt promptSize = null!;
    private double shownSince;
    private UIElement? placedFor;
    private Vector2 placedAt;
    private bool placed;
    private Vector2 placedCentre;

    public static FocusRing Add(UiBuilder ui)
    {
        var canvas = ui.Canvas("FocusCanvas", SortOrder);
        var art = ControlsArt.Of(ui.World.Services);
        var ring = ui.Node(canvas, "Ring", 0f, 0f, active: false);
        var glow = ui.Picture(ring, "Glow", art.Get(ControlsArt.FocusRing), 0f, 0f, 100f, 100f);
        glow.Additive = true;
        glow.Color = new Color32(255, 226, 120, 120);
        var outline = ui.Picture(ring, "Outline", art.Get(ControlsArt.FocusRing), 0f, 0f, 100f, 100f);
        var prompt = DevicePrompt.Add(ui, ring, "Prompt", Key.Enter, Key.PadSouth, 0f, 0f, 32f);
        return canvas.AddComponent(new FocusRing { ring = ring, outline = outline, glow = glow, prompt = prompt.Transform, promptSize = prompt });
    }

    protected override void Update()
    {
        var focus = World.Focus;
        var target = focus.Shown;
        if (target == null)
        {
            if (ring.ActiveSelf) ring.SetActive(false);
            return;
        }
        if (!ring.ActiveSelf)
        {
            ring.SetActive(true);
            shownSince = Time.UnscaledTime;
        }
        var (min, size) = target.Rect;
        var breath = Breath * (0.5f + 0.5f * MathF.Sin((float)(Time.UnscaledTime - shownSince) * BreathSpeed));
        var ringSize = size + new Vector2(2f * (Padding + breath));
        var centre = min + size * 0.5f;
        ring.Transform.Position = new Vector3(centre, 0f);
        outline.Size = ringSize;
        glow.Size = ringSize + new Vector2(8f);
        Place(target, min, size);
        prompt.LocalPosition = new Vector3(placedAt - centre, 0f);
        var pressable = placed && target is not Slider && !focus.Suspended;
        if (prompt.GameObject.ActiveSelf != pressable) prompt.GameObject.SetActive(pressable);
    }

    // Looked for again only when the focus moves on or its control moves, and with the ring at its widest, so the prompt holds still.
    private void Place(UIElement target, Vector2 min, Vector2 size)
    {
        if (target == placedFor && min + size * 0.5f == placedCentre) return;
        placedFor = target;
        placedCentre = min + size * 0.5f;
        placed = PromptPlace.Find(World, target, size + new Vector2(2f * (Padding + Breath)), promptSize.Size, out placedAt);
    }
}
