namespace Harven.Game.Shell.Content;

/// <summary>The hero table: one record per hero id, the id being the record's index.</summary>
public sealed record InformationHero
{
    public HeroInfor[] Hero { get; init; } = [];
}

/// <summary>One hero's stats and skills. Sprites and templates are held by name.</summary>
public sealed record HeroInfor
{
    public string NameHero { get; init; } = "";

    public int HP { get; init; }

    /// <summary>Maximum KI; also the basis of every skill's KI cost and of the KI regeneration.</summary>
    public int KI { get; init; }

    /// <summary>Basis of every skill's damage.</summary>
    public int Power { get; init; }

    /// <summary>Evolution tier shown on the roster, from 1.</summary>
    public int Evolutionl { get; init; }

    /// <summary>Price in coins; hero 0 is free.</summary>
    public int Price { get; init; }

    /// <summary>Largest distance walked per frame, in world units.</summary>
    public float Speed { get; init; }

    /// <summary>Sprite name of the hero's portrait.</summary>
    public string Icon { get; init; } = "";

    /// <summary>The hero's skills; index = skill number 0 to 4.</summary>
    public InforSkill[] inforSkill { get; init; } = [];
}

/// <summary>One skill of a hero.</summary>
public sealed record InforSkill
{
    /// <summary>A label for the designers; never shown in the game.</summary>
    public string Name { get; init; } = "";

    /// <summary>Sprite name of the icon in the roster's skill list.</summary>
    public string IconShow { get; init; } = "";

    /// <summary>Sprite name of the icon on the battle's skill button.</summary>
    public string IconUse { get; init; } = "";

    /// <summary>Template name of the projectile or strike the skill spawns.</summary>
    public string Skill { get; init; } = "";
}
