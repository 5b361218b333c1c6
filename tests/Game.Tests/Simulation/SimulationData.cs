using Harven.Game.Art;
using Harven.Game.Data;
using Harven.Game.Simulation;
using Harven.Game.Tests.Battle;

namespace Harven.Game.Tests.Simulation;

/// <summary>One runner over the shipped data for every simulation test; the art and clips are made once.</summary>
internal static class SimulationData
{
    public static BalanceRunner Runner() => new(BattleFixture.GameData, Clips);

    public static GameAudio Clips => Fixtures.SharedClips.Audio;
}
