/*
 * Checks that comfort settings change what is drawn in running scenes: each test opens a battle or
 * home, sets a choice through the world's PlayerSettings, steps, and reads the resulting object,
 * colour or scale. The choice is always set after the scene has opened, so the code under test has
 * to pick it up without a restart.
 */
using System.Numerics;
using Harven.Game.Controls;
using Harven.Game.Enemy;
using Harven.Game.Enemy.Templates;
using Harven.Game.Settings;
using Harven.Game.Shell.Content;
using Harven.Game.Tests.Battle;
using Harven.Game.Tests.Enemy;
using Harven.Game.Tests.Fixtures;
using Harven.Runtime.Graphics;
using static Harven.Game.Tests.Enemy.EnemyFixture;

namespace Harven.Game.Tests.Settings;

/// <summary>What exists today answers the comfort settings: boss damage numbers, the transform's flash, a champion's flash, the prompts.</summary>
public sealed class ComfortSettingsTests
{
    /// <summary>
    /// The boss has far more health than the hit takes and hardly moves, so 25 damage leaves it
    /// alive at 99975 whichever way the setting stands. The health check shows that only the number
    /// is hidden, not the hit.
    /// </summary>
    [Theory]
    [InlineData(1, 1)]
    [InlineData(0, 0)]
    public void ABossHitShowsItsNumberOnlyWithDamageNumbersOn(int setting, int numbers)
    {
        var arena = Open(Level(Wave(StypeBoss.None, Record(hp: 100000))), Kinds(speed: 0.0001f));
        arena.Controller.DamageTakeText = Template(EnemyNames.DamageText);
        PlayerSettings.Of(arena.World).Set(SettingChoices.DamageNumbers, setting);

        arena.Hit(arena.Boss, 25);
        arena.Game.Step();

        Assert.Equal(100000 - 25, arena.Boss.HPLive);
        // Removal may be put off, so objects already marked for it are not counted as numbers on
        // show.
        Assert.Equal(numbers, arena.World.Objects.Count(go => go.IsLive && !go.IsRemovalPending && go.GetComponent<FloatingNumber>() != null));
    }

    /// <summary>
    /// The softened alpha is 35 percent of the full one: 120 * 0.35 = 42.
    /// </summary>
    [Theory]
    [InlineData(0, 120)]
    [InlineData(1, 42)]
    public void TheTransformsRaysSoftenWithReducedFlashing(int setting, int alpha)
    {
        var battle = BattleFixture.Open(BattleFixture.Owning(0, 1));
        PlayerSettings.Of(battle.World).Set(SettingChoices.ReducedFlashing, setting);
        battle.WalkIn();

        battle.PressTarok();
        battle.Game.Step();

        var rays = battle.Game.Find("Upgrade/Rays").GetComponent<SpriteRenderer>()!;
        Assert.True(battle.Game.Find("Upgrade").ActiveInHierarchy);
        Assert.Equal(alpha, rays.Color.A);
    }

    /// <summary>
    /// Compares the two fades frame by frame. The peak check comes first because two flashes that
    /// stayed invisible would otherwise match; the margin of one either way allows for rounding to
    /// a whole alpha.
    /// </summary>
    [Fact]
    public void AChampionsFlashFadesAtAThirdWithReducedFlashing()
    {
        var bright = FlashAlphas(reduced: false);
        var soft = FlashAlphas(reduced: true);

        Assert.Equal(bright.Count, soft.Count);
        Assert.True(bright.Max() > 150, $"the flash peaks at {bright.Max()}");
        for (var i = 0; i < bright.Count; i++)
            Assert.InRange(soft[i], (int)(bright[i] * SoftFlash.Dimmed) - 1, (int)(bright[i] * SoftFlash.Dimmed) + 1);
    }

    /// <summary>
    /// The prompt is already on screen when its size changes, so the second step must rescale an
    /// existing object, not just build a new one correctly.
    /// </summary>
    [Theory]
    [InlineData(PromptSize.Normal, 1f)]
    [InlineData(PromptSize.Large, PlayerSettings.LargePromptScale)]
    public void ThePromptsDrawAtThePromptSize(PromptSize size, float scale)
    {
        var game = new ShellGame(StubScreens.WithRealMenus()).Open(Harven.Game.Shell.SceneIndex.Home);
        game.Step();
        PlayerSettings.Of(game.World).Set(SettingChoices.Prompts, (int)size);

        game.Step();

        Assert.Equal(scale, game.Game.Find("Canvas/TopBar/Settings/StartPrompt").Transform.LocalScale.X);
    }

    // The flash's opacity over its first frames.
    private static List<int> FlashAlphas(bool reduced)
    {
        // A new battle for each run, so both fades start from the same state and can be compared
        // by index.
        var battle = BattleFixture.Open();
        PlayerSettings.Of(battle.World).Set(SettingChoices.ReducedFlashing, reduced ? 1 : 0);
        // The fall plays under the explosion manager, whose slow motion its ring calls.
        var fall = battle.World.Instantiate(battle.World.Services.Extra<Data.GameData>().Templates.Get(EnemyNames.ChampionFall), new Vector3(3f, 0f, 0f), 0f,
            Harven.Game.Hero.ExplosionManager.instance!.Transform);
        var flash = fall.Transform.Find("Flash")!.GameObject.GetComponent<SpriteRenderer>()!;
        var alphas = new List<int>();
        for (var i = 0; i < 10; i++)
        {
            battle.Game.Step();
            alphas.Add(flash.Color.A);
        }
        return alphas;
    }
}
