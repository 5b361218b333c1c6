namespace Harven.Game.Shell;

/// <summary>Which heroes the player owns: one flag per hero, and the owned ids as an ascending list.</summary>
public static partial class GameManager
{
    public static int GetHeroUnlock(int order)
    {
        var key = ProfileKeys.IdHeroUnlock.Key(order);
        if (!Store.HasKey(key)) SetHeroUnlock(order, ProfileKeys.IdHeroUnlock.DefaultAt(order));
        return StoredInt(key, ProfileKeys.IdHeroUnlock);
    }

    public static void SetHeroUnlock(int order, int idHero) =>
        Store.SetInt(ProfileKeys.IdHeroUnlock.Key(order), idHero);

    /// <summary>Marks the hero owned and moves it into its sorted place in the unlock list.</summary>
    public static void UpdateHeroUnlock(int idHeroUnlock)
    {
        Store.SetInt(ProfileKeys.UnlockHero.Key(idHeroUnlock), 1);
        var n = NumberHeroUnlock;
        SetHeroUnlock(n, idHeroUnlock);
        NumberHeroUnlock = n + 1;
        // The list was sorted before the append, so one backward pass puts the new id in place.
        for (var i = NumberHeroUnlock - 1; i >= 1; i--)
        {
            var here = GetHeroUnlock(i);
            var before = GetHeroUnlock(i - 1);
            if (here >= before) continue;
            SetHeroUnlock(i, before);
            SetHeroUnlock(i - 1, here);
        }
    }

    /// <summary>True when the hero is owned; hero 0 is owned from the start.</summary>
    public static bool CheckUnlockHero(int idHero)
    {
        var key = ProfileKeys.UnlockHero.Key(idHero);
        if (!Store.HasKey(key)) Store.SetInt(key, ProfileKeys.UnlockHero.DefaultAt(idHero));
        return StoredInt(key, ProfileKeys.UnlockHero) == 1;
    }
}
