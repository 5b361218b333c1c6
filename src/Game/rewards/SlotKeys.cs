using Harven.Game.Shell;
using Harven.Runtime.Objects;
using Harven.Runtime.Sequences;
using Harven.Runtime.Services;

namespace Harven.Game.Rewards;

/// <summary>The three stored keys of each of the three video slots, made once so a tick builds no strings.</summary>
public sealed class SlotKeys
{
    public const int Count = 3;

    private readonly ProfileFamily statusFamily;
    private readonly ProfileFamily timeLiveFamily;
    private readonly ProfileFamily timeNowFamily;

    public SlotKeys(ProfileFamily status, ProfileFamily timeLive, ProfileFamily timeNow)
    {
        (statusFamily, timeLiveFamily, timeNowFamily) = (status, timeLive, timeNow);
        Status = Make(status);
        TimeLive = Make(timeLive);
        TimeNow = Make(timeNow);
    }

    /// <summary>1 while the slot cools down.</summary>
    public IReadOnlyList<string> Status { get; }

    /// <summary>Seconds left at the last tick.</summary>
    public IReadOnlyList<string> TimeLive { get; }

    /// <summary>Clock stamp of the last tick.</summary>
    public IReadOnlyList<string> TimeNow { get; }

    /// <summary>
    /// A slot's cooldown: one tick a second of real time, each stored with the clock stamp it was
    /// taken at, so a cooldown resumes where it stood when the game comes back.
    /// </summary>
    public IEnumerator<Wait> CountDown(ISettingsStore store, int[] timeLive, bool[] status, int id, int seconds)
    {
        timeLive[id] = seconds;
        while (timeLive[id] > 0)
        {
            timeLive[id]--;
            using (var batch = SettingsBatch.Begin(store))
            {
                store.SetInt(TimeLive[id], timeLive[id]);
                store.SetInt(TimeNow[id], GameManager.ConvertTime());
                batch.Commit();
            }
            yield return Wait.RealSeconds(1f);
        }
        status[id] = false;
        store.SetInt(Status[id], 0);
    }

    /// <summary>
    /// At a screen's start: a slot never seen is stored idle; one stored as cooling down resumes its
    /// countdown (on the owner) for what is left of it.
    /// </summary>
    public void PickUp(Component owner, bool[] status, Func<int, int, IEnumerator<Wait>> countdown)
    {
        var store = owner.World.Services.Settings;
        for (var n = 0; n < Count; n++)
        {
            if (!store.HasKey(Status[n]))
            {
                using var batch = GameManager.Batch();
                store.SetInt(Status[n], statusFamily.DefaultAt(n));
                store.SetInt(TimeLive[n], timeLiveFamily.DefaultAt(n));
                store.SetInt(TimeNow[n], timeNowFamily.DefaultAt(n));
                batch.Commit();
            }
            else if (GameManager.StoredInt(Status[n]) == 1)
            {
                status[n] = true;
                var left = Cooldown.Resume(GameManager.StoredInt(TimeNow[n]), GameManager.StoredInt(TimeLive[n]), GameManager.ConvertTime());
                owner.StartSequence(countdown(n, left));
            }
        }
    }

    private static string[] Make(ProfileFamily family)
    {
        var keys = new string[Count];
        for (var n = 0; n < Count; n++) keys[n] = family.Key(n);
        return keys;
    }
}
