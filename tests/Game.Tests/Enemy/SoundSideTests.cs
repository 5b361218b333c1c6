/*
 * Checks that sounds are panned to the side where their cause stands, reading Pan from the audio
 * sources after each event. The boss is on the right, hence positive values, and the hero on the
 * left, hence negative ones.
 */
using Harven.Game.Enemy;
using Harven.Game.Hero;
using Harven.Game.Shell.Audio;
using Harven.Game.Shell.Content;
using static Harven.Game.Tests.Enemy.EnemyFixture;

namespace Harven.Game.Tests.Enemy;

public sealed class SoundSideTests
{
    [Fact]
    public void ABossHitOnTheRightIsHeardFromTheRightAndTheHerosDeathOnTheLeftFromTheLeft()
    {
        var arena = Open(Level(Wave(StypeBoss.None, Record(hp: 1000))));
        var boss = arena.Boss;
        var sounds = AudioManager.instance!.Sound;

        arena.Hit(boss, 100);
        var hit = sounds[(int)AudioSound.Explosion].Pan;
        Kill(boss);
        // Both deaths use the same Die source, so this value must be read before the hero's death
        // overwrites it.
        var bossDeath = sounds[(int)AudioSound.Die].Pan;
        PlayerController.instance!.HarvenDie();
        var heroDeath = sounds[(int)AudioSound.Die].Pan;

        Assert.True(boss.Transform.Position.X > 1f);
        Assert.InRange(hit, 0.3f, 0.8f);
        Assert.InRange(bossDeath, 0.3f, 0.8f);
        Assert.InRange(heroDeath, -0.8f, -0.3f);
        Assert.Contains("sound Explosion", arena.Events.Lines);
    }

    [Fact]
    public void ABossShotIsHeardFromWhereItLeavesTheBoss()
    {
        var arena = Open(Level(Wave(StypeBoss.None, Record())), Kinds(timeSkill: 0.5f));
        var source = AudioManager.instance!.Sound[(int)AudioSound.BasicSkill];

        // The limit is 1200 frames, or 20 seconds, so a boss that stays silent cannot hang the
        // test.
        arena.Game.StepUntil(() => source.PlayCount > 0, 60 * 20);

        Assert.InRange(source.Pan, 0.3f, 0.8f);
    }
}
