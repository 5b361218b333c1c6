/*
 * Turns a pose's angles and a body's bone lengths into canvas points, all in the constructor. The
 * hip comes first, the spine axes follow from the lean, and Chain then walks each arm and leg
 * outward from its root joint. HeroTorso takes the hip from the result, and HeroPortraits the
 * head.
 */
using System.Numerics;

namespace Harven.Game.Art;

/// <summary>Joint positions of one pose in canvas pixels, worked out from the pose's angles.</summary>
internal readonly struct HeroSkeleton
{
    public HeroSkeleton(HeroBody body, HeroPose pose, Vector2 restHip)
    {
        Hip = restHip - new Vector2(0, pose.Rise);
        // Dir measures from straight down, so 180 is up: lean 0 gives (0, -1), and lean 10 about
        // (0.17, -0.98), tipped toward +x.
        Up = Shapes2.Dir(180f - pose.Lean);
        Forward = new Vector2(-Up.Y, Up.X);
        // Limb angles turn the opposite way on screen, so subtracting the lean ties limbs to the
        // torso: shoulder 0 with lean 10 becomes Dir(-10), straight down the spine.
        var lean = pose.Lean;
        Shoulders = Hip + Up * body.TorsoLength;
        FrontShoulder = Shoulders + Forward * 3f + Up * -2f;
        BackShoulder = Shoulders - Forward * 4f;
        (FrontElbow, FrontHand) = Chain(FrontShoulder, pose.Front.Shoulder - lean, pose.Front.Elbow, body.UpperArm, body.Forearm);
        (BackElbow, BackHand) = Chain(BackShoulder, pose.Back.Shoulder - lean, pose.Back.Elbow, body.UpperArm, body.Forearm);
        FrontHip = Hip + Forward * 4f;
        BackHip = Hip - Forward * 4f;
        (FrontKnee, FrontFoot) = Chain(FrontHip, pose.FrontLeg.Hip - lean, pose.FrontLeg.Knee, body.Thigh, body.Shin);
        (BackKnee, BackFoot) = Chain(BackHip, pose.BackLeg.Hip - lean, pose.BackLeg.Knee, body.Thigh, body.Shin);
        // The same sums give Chain its second bones, so both must change together.
        FrontShinAngle = pose.FrontLeg.Hip + pose.FrontLeg.Knee - lean;
        BackShinAngle = pose.BackLeg.Hip + pose.BackLeg.Knee - lean;
        FrontForearmAngle = pose.Front.Shoulder + pose.Front.Elbow - lean;
        BackForearmAngle = pose.Back.Shoulder + pose.Back.Elbow - lean;
        Neck = Shoulders + Up * 3f;
        Head = Neck + Up * (body.HeadRadius * 0.86f) + Forward * 3f;
        HeadTurn = lean * 0.55f + pose.Tilt;
    }

    public Vector2 Hip { get; }
    public Vector2 Up { get; }
    public Vector2 Forward { get; }
    public Vector2 Shoulders { get; }
    public Vector2 FrontShoulder { get; }
    public Vector2 BackShoulder { get; }
    public Vector2 FrontElbow { get; }
    public Vector2 FrontHand { get; }
    public Vector2 BackElbow { get; }
    public Vector2 BackHand { get; }
    public Vector2 FrontHip { get; }
    public Vector2 BackHip { get; }
    public Vector2 FrontKnee { get; }
    public Vector2 FrontFoot { get; }
    public Vector2 BackKnee { get; }
    public Vector2 BackFoot { get; }
    public float FrontShinAngle { get; }
    public float BackShinAngle { get; }
    public float FrontForearmAngle { get; }
    public float BackForearmAngle { get; }
    public Vector2 Neck { get; }
    public Vector2 Head { get; }

    /// <summary>Clockwise screen degrees of the head.</summary>
    public float HeadTurn { get; }

    /// <summary>
    /// The bend is relative to the first bone: 30 with a bend of 20 sets the second at 50 degrees.
    /// </summary>
    private static (Vector2 Mid, Vector2 End) Chain(Vector2 root, float first, float bend, float a, float b)
    {
        var mid = root + Shapes2.Dir(first) * a;
        return (mid, mid + Shapes2.Dir(first + bend) * b);
    }
}
