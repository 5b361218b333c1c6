/*
 * Measures shot pictures against the arenas and against each other, and checks the shots the
 * battle creates from its templates. The contrast and hue tests work on pixels through
 * ShotPictures and gather their faults in a list, so one failure reports many combinations.
 * ShotHues.Against decides which energy a boss shot is shown in for a given hero: one test checks
 * its choices directly, one checks the resulting hues over the shipped levels, and one checks that
 * a live shot really shows the choice. The shape tests open a BattleFixture and read the sprite
 * renderers.
 */
using Harven.Game.Art;
using Harven.Game.Enemy;
using Harven.Game.Enemy.Templates;
using Harven.Game.Shell.Content;
using Harven.Game.Tests.Battle;
using Harven.Game.Tests.Content;
using Harven.Runtime.Animation;
using Harven.Runtime.Graphics;
using static Harven.Game.Tests.Art.ShotPictures;

namespace Harven.Game.Tests.Art;

/// <summary>
/// Shots a player can tell apart on every arena: each stands out from the ground (WCAG contrast
/// of at least 3:1, the figure for large graphics, between the ground and the shot's light middle
/// or its dark rim), and the hero's and the bosses' differ in hue and in shape whichever hero
/// fights whichever level.
/// </summary>
public sealed class ShotContrastTests
{
    private const double LeastContrast = 3.0;

    // About a shot's head: the ground a shot is seen against.
    private const int Patch = 24;

    public static TheoryData<int> Backgrounds => new() { 0, 1, 2, 3 };

    [Theory]
    [MemberData(nameof(Backgrounds))]
    public void EveryShotStandsOutFromEveryPartOfTheArenaWhereShotsFly(int background)
    {
        var faults = new List<string>();
        // The patches depend only on the background, so they are averaged once and reused for each
        // shot.
        var patches = GroundPatches(Ground(background), Patch);
        foreach (var (kind, energy, sprite, _, _) in Kinds())
        {
            // These are luminances near the two ends of the shot's solid pixels, with the outer
            // tenth on either side left out so that a few stray pixels do not decide.
            var (light, dark) = Tones(sprite);
            var worst = double.MaxValue;
            var at = (0, 0);
            foreach (var (x, y, ground) in patches)
            {
                // One readable tone is enough. On ground of luminance 0.2, a light tone of 0.8
                // gives 0.85 / 0.25 = 3.4 and a dark one of 0.05 gives 0.25 / 0.10 = 2.5, so the
                // shot scores 3.4 there.
                var best = Math.Max(Contrast(light, ground), Contrast(dark, ground));
                // Keeps the patch with the lowest score, since a shot that vanishes in one spot
                // fails however well it shows elsewhere.
                if (best >= worst) continue;
                worst = best;
                at = (x, y);
            }
            if (worst < LeastContrast) faults.Add($"{kind} {energy}: {worst:F2}:1 against the ground at {at}");
        }
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    [Fact]
    public void WhicheverHeroFightsWhicheverLevelItsBoltsAndTheBossesShotsLieASixthOfTheWheelApart()
    {
        var faults = new List<string>();
        var levels = ShippedContent.Load().Levels.BossLevel;
        for (var hero = 0; hero < HeroCount; hero++)
        {
            var heroEnergy = HeroEnergy(hero);
            // The hue is measured from the picture itself, so repainting a bolt can fail this test
            // even if its energy stays the same.
            var heroHue = BodyHue(ShotPictures.Art.Get("fx/shot_" + GlowArt.Energies[heroEnergy].Name));
            for (var level = 0; level < levels.Length; level++)
                foreach (var wave in levels[level].NumberWawe)
                    foreach (var boss in wave.Wave.BossWave)
                    {
                        // Compares the energy the boss shot is shown in against this hero, which
                        // need not be the boss's own.
                        var shown = GlowArt.Energies[ShotHues.Against(BossEnergy(boss.IdBoss), heroEnergy)].Name;
                        foreach (var picture in new[] { "fx/orb_" + shown, "fx/orb_strong_" + shown })
                        {
                            var apart = ShotHues.Apart(heroHue, BodyHue(ShotPictures.Art.Get(picture)));
                            if (apart < ShotHues.LeastApart) faults.Add($"hero {hero} on level {level + 1}: {picture} is {apart:F0} degrees from its bolts");
                        }
                    }
        }
        // The count covers all faults, but the message stops at ten because one clash can recur
        // over many levels and waves.
        Assert.True(faults.Count == 0, string.Join("\n", faults.Take(10)));
    }

    // Energies: 0 blue, 1 orange, 2 purple, 3 green, 4 red, 5 yellow.
    [Theory]
    [InlineData(1, 1, 0)]
    [InlineData(5, 1, 0)]
    [InlineData(4, 1, 0)]
    [InlineData(3, 1, 3)]
    [InlineData(0, 2, 0)]
    [InlineData(2, 2, 3)]
    [InlineData(1, 0, 1)]
    [InlineData(0, 0, 1)]
    [InlineData(4, 4, 0)]
    [InlineData(4, 2, 4)]
    public void ABossShotKeepsItsOwnEnergyUnlessItLiesCloseToTheHeros(int own, int hero, int shown) =>
        Assert.Equal(shown, ShotHues.Against(own, hero));

    [Fact]
    public void BoltsStreakWhileOrbsAreRoundAndTurnAndTheStrongOrbIsLargerAndRingedUnlikeThePlainOne()
    {
        var battle = BattleFixture.Open();
        for (var hero = 0; hero < HeroCount; hero++)
            for (var skill = 0; skill < 2; skill++)
            {
                var bolt = Look(battle, ContentNames.HeroSkillTemplate(hero, skill));
                // A bolt must be at least 1.8 times as long as it is high; one drawn at 0.75 by
                // 0.375 has a ratio of 2.
                Assert.True(bolt.DrawSize.X / bolt.DrawSize.Y >= 1.8f, $"hero {hero}'s bolt {skill} is {bolt.DrawSize}");
            }
        for (var boss = 0; boss < BossKinds.Count; boss++)
        {
            var plain = Look(battle, ContentNames.BossSkillTemplate(boss, 0));
            var strong = Look(battle, ContentNames.BossSkillTemplate(boss, 1));
            Assert.Equal(plain.DrawSize.X, plain.DrawSize.Y);
            // At 1.5 times the width, a plain orb of 0.42 needs a strong one of at least 0.63.
            Assert.True(strong.DrawSize.X >= plain.DrawSize.X * 1.5f, $"boss {boss}: the strong orb is {strong.DrawSize}, the plain {plain.DrawSize}");
            Assert.StartsWith("fx/orb_strong_", strong.Sprite!.Name);
            Assert.DoesNotContain("strong", plain.Sprite!.Name);
            // The animator on the plain orb stands for its turning here; the motion itself is not
            // stepped.
            Assert.NotNull(plain.GetComponent<Animator>());
        }
    }

    [Fact]
    public void AnOrangeBossFacingAnOrangeHeroThrowsBlueOrbsAndAGreenOneKeepsItsGreen()
    {
        // Hero 0's aura is orange, as are boss 1's hands; boss 0's are green.
        var battle = BattleFixture.Open();
        // Open is given no profile, so the fight is hero 0's. The last argument of the template
        // name picks the plain orb with 0 and the strong one with 1, so the two shots cover both
        // pictures.
        var clash = battle.World.Instantiate(BattleFixture.GameData.Templates.Get(ContentNames.BossSkillTemplate(1, 0)), new(3f, 0f, 0f));
        var apart = battle.World.Instantiate(BattleFixture.GameData.Templates.Get(ContentNames.BossSkillTemplate(0, 1)), new(3f, 0f, 0f));
        // Both shots were created after the fixture's own first step, so they get a frame before
        // their pictures are read.
        battle.Game.Step();

        Assert.Equal("fx/orb_blue", clash.GetComponent<BossShotHue>()!.Body.Sprite!.Name);
        Assert.Equal("fx/orb_strong_green", apart.GetComponent<BossShotHue>()!.Body.Sprite!.Name);
    }

    /// <summary>
    /// Creates a shot only to read how it is drawn. The renderer may sit on the shot itself or on
    /// its first child, so a template with neither fails here. The shot is destroyed at once so
    /// that shots do not pile up, and callers read the returned renderer without stepping the world
    /// in between.
    /// </summary>
    private static SpriteRenderer Look(BattleFixture battle, string template)
    {
        var shot = battle.World.Instantiate(BattleFixture.GameData.Templates.Get(template), new(0f, 0f, 0f));
        var body = shot.GetComponent<SpriteRenderer>() ?? shot.Transform.GetChild(0).GameObject.GetComponent<SpriteRenderer>()!;
        battle.World.Destroy(shot);
        return body;
    }
}
