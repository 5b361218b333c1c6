/*
 * Follows a boss beam frame by frame from its harmless warning to its blast. The beam is spawned
 * from its shipped template into an arena whose boss is switched off, and its band is compared
 * with the collider that will later strike. Until the beam's time reaches TimeCollider, only the
 * band may show and the collider must stay off; then the two swap.
 */
using System.Numerics;
using Harven.Game.Enemy;
using Harven.Game.Shell.Content;
using Harven.Runtime.Graphics;
using static Harven.Game.Tests.Enemy.EnemyFixture;

namespace Harven.Game.Tests.Enemy;

/// <summary>A boss beam shows, while it is still harmless, the band it will strike; the band goes when the blast comes.</summary>
public sealed class BeamWarningTests
{
    [Theory]
    [InlineData(0)]
    [InlineData(4)]
    [InlineData(9)]
    public void WhileHarmlessTheBeamMarksTheWholeBandItWillStrikeAndThenTheBlastTakesItsPlace(int boss)
    {
        var arena = Quiet();
        var beam = arena.World.Instantiate(Template($"boss_{boss}_skill_2"), HeroPoint + new Vector3(3f, 0f, 0f));
        var laser = beam.GetComponent<SkillLaserBoss>()!;
        var band = beam.Transform.Find("Band")!.GameObject.GetComponent<SpriteRenderer>()!;
        var blast = beam.Transform.Find("Beam")!.GameObject.GetComponent<SpriteRenderer>()!;

        arena.Game.Step();

        Assert.Equal(laser.boxCollider.Size.Y, band.DrawSize.Y, 3);
        Assert.Equal(laser.boxCollider.Size.X, band.DrawSize.X, 3);
        Assert.Equal(laser.boxCollider.Offset.X, band.Transform.LocalPosition.X, 3);
        var seen = 0;
        // Each pass checks the current frame before stepping, so the loop ends on the first frame
        // at or past TimeCollider, and the checks after it see that very frame.
        while (laser.time < laser.TimeCollider)
        {
            Assert.False(laser.boxCollider.Enabled);
            Assert.True(band.Color.A >= 100, $"at {laser.time:F3} s the warning shows at {band.Color.A}");
            Assert.Equal(0, blast.Color.A);
            seen++;
            arena.Game.Step();
        }
        // Without a minimum, a beam that struck at once would skip the loop and its checks.
        Assert.True(seen >= 10, $"the warning showed for {seen} frames");
        Assert.True(laser.boxCollider.Enabled);
        Assert.Equal(0, band.Color.A);
        Assert.True(blast.Color.A > 0);
    }

    /// <summary>
    /// The level has one wave with one boss, as the Boss property accepts exactly one; switching it
    /// off keeps its own attacks out of the arena.
    /// </summary>
    private static EnemyFixture Quiet()
    {
        var arena = Open(Level(Wave(StypeBoss.None, Record())));
        arena.Boss.GameObject.SetActive(false);
        return arena;
    }
}
