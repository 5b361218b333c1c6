/*
 * Measures the key and pad glyphs as drawn, in two ways. Small walks a world's objects and reports
 * captions under the least size, for the home screen, the controls page and the battle. The other
 * test focuses the slots of the controls page one after another with either device, and
 * CheckPrompt compares the prompt's rectangle with the buttons and label words on the top layer.
 * Both collect their findings as text and assert at the end, so one failing run lists them all.
 */
using Harven.Game.Controls;
using Harven.Game.Shell;
using Harven.Game.Tests.Battle;
using Harven.Game.Tests.Fixtures;
using Harven.Runtime;
using Harven.Runtime.Input;
using Harven.Runtime.UI;

namespace Harven.Game.Tests.Controls;

/// <summary>
/// Key and pad glyphs a player can read at 1280 x 720: captions no smaller than 26 (letters 14 px
/// tall in the game's font), and the focus ring's prompt never lying on another control or on a
/// label's words.
/// </summary>
public sealed class PromptSizeTests
{
    private const string Page = "Canvas/" + HelpCardBuilder.CardName;
    private const string Rows = Page + "/Battle/Row";

    [Fact]
    public void EveryGlyphOnHomeTheControlsPageAndTheBattleHasACaptionOfAtLeastTheLeastSize()
    {
        var game = new ShellGame(StubScreens.WithRealMenus());
        game.Open(SceneIndex.Home);
        game.Step(2);
        var home = Small(game.World);
        game.Press("Canvas/TopBar/Settings");
        game.Press("Canvas/Setting/Controls");
        game.Step(2);
        var page = Small(game.World);
        var battle = BattleFixture.Open();
        var hud = Small(battle.World);

        Assert.True(home.Count + page.Count + hud.Count == 0, string.Join("\n", home.Concat(page).Concat(hud)));
        // Guards against an empty pass: with no glyphs found, the list of small captions would be
        // empty too.
        Assert.True(Glyphs(battle.World) >= 10, "the battle's skill buttons carry glyphs");
    }

    [Fact]
    public void OnTheControlsPageTheRingsPromptCoversNoOtherSlotAndNoLabel()
    {
        var game = new ShellGame(StubScreens.WithRealMenus());
        game.Open(SceneIndex.Home);
        game.Step(2);
        game.Press("Canvas/TopBar/Settings");
        game.Press("Canvas/Setting/Controls");
        game.Step(2);
        game.Game.PressKey(Key.Down);
        var faults = new List<string>();
        var shown = 0;
        // Both devices are tried on both columns, as the prompt has a separate face for keys and
        // for the pad.
        foreach (var device in new[] { Key.Down, Key.PadDown })
            for (var column = 0; column < 2; column++)
                for (var row = 0; row < BattleActions.Count; row++)
                {
                    // Row 0 in the second column, for example, gives the path ending in
                    // "Row0/Pad".
                    Focus(game, Rows + row + (column == 0 ? "/Key" : "/Pad"), device);
                    if (CheckPrompt(game.World, faults)) shown++;
                }
        Assert.True(faults.Count == 0, string.Join("\n", faults));
        // A hidden prompt can cover nothing, so enough slots must have shown it for the empty
        // fault list to count. It need not show on each slot.
        Assert.True(shown >= BattleActions.Count, $"the prompt showed on {shown} slots");
    }

    private static void Focus(ShellGame game, string slot, Key device)
    {
        var target = game.Game.Find(slot).GetComponent<Button>()!;
        game.World.Focus.Focus(target);
        // A press of the device that moves nowhere new: it only makes the prompt follow the device.
        game.Game.PressKey(device == Key.Down ? Key.F12 : Key.PadRightStick);
        // Focused again in case the press moved the focus; the steps then let the ring and prompt
        // settle on this slot.
        game.World.Focus.Focus(target);
        game.Step(2);
    }

    // True when the prompt showed.
    private static bool CheckPrompt(World world, List<string> faults)
    {
        var prompt = world.Find("FocusCanvas/Ring/Prompt");
        var focused = world.Focus.Current!;
        if (prompt is not { ActiveInHierarchy: true }) return false;
        Image? face = null;
        // Takes the face that is active in the hierarchy; with neither active there is nothing to
        // measure and the slot counts as not shown.
        foreach (var device in new[] { "Key", "Pad" })
            if (prompt.Transform.Find(device)?.Find("Face")?.GameObject is { ActiveInHierarchy: true } shown) face = shown.GetComponent<Image>();
        if (face == null) return false;
        var (min, size) = face.Rect;
        // The cap is painted inside its picture's margins.
        var inset = size * 0.1f;
        var (a, b) = (min + inset, min + size - inset);
        // What the player sees under the prompt: the layer on top, the page itself.
        var layer = world.Focus.TopLayer!.Transform;
        foreach (var go in world.Objects)
        {
            // Hidden objects, the focused slot itself and anything outside the top layer are
            // passed over; the next line drops the slot's own children, such as its caption.
            if (!go.ActiveInHierarchy || go == focused.GameObject || !Under(go.Transform, layer)) continue;
            if (Under(go.Transform, focused.Transform)) continue;
            // A button counts with its whole rectangle, a label with text only by its words, and
            // other objects yield null and are skipped.
            var rect = go.GetComponent<Button>() is { } other ? other.Rect
                : go.GetComponent<Label>() is { Text.Length: > 0 } label && !Under(label.Transform, world.Find("FocusCanvas")!.Transform) ? Words(label)
                : ((System.Numerics.Vector2, System.Numerics.Vector2)?)null;
            if (rect is not { } r) continue;
            var (rMin, rSize) = r;
            // Rectangles overlap only if they do so on both axes; the strict comparisons let edges
            // touch.
            if (rMin.X < b.X && rMin.X + rSize.X > a.X && rMin.Y < b.Y && rMin.Y + rSize.Y > a.Y)
                faults.Add($"focused {focused.GameObject.Name} under {focused.Transform.Parent?.GameObject.Name}: the prompt {a}..{b} lies on {go.Name} {rMin}..{rMin + rSize}");
        }
        return true;
    }

    // A label's words: its text's length at the font's letter width, aligned in its box.
    private static (System.Numerics.Vector2, System.Numerics.Vector2) Words(Label label)
    {
        var (min, size) = label.Rect;
        // Five letters at size 26 come to 65 wide and 18.2 high, each capped by the box. Centred
        // in a box of 100 by 40, they start 17.5 from the left and 10.9 from the lower bound of Y.
        var width = MathF.Min(size.X, label.Text.Length * label.FontSize * 0.5f);
        var height = MathF.Min(size.Y, label.FontSize * 0.7f);
        var x = label.Align switch
        {
            TextAlign.Left => min.X,
            TextAlign.Right => min.X + size.X - width,
            _ => min.X + (size.X - width) / 2f,
        };
        return (new(x, min.Y + (size.Y - height) / 2f), new(width, height));
    }

    private static List<string> Small(World world)
    {
        var small = new List<string>();
        foreach (var go in world.Objects)
        {
            // GlyphHeight marks the root of a glyph; its caption is the child called "Name", and a
            // glyph without one fails the test with an exception.
            if (go.GetComponent<GlyphHeight>() == null) continue;
            var caption = go.Transform.Find("Name")!.GameObject.GetComponent<Label>()!;
            if (caption.FontSize < KeyGlyph.LeastCaption) small.Add($"{Path(go)} '{caption.Text}' is drawn at {caption.FontSize:F1}");
        }
        return small;
    }

    private static int Glyphs(World world)
    {
        var count = 0;
        // Only glyphs with "Skills" somewhere in their path are counted, which leaves out those
        // elsewhere on the HUD.
        foreach (var go in world.Objects)
            if (go.GetComponent<GlyphHeight>() != null && Path(go).Contains("Skills")) count++;
        return count;
    }

    /// <summary>
    /// Climbs the parents starting at the node itself, so a node counts as being under itself.
    /// </summary>
    private static bool Under(Harven.Runtime.Objects.Transform node, Harven.Runtime.Objects.Transform ancestor)
    {
        for (var t = node; t != null; t = t.Parent)
            if (t == ancestor) return true;
        return false;
    }

    private static string Path(Harven.Runtime.Objects.GameObject go) =>
        go.Transform.Parent == null ? go.Name : Path(go.Transform.Parent.GameObject) + "/" + go.Name;
}
