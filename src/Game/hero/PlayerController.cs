using System.Numerics;
using Harven.Runtime.Objects;

namespace Harven.Game.Hero;

public sealed class PlayerController : Component
{
    public static PlayerController? instance;

    public Vector3 PossitionTavikLive;

    /// <summary>The live fighter's position raised by 1 on y; the bosses' beams aim at it.</summary>
    public Vector3 GetPossitionHero() => PossitionTavikLive;
}
