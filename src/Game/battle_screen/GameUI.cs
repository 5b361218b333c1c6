using Harven.Runtime.Objects;

namespace Harven.Game.BattleScreen;

public sealed class GameUI : Component
{
    public static GameUI? instance;

    /// <summary>Pays the victory and shows the victory panel.</summary>
    public void Victoria() => World.Services.Log.Log("victory");
}
