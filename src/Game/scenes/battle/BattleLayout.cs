using System.Numerics;

namespace Harven.Game.Scenes.Battle;

/// <summary>
/// The battle's shared numbers: the view, the split between the hero's side and the bosses' side,
/// the sizes the fighters are drawn at and the sorting orders of everything in the arena.
/// Both sides of the battle read these; new constants are appended at the end.
/// </summary>
public static class BattleLayout
{
    /// <summary>Half the visible height in world units; the view is x -4.8..4.8, y -2.7..2.7.</summary>
    public const float CameraHalfHeight = 2.7f;

    public const float ViewHalfWidth = 4.8f;

    /// <summary>The hero's side is left of this world x, the bosses' side right of it.</summary>
    public const float ArenaSplitX = 1.0f;

    /// <summary>Drawn height of a hero fighter, in world units.</summary>
    public const float HeroHeight = 1.2f;

    /// <summary>Drawn height of a boss, in world units.</summary>
    public const float BossHeight = 1.8f;

    /// <summary>
    /// A fighter's reference point sits one unit below its body's centre: targets, hero points and
    /// aim points all work with that offset.
    /// </summary>
    public const float BodyCentreAboveFeet = 1.0f;

    /// <summary>The body centre of a fighter whose reference point is here.</summary>
    public static Vector3 BodyCentreOf(Vector3 feet) => new(feet.X, feet.Y + BodyCentreAboveFeet, feet.Z);

    /// <summary>The reference point of a fighter whose body centre is here.</summary>
    public static Vector3 FeetUnder(Vector3 centre) => new(centre.X, centre.Y - BodyCentreAboveFeet, centre.Z);

    /// <summary>Where the hero is created (off screen, left) and where it walks in to.</summary>
    public static readonly Vector3 HeroCreatePoint = new(-5.8f, 0f, 0f);

    public static readonly Vector3 HeroStartPoint = new(-3.0f, 0f, 0f);

    public const int SortBackground = -100;
    public const int SortScenery = -50;
    public const int SortPickups = 5;
    public const int SortAuraBehind = 8;
    public const int SortFighters = 10;
    public const int SortFighterEffects = 12;
    public const int SortProjectiles = 20;
    public const int SortExplosions = 30;
    public const int SortDamageText = 100;

    /// <summary>
    /// The highest the hero's body centre goes, however it is steered: its head stays under the
    /// HUD's top band (portrait, bars, level ribbon), which ends 140 canvas units down.
    /// </summary>
    public const float HeroHighestCentre = 0.8f;

    /// <summary>
    /// The lowest the hero's body centre goes, however it is steered: a little below the bosses'
    /// lowest line, so a straight shot along it still reaches a hero at the bottom. Lower, the floor
    /// under the bosses was a lane no straight shot ever crossed.
    /// </summary>
    public const float HeroLowestCentre = -0.9f;

    /// <summary>The highest a floating number's top edge goes: under the HUD's top row of balances and pause.</summary>
    public const float NumberHighestY = 2.12f;

    /// <summary>The highest a number over the hero goes: under the HUD's portrait and bars, which end 140 canvas units down.</summary>
    public const float HeroNumberHighestY = 1.6f;
}
