using Harven.Game.Shell;
using Harven.Game.Shell.Audio;
using Harven.Runtime.Input;
using Harven.Runtime.Objects;
using Harven.Runtime.UI;

namespace Harven.Game.Controls;

/// <summary>
/// Rebinding on the controls page: a pressed key slot waits for the next key (a pad slot for the
/// next gamepad button) and binds it; Esc cancels. While it waits, no key moves the focus or goes back.
/// </summary>
public sealed class BindingCapture : Component
{
    public const string RefusedText = "That key keeps its own job: pick another one";

    private KeyBindings bindings = null!;
    private Button[] keySlots = [];
    private Button[] padSlots = [];
    private ControlsArt art = null!;
    private int waitingFor = -1;
    private bool waitingForPad;
    private long beganOnFrame;
    private bool releaseNextFrame;
    private int shownRevision;

    /// <summary>True while a slot waits for its key.</summary>
    public bool Waiting => waitingFor >= 0;

    internal void Attach(KeyBindings source, Button[] keys, Button[] pads, ControlsArt pictures)
    {
        bindings = source;
        keySlots = keys;
        padSlots = pads;
        art = pictures;
        shownRevision = bindings.Revision;
    }

    public void BeginKey(int action) => Begin(action, pad: false);

    public void BeginPad(int action) => Begin(action, pad: true);

    /// <summary>Every action back on its default key and button.</summary>
    public void ResetAll()
    {
        Click();
        Cancel();
        bindings.Reset();
        RefreshIfChanged();
    }

    protected override void OnDestroy() => StopWaitingNow();

    // Whenever the page is shown it draws the bindings as they are now, not as they were built.
    protected override void OnEnable() => RefreshIfChanged();

    // The card closed while a slot waited: nothing will run the late release, so release now.
    protected override void OnDisable() => StopWaitingNow();

    protected override void Update()
    {
        if (releaseNextFrame)
        {
            // One frame late, so the Esc or the key that ended the wait goes back or presses nothing.
            releaseNextFrame = false;
            World.Focus.Suspended = false;
        }
        if (!Waiting || Time.FrameCount == beganOnFrame) return;
        var input = World.Input;
        if (input.WasPressed(Key.Escape) || input.PointerDown)
        {
            input.Take(Key.Escape);
            Cancel();
            return;
        }
        var key = input.FirstPressed();
        if (key == Key.None || KeyKinds.IsPad(key) != waitingForPad) return;
        if (!KeyBindings.Bindable(key, waitingForPad))
        {
            Notification.instance?.Below(RefusedText);
            return;
        }
        var action = (BattleAction)waitingFor;
        input.Take(key);
        Finish();
        Click();
        bindings.Bind(action, key, waitingForPad);
        RefreshIfChanged();
    }

    private void Begin(int action, bool pad)
    {
        Click();
        Cancel();
        waitingFor = action;
        waitingForPad = pad;
        beganOnFrame = Time.FrameCount;
        World.Focus.Suspended = true;
        releaseNextFrame = false;
        ShowWaiting(Slot(action, pad), true);
    }

    private void StopWaitingNow()
    {
        Cancel();
        releaseNextFrame = false;
        World.Focus.Suspended = false;
    }

    private void Cancel()
    {
        if (Waiting) Finish();
    }

    private void Finish()
    {
        ShowWaiting(Slot(waitingFor, waitingForPad), false);
        waitingFor = -1;
        releaseNextFrame = true;
    }

    private Button Slot(int action, bool pad) => (pad ? padSlots : keySlots)[action];

    private static void ShowWaiting(Button slot, bool waiting)
    {
        slot.Transform.Find("Glyph")!.GameObject.SetActive(!waiting);
        slot.Transform.Find("Waiting")!.GameObject.SetActive(waiting);
    }

    private void RefreshIfChanged()
    {
        if (shownRevision == bindings.Revision) return;
        shownRevision = bindings.Revision;
        for (var i = 0; i < BattleActions.Count; i++)
        {
            KeyGlyph.Show(keySlots[i].Transform.Find("Glyph")!.GameObject, bindings.KeyOf((BattleAction)i), art);
            KeyGlyph.Show(padSlots[i].Transform.Find("Glyph")!.GameObject, bindings.PadOf((BattleAction)i), art);
        }
    }

    private static void Click() => AudioManager.instance?.PlaySound(AudioSound.ClickButton);
}
