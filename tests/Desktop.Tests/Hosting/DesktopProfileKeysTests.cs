/*
 * Builds one test case for each listed key the desktop stores, covering window placement, battle
 * bindings and settings, and fails if the game's own table would accept it.
 */
using Harven.Desktop.Hosting;
using Harven.Game.Controls;
using Harven.Game.Settings;
using Harven.Game.Shell;

namespace Harven.Desktop.Tests.Hosting;

/// <summary>The keys the desktop keeps in the profile for itself are none of the game's keys, nor read as one.</summary>
public sealed class DesktopProfileKeysTests
{
    public static TheoryData<string> OwnKeys()
    {
        // The window's keys are listed by hand, so a new one must be added here; new battle
        // actions and settings come in through the loops below.
        var keys = new TheoryData<string>(WindowPlacement.FullscreenKey, WindowPlacement.WidthKey, WindowPlacement.HeightKey,
            WindowPlacement.XKey, WindowPlacement.YKey);
        foreach (var action in Enum.GetValues<BattleAction>())
        {
            keys.Add(KeyBindings.StoreKey(action, pad: false));
            keys.Add(KeyBindings.StoreKey(action, pad: true));
        }
        foreach (var setting in SettingChoices.All) keys.Add(setting.Key);
        return keys;
    }

    [Theory]
    [MemberData(nameof(OwnKeys))]
    public void ADesktopKeyIsNoKeyOfTheGamesTable(string key)
    {
        Assert.False(ProfileKeys.TryRule(key, out _), $"{key} reads as a key of the game's profile");
        // Volumes are looked up by name as well, apart from the rule lookup above.
        Assert.DoesNotContain(ProfileKeys.Volumes, volume => volume.Name == key);
    }
}
