using Harven.Runtime;
using Harven.Runtime.Input;
using Harven.Runtime.Services;

namespace Harven.Game.Controls;

/// <summary>
/// Which key and which gamepad button each battle action answers to, kept in the profile
/// ("BindKeySkill1", "BindPadSkill1", ...). A stored value that is no key of its device, or a
/// reserved one, reads as the default. Binding a key another action holds swaps the two.
/// </summary>
public sealed class KeyBindings
{
    private readonly ISettingsStore store;
    private readonly WarningBoard warnings;
    private readonly Key[] keys = new Key[BattleActions.Count];
    private readonly Key[] pads = new Key[BattleActions.Count];

    private KeyBindings(WorldServices services)
    {
        store = services.Settings;
        warnings = services.Warnings;
        for (var i = 0; i < BattleActions.Count; i++)
        {
            keys[i] = Read(StoreKey((BattleAction)i, pad: false), BattleKeyMap.DefaultKeys[i], pad: false);
            pads[i] = Read(StoreKey((BattleAction)i, pad: true), BattleKeyMap.DefaultPads[i], pad: true);
        }
        // Two actions read onto one key (a hand-edited profile) would leave one of them deaf.
        if (!HasClash(keys) && !HasClash(pads)) return;
        warnings.Warn("Warning: the profile binds two battle actions to one key; the controls go back to their defaults.");
        Reset();
    }

    /// <summary>The world's bindings, read from its profile the first time they are asked for.</summary>
    public static KeyBindings Of(World world) => world.Services.Keep(static services => new KeyBindings(services));

    /// <summary>
    /// Counts the changes, so a page showing the bindings sees when to redraw. A count and not an
    /// event: the bindings live as long as the world, and a handler would keep a page of a scene
    /// long gone (and answer for it) after that scene was left.
    /// </summary>
    public int Revision { get; private set; }

    public Key KeyOf(BattleAction action) => keys[(int)action];

    public Key PadOf(BattleAction action) => pads[(int)action];

    /// <summary>True when the action's key or its button was pressed this frame.</summary>
    public bool Pressed(InputState input, BattleAction action) => input.WasPressed(keys[(int)action]) || input.WasPressed(pads[(int)action]);

    /// <summary>Whether the key may be bound on that device at all.</summary>
    public static bool Bindable(Key key, bool pad) => (pad ? KeyKinds.IsPad(key) : KeyKinds.IsKeyboard(key)) && !BattleKeyMap.IsReserved(key);

    /// <summary>Binds the key (or button) to the action; the action that held it gets the action's old one. False for a key that may not be bound.</summary>
    public bool Bind(BattleAction action, Key key, bool pad)
    {
        if (!Bindable(key, pad)) return false;
        var table = pad ? pads : keys;
        var old = table[(int)action];
        var holder = Array.IndexOf(table, key);
        using (var batch = SettingsBatch.Begin(store))
        {
            if (holder >= 0 && holder != (int)action) Write((BattleAction)holder, old, pad);
            Write(action, key, pad);
            batch.Commit();
        }
        Revision++;
        return true;
    }

    /// <summary>Every action back on its default key and button.</summary>
    public void Reset()
    {
        using (var batch = SettingsBatch.Begin(store))
        {
            for (var i = 0; i < BattleActions.Count; i++)
            {
                Write((BattleAction)i, BattleKeyMap.DefaultKeys[i], pad: false);
                Write((BattleAction)i, BattleKeyMap.DefaultPads[i], pad: true);
            }
            batch.Commit();
        }
        Revision++;
    }

    public static string StoreKey(BattleAction action, bool pad) => (pad ? "BindPad" : "BindKey") + action;

    private void Write(BattleAction action, Key key, bool pad)
    {
        (pad ? pads : keys)[(int)action] = key;
        store.SetInt(StoreKey(action, pad), (int)key);
    }

    private Key Read(string storeKey, Key fallback, bool pad)
    {
        var kind = store.KindOf(storeKey);
        if (kind == StoredKind.None) return fallback;
        var key = kind == StoredKind.Int ? (Key)store.GetInt(storeKey) : Key.None;
        if (Bindable(key, pad)) return key;
        warnings.Warn($"Warning: the profile's {storeKey} is no {(pad ? "gamepad button" : "key")} a battle action may take; it reads as {fallback} until it is bound again.");
        return fallback;
    }

    private static bool HasClash(Key[] table)
    {
        for (var i = 0; i < table.Length; i++)
            for (var j = i + 1; j < table.Length; j++)
                if (table[i] == table[j]) return true;
        return false;
    }
}
