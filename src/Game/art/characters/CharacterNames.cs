namespace Harven.Game.Art;

/// <summary>
/// Sprite names of the character art. Animations are frame runs named prefix_0, prefix_1, ...,
/// read with <see cref="ArtLibrary.Frames"/>; portraits and skill icons use the content tables' names.
/// </summary>
public static class CharacterNames
{
    /// <summary>Hero animations: the hover, the flight, each skill's pose and the transformation.</summary>
    public const string Idle = "idle";
    public const string Walk = "walk";
    public const string Gong = "gong";

    /// <summary>Frame prefix of a hero animation, for example hero_3_idle.</summary>
    public static string HeroFrames(int heroId, string animation) => $"hero_{heroId}_{animation}";

    /// <summary>Frame prefix of the pose of skill k (0 to 4), for example hero_3_cast_2.</summary>
    public static string HeroCast(int heroId, int skill) => $"hero_{heroId}_cast_{skill}";

    /// <summary>Frame prefix of a boss animation (idle or walk), for example boss_4_walk.</summary>
    public static string BossFrames(int bossId, string animation) => $"boss_{bossId}_{animation}";

    /// <summary>Frame prefix of the attack pose of boss skill k (0 to 2), for example boss_4_cast_1.</summary>
    public static string BossCast(int bossId, int skill) => $"boss_{bossId}_cast_{skill}";

    /// <summary>One frame of a run.</summary>
    public static string Frame(string prefix, int n) => $"{prefix}_{n}";
}
