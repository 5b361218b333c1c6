using Harven.Runtime.Objects;

namespace Harven.Game.Menus;

/// <summary>The frame around the shown hero's selector button; each selector moves it to itself.</summary>
public sealed class HeroSelectHighlight : Component
{
    /// <summary>The selector buttons by hero id.</summary>
    public Transform[] Selectors = [];

    public void Follow(int idHero) => Transform.Position = Selectors[idHero].Position;
}
