using Harven.Game.Enemy;
using Harven.Game.Hero;
using Harven.Runtime;
using Harven.Runtime.Objects;

namespace Harven.Game.Simulation;

/// <summary>
/// The boss attacks the pilot has noticed coming at the hero, each as the height at which it will
/// cross the hero's x and how close to that height the hero's body may be. Like a player, the
/// pilot sees a shot only once it has been in the air a moment, overlooks some, and ignores what is
/// still far off. A human eye (<see cref="HumanEye"/>) takes longer, by a little more or less each
/// time, and misreads some shots' heights.
/// </summary>
internal sealed class ThreatScan
{
    public const float ReactionSeconds = 0.15f;
    public const float ShotHorizonSeconds = 1.2f;

    // Half the fighter's body height, the widest boss shot's radius and a little room.
    private const float ShotClearance = 0.525f + 0.24f + 0.15f;
    private const float BeamHalfThickness = 0.2f;
    private const float BodyClearance = 0.525f + 0.15f;
    private const int MaxThreats = 48;

    // Far more than the boss attacks ever in the air at once.
    private const int Memory = 64;

    private readonly float[] crossingY = new float[MaxThreats];
    private readonly float[] clearance = new float[MaxThreats];
    private readonly long[] seenIds = new long[Memory];
    private readonly bool[] seenNoticed = new bool[Memory];
    private readonly float[] seenReaction = new float[Memory];
    private readonly float[] seenError = new float[Memory];
    private readonly int seed;
    private readonly int noticePercent;
    private readonly HumanEye? eye;
    private int seenNext;
    private int attacksSeen;
    private int lastSeen;

    public ThreatScan(int seed, int noticePercent, HumanEye? eye = null)
    {
        this.seed = seed;
        this.noticePercent = noticePercent;
        this.eye = eye;
    }

    /// <summary>How a person sees the attacks: the reaction delay, its jitter either way, and the share of shots whose height is misjudged and by how much.</summary>
    public sealed record HumanEye(float ReactionSeconds, float JitterSeconds, int MisreadPercent, float MisreadBy);

    public int Count { get; private set; }

    /// <summary>Collects the noticed shots and beams that will cross x = <paramref name="heroX"/>.</summary>
    public void Scan(World world, float heroX)
    {
        Count = 0;
        var objects = world.Objects;
        for (var i = 0; i < objects.Count && Count < MaxThreats; i++)
        {
            var go = objects[i];
            if (go.Transform.Parent != null || !go.IsLive || go.IsRemovalPending) continue;
            if (go.Tag == ContactTags.SkillSingleBoss && Notices(go) && go.GetComponent<SkillSingleBoss>() is { } shot) AddShot(shot, heroX, lastSeen);
            else if (go.Tag == ContactTags.SkillLaserBoss && Notices(go) && go.GetComponent<SkillLaserBoss>() is { } beam) AddBeam(beam, heroX, lastSeen);
        }
    }

    /// <summary>How deep the hero's body, centred at <paramref name="centreY"/>, stands in the noticed attacks' paths.</summary>
    public float Danger(float centreY)
    {
        var danger = 0f;
        for (var i = 0; i < Count; i++)
        {
            var gap = MathF.Abs(centreY - crossingY[i]);
            if (gap < clearance[i]) danger += 1f + (clearance[i] - gap);
        }
        return danger;
    }

    private void AddShot(SkillSingleBoss shot, float heroX, int seen)
    {
        if (shot.time < seenReaction[seen] || shot.direction != Direction.Left) return;
        var p = shot.Transform.Position;
        if (p.X < heroX - 0.4f || (p.X - heroX) / MathF.Max(shot.Speed, 0.1f) > ShotHorizonSeconds) return;
        Add(p.Y + seenError[seen], ShotClearance);
    }

    // The beam's own +x points from its target back to its origin; it reaches out along -x.
    private void AddBeam(SkillLaserBoss beam, float heroX, int seen)
    {
        if (beam.time < seenReaction[seen] || beam.time >= beam.TimeLive) return;
        var p = beam.Transform.Position;
        var (sin, cos) = MathF.SinCos(beam.Transform.Rotation * MathF.PI / 180f);
        if (MathF.Abs(cos) < 0.2f) return;
        Add(p.Y + (heroX - p.X) * sin / cos + seenError[seen], BeamHalfThickness / MathF.Abs(cos) + BodyClearance);
    }

    private void Add(float y, float room)
    {
        crossingY[Count] = y;
        clearance[Count] = room;
        Count++;
    }

    // Each attack is noticed or overlooked once, when first seen, by its place among the battle's
    // attacks and the seed, so the choice does not shift when the scene holds other objects.
    private bool Notices(GameObject attack)
    {
        for (var i = 0; i < Memory; i++)
        {
            if (seenIds[i] != attack.Id) continue;
            lastSeen = i;
            return seenNoticed[i];
        }
        var n = attacksSeen++;
        var noticed = Mix(seed, n) % 100UL < (ulong)noticePercent;
        lastSeen = seenNext;
        seenIds[seenNext] = attack.Id;
        seenNoticed[seenNext] = noticed;
        (seenReaction[seenNext], seenError[seenNext]) = eye == null ? (ReactionSeconds, 0f) : Judge(eye, n);
        seenNext = (seenNext + 1) % Memory;
        return noticed;
    }

    // The human eye's draws come from streams of their own, so the noticed ones stay those the seed picks.
    private (float Reaction, float Error) Judge(HumanEye human, int n)
    {
        var jitter = (Mix(seed ^ 0x2545F491, n) % 1001UL / 1000f * 2f - 1f) * human.JitterSeconds;
        var misread = Mix(seed ^ 0x6C8E9CF5, n) % 100UL < (ulong)human.MisreadPercent;
        var error = !misread ? 0f : Mix(seed ^ 0x1B873593, n) % 2UL == 0 ? human.MisreadBy : -human.MisreadBy;
        return (human.ReactionSeconds + jitter, error);
    }

    private static ulong Mix(int seed, int n)
    {
        var x = unchecked((ulong)seed * 0x9E3779B97F4A7C15UL + (ulong)n);
        x = (x ^ (x >> 30)) * 0xBF58476D1CE4E5B9UL;
        x = (x ^ (x >> 27)) * 0x94D049BB133111EBUL;
        return x ^ (x >> 31);
    }
}
