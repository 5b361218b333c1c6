/*
 * Paints one arm or one leg per call from the joints that the skeleton has already worked out. The
 * front flag picks the side's joints and also its tones: Round for the near limb, ShadeSide for
 * the far one, which sets the two apart in depth. Each limb is a group of overlapping pieces laid
 * from the body outward, so later pieces such as hands, bracers and boots cover the ends of
 * earlier ones.
 */
using System.Numerics;
using Harven.Runtime.Assets;

namespace Harven.Game.Art;

/// <summary>Arms with sleeves, bracers and hands; legs with trousers and boots.</summary>
internal static class HeroLimbs
{
    public static void Arm(PixelCanvas c, HeroFigure f, HeroPose pose, HeroSkeleton s, bool front)
    {
        var b = f.Body;
        var shoulder = front ? s.FrontShoulder : s.BackShoulder;
        var elbow = front ? s.FrontElbow : s.BackElbow;
        var hand = front ? s.FrontHand : s.BackHand;
        var arm = front ? pose.Front : pose.Back;
        var foreAngle = front ? s.FrontForearmAngle : s.BackForearmAngle;
        var r = b.ArmRadius;
        var sleeves = f.Look.Sleeves;
        var sleeveTone = front ? f.Outfit.Round : f.Outfit.ShadeSide;
        var skinTone = front ? f.Skin.Round : f.Skin.ShadeSide;
        // Bare sleeves leave the whole arm in skin tone, Short covers only the upper arm, and Long
        // covers both parts.
        var upper = sleeves == Sleeves.Bare ? skinTone : sleeveTone;
        var lower = sleeves == Sleeves.Long ? sleeveTone : skinTone;
        var foreDir = Shapes2.Dir(foreAngle);
        f.Group(c, br =>
        {
            br.Limb(shoulder, elbow, r, Shapes2.Across(shoulder, elbow, r, upper));
            // The forearm stops 2 short of the hand's centre, and the hand drawn last covers its
            // end.
            br.Limb(elbow, hand - foreDir * 2f, r * 0.92f, Shapes2.Across(elbow, hand, r, lower));
            if (sleeves == Sleeves.Short)
            {
                // The short sleeve is a slightly thicker tube over the first 70% of the upper arm,
                // so its edge stands out as a cuff.
                var cuff = Vector2.Lerp(shoulder, elbow, 0.7f);
                br.Limb(shoulder, cuff, r + 1.5f, Shapes2.Across(shoulder, cuff, r + 1.5f, sleeveTone));
            }
            if (f.Look.Has(Gear.Bracers))
            {
                // The bracer covers the stretch from 9 to 3 before the hand and is 1.6 thicker
                // than the arm, so it reads as worn over the sleeve or skin.
                var wrist = hand - foreDir * 9f;
                var cuff = hand - foreDir * 3f;
                br.Limb(wrist, cuff, r + 1.6f, Shapes2.Across(wrist, cuff, r + 1.6f, front ? f.Gear.Round : f.Gear.ShadeSide));
            }
            Hand(br, f, hand, foreDir, arm.Hand, front);
        });
        // The shoulder plate gets its own group after the arm, so it lies over the top of the
        // sleeve on either side.
        if (front && f.Look.Has(Gear.Pauldrons)) Pauldron(c, f, s, shoulder);
        if (!front && f.Look.Has(Gear.Pauldrons)) Pauldron(c, f, s, shoulder);
    }

    private static void Hand(Brush br, HeroFigure f, Vector2 hand, Vector2 dir, HandShape shape, bool front)
    {
        var g = front ? f.Gloves.Round : f.Gloves.ShadeSide;
        var r = f.Body.FistRadius;
        switch (shape)
        {
            case HandShape.Open:
                var palm = hand + dir * 2f;
                br.Circle(palm, r * 0.85f, Shapes2.Across(palm - dir, palm + dir, r, g));
                var up = Shapes2.Perp(dir);
                // With y pointing down, a negative Y is upward. Flipping the perpendicular keeps
                // the thumb on the upper side whichever way the arm points; the fingers then bend
                // slightly to the opposite side.
                if (up.Y > 0) up = -up;
                br.Limb(palm + up * r * 0.3f, palm + up * r * 1.05f + dir * 3f, r * 0.4f, Shapes2.Across(palm, palm + up * r, r * 0.4f, g));
                br.Limb(palm + dir * r * 0.4f, palm + dir * r * 1.2f - up * 1.5f, r * 0.45f, Shapes2.Across(palm, palm + dir * r, r * 0.45f, g));
                break;
            case HandShape.Point:
                br.Circle(hand, r, Shapes2.Across(hand - dir, hand + dir, r, g));
                br.Limb(hand + dir * 3f, hand + dir * (r + 8f), r * 0.36f, Shapes2.Across(hand, hand + dir * (r + 8f), r * 0.36f, g));
                break;
            // Fist lands here, and so would any hand shape added without its own case.
            default:
                br.Circle(hand + dir * 1.5f, r, Shapes2.Across(hand - dir, hand + dir, r, g));
                // The knuckle line is painted on the canvas directly, so it is skipped while
                // inking.
                if (!br.IsInk)
                {
                    var side = Shapes2.Perp(dir);
                    var k = hand + dir * (r * 0.55f);
                    br.Canvas.DrawLine(k.X - side.X * r * 0.5f, k.Y - side.Y * r * 0.5f, k.X + side.X * r * 0.5f,
                        k.Y + side.Y * r * 0.5f, 1.4f, Tone.Alpha(f.Gloves.Deep, 0.6f));
                }
                break;
        }
    }

    private static void Pauldron(PixelCanvas c, HeroFigure f, HeroSkeleton s, Vector2 shoulder)
    {
        // The plate grows with the arm radius, so burlier arms stay covered.
        var r = f.Body.ArmRadius * 1.7f + 2f;
        var center = shoulder + s.Up * 2f;
        f.Group(c, br =>
        {
            br.Ellipse(center, r, r * 0.8f, Paint.Radial(center + new Vector2(r * 0.3f, -r * 0.4f), r * 1.4f, f.Gear.Round));
            if (br.IsInk) return;
            br.Canvas.DrawArc(center.X, center.Y, r * 0.78f, 2.2f, 170f, 200f, f.Trim.Mid);
            br.Canvas.FillCircle(center.X + r * 0.2f, center.Y - r * 0.1f, 2f, f.Trim.Light);
        });
    }

    public static void Leg(PixelCanvas c, HeroFigure f, HeroSkeleton s, bool front)
    {
        var b = f.Body;
        var hip = front ? s.FrontHip : s.BackHip;
        var knee = front ? s.FrontKnee : s.BackKnee;
        var foot = front ? s.FrontFoot : s.BackFoot;
        var shinAngle = front ? s.FrontShinAngle : s.BackShinAngle;
        var pants = front ? f.Pants.Round : f.Pants.ShadeSide;
        var boots = front ? f.Boots.Round : f.Boots.ShadeSide;
        var r = b.LegRadius;
        var shinDir = Shapes2.Dir(shinAngle);
        // The foot turns 72 degrees from the shin, not a right angle, so the toes of a hanging leg
        // point a little downward, as suits a floating body.
        var toeDir = Shapes2.Dir(shinAngle + 72f);
        var ankle = foot - shinDir * 3f;
        // The boot shaft spans 9, from 12 to 3 before the foot. The trousers end at the same
        // point, and the wider boot painted after them hides the join.
        var bootTop = foot - shinDir * 12f;
        f.Group(c, br =>
        {
            br.Taper(hip, knee, r + 2.5f, r + 0.5f, Shapes2.Across(hip, knee, r + 2f, pants));
            br.Limb(knee, bootTop, r, Shapes2.Across(knee, bootTop, r, pants));
            br.Taper(bootTop, ankle, r + 1.2f, r + 0.4f, Shapes2.Across(bootTop, ankle, r, boots));
            br.Taper(ankle, ankle + toeDir * 10f, r + 0.2f, r * 0.75f, Shapes2.Across(ankle, ankle + toeDir * 10f, r, boots));
            if (br.IsInk) return;
            // The light cuff lies 1 above the boot's top edge and reaches 1 past the leg radius on
            // both sides.
            var a = bootTop - shinDir * 1f;
            var side = Shapes2.Perp(shinDir);
            br.Canvas.DrawLine(a.X - side.X * (r + 1f), a.Y - side.Y * (r + 1f), a.X + side.X * (r + 1f), a.Y + side.Y * (r + 1f),
                3f, f.Boots.Light);
        });
    }
}
