/*
 * Fills the registry in one call: the loop adds a fighter and its projectiles for each id from 0
 * to HeroCount - 1, then the templates that do not depend on a hero are added once.
 */
using Harven.Game.Art;
using Harven.Game.Data;
using Harven.Game.Shell.Content;

namespace Harven.Game.Hero.Templates;

/// <summary>Registers the hero side's templates: fighters, their projectiles, explosions, pickups and flashes.</summary>
public static class HeroTemplates
{
    public static void Register(ArtLibrary art, TemplateRegistry templates)
    {
        for (var id = 0; id < ContentRules.HeroCount; id++)
        {
            templates.Register(HeroFighterTemplate.Create(art, id));
            HeroSkillTemplates.Register(art, templates, id);
        }
        ExplosionTemplates.Register(art, templates);
        PickupTemplates.Register(art, templates);
        FlashTemplates.Register(art, templates);
        templates.Register(HeroNumberTemplate.Create());
    }
}
