/*
 * Checks how ContactRules limits, by tag, the collider pairs that physics lets meet. Crowd plays
 * one seeded scene with or without rules and returns its Enter events; the unruled events,
 * filtered by CanMeet, must equal the ruled ones in content and order. The remaining tests bound
 * the number of narrow tests, and check that a scene switch drops the rules and that rules given
 * to a world refuse new tags.
 */
using System.Numerics;
using Harven.Runtime.Hosting;
using Harven.Runtime.Physics;
using Harven.Runtime.Scenes;

namespace Harven.Runtime.Tests.Physics;

public sealed class ContactRulesTests
{
    private static readonly string[] Tags = ["shot", "body", "pickup", "swarm", "Untagged"];

    /// <summary>
    /// Meet pairs its first tag with each one after it, so shots and pickups meet bodies but not
    /// each other. Swarm is named twice because a tag does not meet itself unless told to.
    /// </summary>
    private static ContactRules Rules() => new ContactRules().Meet("body", "shot", "pickup").Meet("swarm", "swarm");

    // Untagged bodies meet everything; a named tag meets only its partners.
    private static bool CanMeet(string a, string b) =>
        a == "Untagged" || b == "Untagged" || (a == "swarm" && b == "swarm") ||
        (a == "body" && b is "shot" or "pickup") || (b == "body" && a is "shot" or "pickup");

    [Fact]
    public void RulesTellThePairsThatCanMeetInTheSameOrderAsTestingEveryPair()
    {
        var everyPair = Crowd(rules: null);
        var byRules = Crowd(Rules());

        var expected = everyPair.Where(e => CanMeet(e.Who, e.Other)).Select(e => e.Line).ToList();
        // Guards the comparison below: two empty lists would be equal too, and a filter that
        // dropped nothing would prove nothing about the rules.
        Assert.True(expected.Count > 100, "the crowd should keep meeting");
        Assert.True(expected.Count < everyPair.Count, "some pairs should be left out");
        Assert.Equal(expected, byRules.Select(e => e.Line));
    }

    [Fact]
    public void AHeapOfPickupsCostsOneTestEachAgainstTheOneBodyThatCollectsThem()
    {
        var log = new HookLog();
        var game = TestGame.Open(w =>
        {
            w.Physics.Rules = Rules();
            var body = w.AddProbed(log, "body", position: new Vector3(0f, 0f, 0f)).GameObject;
            body.Tag = "body";
            body.AddComponent(new CircleCollider2D { Radius = 0.5f });
            for (var i = 0; i < 1000; i++)
            {
                // The last pickup lies at 0.4995, within the 0.5 + 0.3 = 0.8 at which it touches
                // the body, so all 1000 must enter. They also overlap one another heavily, which
                // without rules would make up to 499,500 further pairs.
                var pickup = w.AddProbed(log, $"p{i}", position: new Vector3(0.0005f * i, 0f, 0f)).GameObject;
                pickup.Tag = "pickup";
                pickup.AddComponent(new CircleCollider2D { Radius = 0.3f });
            }
        });

        game.Step();

        Assert.InRange(game.World.Physics.LastNarrowTests, 1, 1000);
        Assert.Equal(1000, log.Entries.Count(e => e.StartsWith("body:Enter(p", StringComparison.Ordinal)));
        Assert.Equal(1000, log.Entries.Count(e => e.StartsWith('p') && e.Contains(":Enter(body)", StringComparison.Ordinal)));
        Assert.DoesNotContain(log.Entries, e => e.StartsWith('p') && e.Contains(":Enter(p", StringComparison.Ordinal));
    }

    [Fact]
    public void ASceneSwitchClearsTheRulesTheOldSceneSet()
    {
        var rules = Rules();
        var game = new HeadlessHost(new SceneTable()
            .Add(0, "Ruled", w => w.Physics.Rules = rules)
            .Add(1, "Plain", _ => { })).Open(0);
        Assert.Same(rules, game.World.Physics.Rules);

        game.World.Scenes.Activate(1);

        Assert.Null(game.World.Physics.Rules);
    }

    [Fact]
    public void RulesInUseTakeNoMoreTags()
    {
        var rules = Rules();
        // Handing the rules to a world is what closes them; the same Meet calls succeeded in Rules
        // just before.
        _ = TestGame.Open(w => w.Physics.Rules = rules);

        Assert.Throws<InvalidOperationException>(() => rules.Meet("late", "body"));
    }

    private static List<(string Who, string Other, string Line)> Crowd(ContactRules? rules)
    {
        var log = new HookLog();
        var colliders = new List<Collider2D>();
        var velocities = new List<Vector3>();
        var tags = new Dictionary<string, string>();
        // The fixed seed, with draws that do not depend on the rules, gives both runs the same
        // places, sizes and velocities. A draw added for one run only would break the comparison.
        var random = new Random(5);
        var game = TestGame.Open(w =>
        {
            w.Physics.Rules = rules;
            for (var i = 0; i < 200; i++)
            {
                var probe = w.AddProbed(log, $"n{i}", position: new Vector3(random.NextSingle() * 12f - 6f, random.NextSingle() * 3f - 1.5f, 0f));
                probe.GameObject.Tag = Tags[i % Tags.Length];
                tags[$"n{i}"] = probe.GameObject.Tag;
                velocities.Add(new Vector3(random.NextSingle() - 0.5f, random.NextSingle() - 0.5f, 0f) * 0.2f);
                colliders.Add(i % 2 == 0
                    ? probe.GameObject.AddComponent(new CircleCollider2D { Radius = 0.1f + random.NextSingle() * 0.3f })
                    : probe.GameObject.AddComponent(new BoxCollider2D { Size = new Vector2(0.8f, 0.1f), Offset = new Vector2(0.2f, 0f) }));
            }
        });
        for (var frame = 0; frame < 40; frame++)
        {
            game.Step();
            // Moves come after the step, so frame 0 tests the starting places. Both lists are
            // filled in the same pass, which keeps index i on one body.
            for (var i = 0; i < colliders.Count; i++) colliders[i].Transform.Position += velocities[i];
        }
        var entries = new List<(string, string, string)>();
        foreach (var line in log.Entries)
        {
            var open = line.IndexOf(":Enter(", StringComparison.Ordinal);
            if (open < 0) continue;
            var who = line[..open];
            var other = line[(open + 7)..line.IndexOf(')', open)];
            entries.Add((tags[who], tags[other], line));
        }
        return entries;
    }
}
