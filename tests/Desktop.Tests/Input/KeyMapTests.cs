/*
 * Walks the keys between None and Count, so a newly added key without a binding fails here.
 */
using Harven.Desktop.Input;
using Harven.Runtime.Input;
using Raylib_cs;

namespace Harven.Desktop.Tests.Input;

public sealed class KeyMapTests
{
    [Fact]
    public void EveryKeyTheGameCanAskAboutHasAKeyboardKeyOrAPadButton()
    {
        for (var k = Key.None + 1; k < Key.Count; k++)
        {
            var keyboard = KeyMap.KeyboardFor(k) != KeyboardKey.Null;
            var pad = KeyMap.PadFor(k) != GamepadButton.Unknown;
            // Exclusive or: a key bound on both devices fails too.
            Assert.True(keyboard ^ pad, $"{k} needs exactly one device binding");
        }
    }
}
