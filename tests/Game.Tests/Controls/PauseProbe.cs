using Harven.Game.BattleScreen;
using Harven.Game.Tests.Battle;

namespace Harven.Game.Tests.Controls;

/// <summary>The battle's pause as the player sees it: the card up or down.</summary>
internal static class PauseProbe
{
    public static PauseGame Pause(this BattleFixture battle) => battle.Game.Find("Canvas/Pause").GetComponent<PauseGame>()!;

    public static bool IsPaused(this BattleFixture battle) => battle.Pause().Ani.GetBool(PauseGame.PauseParameter);
}
