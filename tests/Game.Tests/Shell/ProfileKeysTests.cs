/*
 * Ties the settings store to the definitions in ProfileKeys. One test runs the screens on a fresh
 * profile and compares everything then stored with a dictionary built from the definitions. The
 * others check that a stored key name leads to its own rule, and that no plain key or volume name
 * is also claimed by an indexed family.
 */
using Harven.Game.Rewards;
using Harven.Game.Shell;
using Harven.Game.Shell.Content;
using Harven.Game.Tests.Rewards;

namespace Harven.Game.Tests.Shell;

/// <summary>What a fresh profile holds comes from the key definitions, and every stored key finds its own.</summary>
public sealed class ProfileKeysTests
{
    /// <summary>
    /// Kept as delegates because GameManager's properties must be read while a game is running, not
    /// when this field is set up.
    /// </summary>
    private static readonly Func<int>[] Facade =
    [
        () => GameManager.Coin, () => GameManager.Gem, () => GameManager.Bean, () => GameManager.HeroActive,
        () => GameManager.NumberHeroUnlock, () => GameManager.LevelUnlock, () => GameManager.LevelSelect,
        () => GameManager.AmountGotDaily, () => GameManager.DayGotDailyLast, () => GameManager.DayGotSpinLast,
    ];

    [Fact]
    public void AFreshProfileHoldsEachKeysDefinedDefaultOnceTheScreensHaveStarted()
    {
        var game = new RewardsGame();
        // The values are dropped here; the reads, the two screens and the hero checks below are
        // made so that the keys reach the store.
        foreach (var read in Facade) read();
        game.OpenHome().Step(5);
        game.OpenShop().Step(5);
        for (var id = 0; id < ContentRules.HeroCount; id++) GameManager.CheckUnlockHero(id);
        GameManager.GetHeroUnlock(0);

        var expected = ExpectedFreshProfile();
        // The wheel's first start marks today as the day its counters were set.
        expected[ProfileKeys.DayGotSpinLast.Name] = game.Clock.Now.Day;
        // Compares the key sets first, so a key stored without a definition fails as surely as a
        // defined key that was not stored.
        Assert.Equal(expected.Keys.Order(StringComparer.Ordinal), game.Store.Keys.Order(StringComparer.Ordinal));
        foreach (var (key, value) in expected)
        {
            // The values are boxed: volumes are floats and go to GetFloat, the rest are ints and
            // go to GetInt.
            if (value is float volume) Assert.Equal(volume, game.Store.GetFloat(key));
            else Assert.True((int)value == game.Store.GetInt(key), $"{key} holds {game.Store.GetInt(key)}, its definition says {value}");
        }
    }

    /// <summary>
    /// An index must be digits up to the end of the key: "Status12" belongs to the family
    /// "Statusn", while "Status0x" and the bare "Status" find nothing. "StatusSpin" is a key of its
    /// own although it begins like that family. Case counts, and "ValueMusic" finds no rule here.
    /// </summary>
    [Theory]
    [InlineData("Coin", "Coin")]
    [InlineData("NumberVideo", "NumberVideo")]
    [InlineData("Status0", "Statusn")]
    [InlineData("Status12", "Statusn")]
    [InlineData("StatusShop0", "StatusShopn")]
    [InlineData("StatusSpin", "StatusSpin")]
    [InlineData("TimeLiveShop2", "TimeLiveShopn")]
    [InlineData("TimeNow1", "TimeNown")]
    [InlineData("IdHeroUnlock20", "IdHeroUnlockn")]
    [InlineData("UnlockHero0", "UnlockHeron")]
    [InlineData("Status", null)]
    [InlineData("Status0x", null)]
    [InlineData("StatusShop", null)]
    [InlineData("coin", null)]
    [InlineData("ValueMusic", null)]
    public void AStoredKeyFindsTheRuleOfItsOwnDefinition(string key, string? definition)
    {
        var found = ProfileKeys.TryRule(key, out var rule);

        Assert.Equal(definition != null, found);
        // When nothing is found the rule is null, so both sides are null and the comparison still
        // holds.
        Assert.Equal(definition, rule?.ToString());
    }

    [Fact]
    public void NoTwoDefinitionsShareAKey()
    {
        var names = ProfileKeys.Ints.Select(k => k.Name).Concat(ProfileKeys.Volumes.Select(v => v.Name)).ToList();

        Assert.Equal(names.Count, names.Distinct().Count());
        // The distinct count above can't see this clash, since a family has no single name: a
        // plain key shaped like a prefix and an index would have two definitions.
        foreach (var family in ProfileKeys.Families)
            Assert.DoesNotContain(names, name => family.Names(name));
    }

    // Each int at its default, each family at its index's default for the indices the screens set up.
    private static Dictionary<string, object> ExpectedFreshProfile()
    {
        var expected = new Dictionary<string, object>(StringComparer.Ordinal);
        foreach (var key in ProfileKeys.Ints) expected[key.Name] = key.Default;
        foreach (var volume in ProfileKeys.Volumes) expected[volume.Name] = ProfileVolume.Default;
        // Only index 0 is expected, the one hero slot read by the test; the unlock flags below
        // cover every hero id.
        AddFamily(expected, ProfileKeys.IdHeroUnlock, 1);
        AddFamily(expected, ProfileKeys.UnlockHero, ContentRules.HeroCount);
        foreach (var family in new[] { ProfileKeys.Status, ProfileKeys.TimeLive, ProfileKeys.TimeNow, ProfileKeys.StatusShop, ProfileKeys.TimeLiveShop, ProfileKeys.TimeNowShop })
            AddFamily(expected, family, SlotKeys.Count);
        return expected;
    }

    private static void AddFamily(Dictionary<string, object> expected, ProfileFamily family, int count)
    {
        // The default is asked for by index, because a family may give index 0 another default
        // than the rest.
        for (var n = 0; n < count; n++) expected[family.Key(n)] = family.DefaultAt(n);
    }
}
