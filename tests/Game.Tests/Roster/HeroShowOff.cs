using Harven.Runtime.Animation;
using Harven.Runtime.Hosting;
using Harven.Runtime.UI;

namespace Harven.Game.Tests.Roster;

/// <summary>Reads what a roster figure is playing.</summary>
internal static class HeroShowOff
{
    public const string Idle = "idle";

    public static readonly string[] Poses = ["Skill1", "Skill2", "Skill3"];

    public static Animator Animator(RosterGame roster, int hero) =>
        roster.Manager.Harven[hero].Transform.Find("Body")!.GameObject.GetComponent<Animator>()!;

    public static string State(RosterGame roster, int hero) => Animator(roster, hero).CurrentState;

    /// <summary>The name of the frame the figure shows now.</summary>
    public static string Picture(RosterGame roster, int hero) => Animator(roster, hero).GetComponent<Image>()!.Sprite!.Name;

    /// <summary>Steps until the figure leaves its hover; returns the frame number on which it did.</summary>
    public static long NextPose(RosterGame roster, int hero)
    {
        roster.Shell.Game.StepUntil(() => State(roster, hero) == Idle, 600);
        roster.Shell.Game.StepUntil(() => State(roster, hero) != Idle, 600);
        return roster.Shell.World.Clock.FrameCount;
    }

    public static int FramesOf(float seconds) => (int)MathF.Round(seconds / HeadlessHost.FrameTime);
}
