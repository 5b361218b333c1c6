/*
 * Holds the pose tables that the painters turn into frames. Idle and Walk are shared arrays of
 * four poses a quarter phase apart; Cast builds a new array of three on each call and throws for
 * an attack outside 0 to 2. The painters take index 1 of a cast, the release, to find where shots
 * leave, so the order inside a cast matters.
 */
namespace Harven.Game.Art;

/// <summary>The frames of every boss animation: idle breathing, walk, and three attacks with a clear wind-up.</summary>
internal static class BossPoses
{
    /// <summary>
    /// Bob and Stretch peak at Phase 0.5 and the last pose is nearly down again, so the loop closes
    /// without a jump.
    /// </summary>
    public static readonly BossPose[] Idle =
    [
        new() { Phase = 0f },
        new() { Phase = 0.25f, Bob = 2f, Stretch = 1.015f },
        new() { Phase = 0.5f, Bob = 3f, Stretch = 1.025f },
        new() { Phase = 0.75f, Bob = 1f, Stretch = 1.01f },
    ];

    /// <summary>
    /// Step 0 and 0.5 are low and squashed; at 0.25 and 0.75, where a sine of Step peaks, the body
    /// is 5 pixels up.
    /// </summary>
    public static readonly BossPose[] Walk =
    [
        new() { Step = 0f, Phase = 0f, Bob = 0f, Stretch = 0.98f },
        new() { Step = 0.25f, Phase = 0.25f, Bob = 5f, Stretch = 1.02f },
        new() { Step = 0.5f, Phase = 0.5f, Bob = 0f, Stretch = 0.98f },
        new() { Step = 0.75f, Phase = 0.75f, Bob = 5f, Stretch = 1.02f },
    ];

    /// <summary>Attack k: wind-up, release, recovery.</summary>
    public static BossPose[] Cast(int k) => k switch
    {
        0 =>
        [
            new() { Raise = 0.7f, Charge = 0.35f, Stretch = 1.03f, Phase = 0.1f },
            new() { Reach = 1f, Charge = 0.7f, Mouth = 0.6f, Stretch = 0.98f, Phase = 0.4f },
            new() { Reach = 0.5f, Charge = 0.25f, Mouth = 0.2f, Phase = 0.7f },
        ],
        1 =>
        [
            new() { Raise = 1f, Charge = 0.6f, Mouth = 0.3f, Stretch = 1.05f, Bob = 3f, Phase = 0.1f },
            new() { Reach = 1f, Charge = 1f, Mouth = 1f, Stretch = 0.96f, Phase = 0.4f },
            new() { Reach = 0.6f, Charge = 0.4f, Mouth = 0.4f, Phase = 0.7f },
        ],
        2 =>
        [
            new() { Raise = 0.6f, Charge = 0.8f, Mouth = 0.5f, Stretch = 1.04f, Phase = 0.1f },
            new() { Reach = 0.8f, Charge = 1.2f, Mouth = 1f, Phase = 0.4f },
            new() { Reach = 0.9f, Charge = 1.4f, Mouth = 1f, Stretch = 0.99f, Phase = 0.7f },
        ],
        _ => throw new ArgumentOutOfRangeException(nameof(k), $"bosses have attacks 0 to 2, not {k}"),
    };
}
