namespace Harven.Game.BattleScreen;

// The end of the battle. The panels and the pay come with the results screen; until then these
// only stop the battle and say so in the log.
public sealed partial class GameUI
{
    /// <summary>Pays the victory and shows the victory panel.</summary>
    public void Victoria()
    {
        Time.TimeScale = 0f;
        World.Services.Log.Log("victory");
    }

    /// <summary>Shows the revive price and the defeat panel.</summary>
    public void GameOver()
    {
        Time.TimeScale = 0f;
        World.Services.Log.Log("game over");
    }
}
