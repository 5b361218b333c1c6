namespace Harven.Game.Shell.Content;

/// <summary>
/// Looks up the sprites and object templates that the content tables name. The art kit supplies the
/// sprites and the template registry the templates; the content check asks through this so that a
/// table naming something nobody built stops the game at start, not in the middle of a battle.
/// </summary>
public interface IContentResolver
{
    /// <summary>Whether a sprite of that name exists.</summary>
    bool HasSprite(string name);

    /// <summary>Whether an object template of that name exists.</summary>
    bool HasTemplate(string name);

    /// <summary>The projectile component carried by the named template (None when it carries none).</summary>
    ProjectileBehaviour TemplateBehaviour(string templateName);
}
