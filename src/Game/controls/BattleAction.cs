namespace Harven.Game.Controls;

/// <summary>What a player can do in a battle with one key or button; each has one binding on each device.</summary>
public enum BattleAction
{
    Skill1,
    Skill2,
    Skill3,
    Skill4,
    Skill5,
    Bean,
    Transform,
    Pause,
}

public static class BattleActions
{
    public const int Count = 8;

    private static readonly string[] Captions = ["Skill 1", "Skill 2", "Skill 3", "Skill 4", "Skill 5", "Eat a bean", "Transform", "Pause, resume"];

    /// <summary>The name the controls page shows.</summary>
    public static string Caption(this BattleAction action) => Captions[(int)action];
}
