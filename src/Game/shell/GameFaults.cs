using Harven.Runtime;
using Harven.Runtime.Faults;

namespace Harven.Game.Shell;

/// <summary>
/// What the game does with a fault caught during a frame: home opens, with a notice saying so. A fault
/// while the boot or home is built cannot go back to home, and ends the run.
/// </summary>
public static class GameFaults
{
    public const string PanelText = "Something went wrong. The game returns to the home screen.";

    /// <summary>The words of the game's crash logs.</summary>
    public static CrashLogWording Wording { get; } =
        new(GameTitle.Name + " caught a fault at", "The game went back to its home screen.", "The run could not go on.");

    public static void Install(World world)
    {
        world.Faults.Wording = Wording;
        world.Faults.Policy = new FaultPolicy(SceneIndex.Home, [SceneIndex.Boot, SceneIndex.Home], w => w.Services.Warnings.Notice(PanelText));
    }
}
