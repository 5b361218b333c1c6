namespace Harven.Game.Simulation;

/// <summary>How the balance run plays each level.</summary>
/// <param name="HeroId">The hero the profile owns and sends into every battle.</param>
/// <param name="Beans">Beans the profile holds at the start of each level; with none the pilot never reaches for one.</param>
/// <param name="Seed">Seeds the game's random numbers and the pilot's attention; each level gets its own stream from it.</param>
/// <param name="TimeCapSeconds">Game seconds after which an undecided battle counts as <see cref="BattleOutcome.TimeUp"/>.</param>
/// <param name="Pilot">Who plays the battles.</param>
/// <param name="BeanBudget">Beans the player pilot may eat in one battle; null for as many as the profile holds.</param>
public sealed record SimulationSetup(int HeroId, int Beans = 0, int Seed = 1, float TimeCapSeconds = SimulationSetup.DefaultTimeCap,
    PilotKind Pilot = PilotKind.Player, int? BeanBudget = null)
{
    public const float DefaultTimeCap = 300f;

    /// <summary>The random seed of one level: the same level plays the same whichever levels run with it.</summary>
    public int SeedOf(int level) => unchecked(Seed * 1000 + level);
}
